using System.Globalization;

namespace Kerbside.Game.DevTools;

/// <summary>A named list of templates, kept sorted by name, with clashes reported.</summary>
public sealed class SceneObjectPrefabList : Component
{
    public List<SceneObject> prefabs = [];

    public void SortPrefabList()
    {
        TarnwickMethod.ClearNullItem(prefabs);
        TarnwickMethod.SortByName(prefabs);
        for (var i = 1; i < prefabs.Count; i++)
            if (prefabs[i].name == prefabs[i - 1].name)
                Log.Error(
                    name
                        + string.Format(
                            CultureInfo.InvariantCulture,
                            "Error name Conflict with element index {0} and {1}",
                            i - 1,
                            i
                        )
                );
    }

    /// <summary>The last template of that exact name; none when there is none.</summary>
    public SceneObject? GetPrefab(string name) => prefabs.LastOrDefault(p => p.Exists() && p.name == name);
}
