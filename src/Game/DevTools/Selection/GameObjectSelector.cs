using System.Globalization;

namespace Kerbside.Game.DevTools;

/// <summary>
/// Gathers every component of one named type below a list of roots; condition components on the same object then
/// narrow the list. A developer's tool: nothing in the game calls it.
/// </summary>
public sealed class GameObjectSelector : Component
{
    /// <summary>Asset kinds, named as the asset search filter's keywords.</summary>
    public enum AssetType
    {
        All,
        Scene,
        Model,
        Prefab,
        Script,
        AudioMixer,
        AudioClip,
        Mesh,
        Material,
        Shader,
        Texture,
        Sprite,
        Font,
        GUISkin,
        AnimationClip,
        RuntimeAnimatorController,
        PhysicMaterial,
    }

    /// <summary>The engine type name to gather; "Transform" gathers every object.</summary>
    public string targetTypeName = "Transform";

    public List<Component> results = [];

    public bool includeInactive = true;

    public List<Transform?> roots = [];

    public void Reset() => roots.Add(transform);

    protected override void OnAuthored() => Reset();

    public void SearchType()
    {
        results.Clear();
        for (var i = 0; i < roots.Count; i++)
        {
            var root = roots[i];
            if (!root.Exists())
            {
                Log.Error("Null Root Item Elemnt At Index" + i.ToString(CultureInfo.InvariantCulture));
                continue;
            }
            Gather(root!.sceneObject, targetTypeName, includeInactive, results);
        }
    }

    /// <summary>
    /// The object's own component of the type, then each child's subtree in order. A type matches by its own name or
    /// a base type's ("Renderer" gathers mesh renderers); "Transform" gathers every object, through its first
    /// component.
    /// </summary>
    public static void Gather(SceneObject here, string typeName, bool includeInactive, List<Component> into)
    {
        if (string.IsNullOrEmpty(typeName))
        {
            Log.Error("The selector names no component type");
            return;
        }
        if (!includeInactive && !here.ActiveInHierarchy)
            return;
        if (OwnComponent(here, typeName) is { } found)
            into.Add(found);
        foreach (var child in here.transform.Children)
            Gather(child.sceneObject, typeName, includeInactive, into);
    }

    public static Component? OwnComponent(SceneObject here, string typeName)
    {
        foreach (var component in here.Components)
        {
            if (component.IsDestroyed)
                continue;
            if (typeName == nameof(Transform))
                return component;
            for (var type = component.GetType(); type is not null && type != typeof(object); type = type.BaseType)
                if (type.Name == typeName)
                    return component;
        }
        return null;
    }

    public static string GetFilterStr(AssetType targetType) =>
        targetType == AssetType.All ? "t:object" : "t:" + targetType;

    public static string GetFilterStr<T>() => GetFilterStr(typeof(T));

    public static string GetFilterStr(Type targetType)
    {
        var name = ShortName(targetType);
        if (Enum.TryParse<AssetType>(name, out _) && Enum.IsDefined(typeof(AssetType), name))
            return "t:" + name + " ";
        if (name is nameof(Component))
            return "t:" + AssetType.Script + " ";
        if (name is nameof(SceneObject))
            return "t:" + AssetType.Prefab + " ";
        return "t:" + name + " ";
    }

    public static bool IsSubAssetType(AssetType assetType) =>
        assetType is AssetType.Mesh or AssetType.Sprite or AssetType.AnimationClip;

    public static bool IsSubAssetType<T>()
    {
        var name = ShortName(typeof(T));
        return Enum.IsDefined(typeof(AssetType), name) && IsSubAssetType(Enum.Parse<AssetType>(name));
    }

    /// <summary>The full type name after its first dot.</summary>
    static string ShortName(Type type)
    {
        var full = type.FullName ?? type.Name;
        var dot = full.IndexOf('.');
        var rest = dot < 0 ? full : full[(dot + 1)..];
        // Our engine's types sit one namespace deeper than the keywords expect.
        var last = rest.LastIndexOf('.');
        return last < 0 ? rest : rest[(last + 1)..];
    }

    public static Vector3 CheckMinPosiiton(Vector3 current, Vector3 min) => Vector3.Min(current, min);

    public static Vector3 CheckMaxPosiiton(Vector3 current, Vector3 max) => Vector3.Max(current, max);

    public static Transform? GetRootParent(Transform? currentRoot, Transform? targetChild)
    {
        while (targetChild.Exists() && currentRoot.Exists() && !targetChild!.IsChildOf(currentRoot!))
            currentRoot = currentRoot!.parent;
        return currentRoot;
    }

    public static bool IsParentContain(List<Transform> list, Transform? targetTransform)
    {
        for (var up = targetTransform; up.Exists(); up = up!.parent)
            if (list.Contains(up!))
                return true;
        return false;
    }

    /// <summary>Names an object after its number of direct children: Road:0, Wheels:4.</summary>
    public static void RenameWithChildCount(SceneObject target)
    {
        var cut = indexOfCountId(target.name);
        var stem = cut < 0 ? target.name : target.name[..cut];
        target.name = stem + ":" + target.transform.childCount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Where the child-count suffix starts: the leftmost ':' whose whole remainder is a whole number.</summary>
    public static int indexOfCountId(string str)
    {
        for (var i = 0; i < str.Length - 1; i++)
            if (
                str[i] == ':'
                && int.TryParse(str.AsSpan(i + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _)
            )
                return i;
        return -1;
    }

    public static SceneObject? FirstOrLastChildren(Transform root, int index)
    {
        if (root.childCount == 0)
            return null;
        return (index % 2 == 0 ? root.GetChild(0) : root.GetChild(root.childCount - 1)).sceneObject;
    }

    public static void SetParent(Transform current, Transform? targetParent) =>
        current.SetParent(targetParent, keepWorldPose: true);
}
