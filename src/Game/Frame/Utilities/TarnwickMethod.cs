using System.Globalization;
using System.Text;

namespace Kerbside.Game;

/// <summary>List, search and number helpers shared by the widget stack, the unlock panel and the tools.</summary>
public static class TarnwickMethod
{
    /// <summary>Drops, in place, every entry that is missing or destroyed; the others keep their order.</summary>
    public static void ClearNullItem<T>(List<T>? list)
        where T : class?
    {
        list?.RemoveAll(item =>
            item is null || (item is Component c && !c.Exists()) || (item is SceneObject o && !o.Exists())
        );
    }

    public static void SortByName<T>(List<T>? list, bool decrease = false)
        where T : class
    {
        if (list is null)
            return;
        var culture = CultureInfo.InvariantCulture.CompareInfo;
        list.Sort((x, y) => (decrease ? -1 : 1) * culture.Compare(NameOf(x), NameOf(y), CompareOptions.None));
    }

    /// <summary>Components whose type bears the name, on the root and below it, depth first.</summary>
    public static List<Component> GetComponentsInChildren(SceneObject? root, string typeName, bool includeInactive)
    {
        var found = new List<Component>();
        if (string.IsNullOrEmpty(typeName))
        {
            Log.Error(typeName + "is NUll");
            return found;
        }
        if (root is null || (!includeInactive && !root.ActiveInHierarchy))
            return found;
        Collect(root, typeName, includeInactive, found);
        return found;

        static void Collect(SceneObject here, string typeName, bool includeInactive, List<Component> into)
        {
            if (!includeInactive && !here.Active)
                return;
            if (OwnComponent(here, typeName) is { } component)
                into.Add(component);
            foreach (var child in here.transform.Children)
                Collect(child.sceneObject, typeName, includeInactive, into);
        }
    }

    public static Component? GetComponentInChildren(SceneObject? root, string targetTypeName, bool includeInactive)
    {
        if (root is null || (!includeInactive && !root.ActiveInHierarchy))
            return null;
        if (string.IsNullOrEmpty(targetTypeName))
        {
            Log.Error(targetTypeName + "is NUll");
            return null;
        }
        return Search(root, targetTypeName, includeInactive);

        static Component? Search(SceneObject here, string typeName, bool includeInactive)
        {
            if (OwnComponent(here, typeName) is { } component)
                return component;
            foreach (var child in here.transform.Children)
                if (
                    (includeInactive || child.sceneObject.Active)
                    && Search(child.sceneObject, typeName, includeInactive) is { } found
                )
                    return found;
            return null;
        }
    }

    /// <summary>Whether the object's layer bit is set in the mask; layer 31 is the sign bit and never counts.</summary>
    public static bool IsInLayerMask(SceneObject obj, int layerMask) => ((1 << obj.layer) & layerMask) > 0;

    /// <summary>
    /// Puts the separator between groups of digits of the integer part, counted from its right end. No separator goes
    /// at the very start or straight after a leading sign.
    /// </summary>
    public static string ToSeparatedNumber(
        string targetString,
        int targetSeparatedCount = 3,
        string targetSeparatedString = ","
    )
    {
        if (string.IsNullOrEmpty(targetString) || targetSeparatedCount <= 0)
            return targetString ?? "";
        var dot = targetString.LastIndexOf('.');
        var end = dot >= 0 ? dot : targetString.Length;
        var start = targetString[0] is '-' or '+' ? 1 : 0;
        var text = new StringBuilder(targetString.Length + end / targetSeparatedCount * targetSeparatedString.Length);
        for (var i = 0; i < end; i++)
        {
            var countFromRight = end - i;
            if (i > start && countFromRight % targetSeparatedCount == 0)
                text.Append(targetSeparatedString);
            text.Append(targetString[i]);
        }
        text.Append(targetString, end, targetString.Length - end);
        return text.ToString();
    }

    static Component? OwnComponent(SceneObject here, string typeName)
    {
        foreach (var component in here.Components)
            if (!component.IsDestroyed && component.GetType().Name == typeName)
                return component;
        return null;
    }

    static string NameOf(object item) =>
        item switch
        {
            SceneObject o => o.name,
            Component c => c.name,
            _ => item.ToString() ?? "",
        };
}
