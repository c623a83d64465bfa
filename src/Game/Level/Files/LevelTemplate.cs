using System.Reflection;

namespace Kerbside.Game;

/// <summary>
/// Turns a level file into the stored node tree of a level template: the steps in order, then the detectors and
/// the props, each made from its template and handed its settings as text records when the level starts.
/// </summary>
public static class LevelTemplate
{
    /// <summary>Registers the template at its resource path, built from the file on first use.</summary>
    public static void Register(string resourcePath, LevelFile level) =>
        Resources.RegisterTemplate(resourcePath, root => Fill(root, level));

    /// <summary>Fills a template's root; unknown kinds and settings are errors that name the file's line.</summary>
    public static void Fill(SceneObject root, LevelFile level)
    {
        var tree = root.Add<EasyPrefabNode>();
        tree.AutoCreat = true;
        foreach (var section in new[] { level.Steps, level.Tasks, level.Props })
        foreach (var entry in section)
            Flatten(entry, 0, tree.nodeList, level.Name);
        // The generator sits on the root and lays its tiles after the steps, so the steps keep their places in order.
        level.Roads?.Fill(root.Add<RoadMapCreator>(), level.Name, 0);
    }

    /// <summary>Every problem of a level file that would stop it from being built, for the linter.</summary>
    public static List<string> Problems(LevelFile level)
    {
        var problems = new List<string>();
        try
        {
            Templates.Build("Check", root => Fill(root, level));
        }
        catch (LevelFileError error)
        {
            problems.Add(error.Message);
        }
        return problems;
    }

    static void Flatten(LevelEntry entry, int depth, List<EasyPrefabNodeData> into, string file)
    {
        var prefab =
            Resources.Load<SceneObject>(entry.TemplatePath)
            ?? throw new LevelFileError(file, entry.Line, $"there is no template \"{entry.TemplatePath}\"");
        into.Add(
            new EasyPrefabNodeData
            {
                name = entry.Kind,
                position = entry.At,
                angle = entry.Angle,
                scale = entry.Scale,
                depth = depth,
                prefab = prefab,
                exData = Records(entry, prefab, file),
                isFirsrOfChild = into.Count == 0 || into[^1].depth < depth,
            }
        );
        foreach (var child in entry.Children)
            Flatten(child, depth + 1, into, file);
    }

    static List<EasyPrefabsStringData>? Records(LevelEntry entry, SceneObject prefab, string file)
    {
        var settings = prefab.Get<EasyPrefabExData>();
        if (settings is null)
        {
            if (entry.Settings.Count > 0)
                throw new LevelFileError(file, entry.Line, $"{entry.Kind} takes no settings");
            return null;
        }
        var records = new List<EasyPrefabsStringData>();
        if (settings is MissionNode)
            records.Add(
                new EasyPrefabsStringData(nameof(MissionNode.nodeName), SettingText.Text, entry.NodeName ?? entry.Kind)
            );
        foreach (var (field, text, line) in entry.Settings)
        {
            var info =
                settings.GetType().GetField(field, BindingFlags.Instance | BindingFlags.Public)
                ?? throw new LevelFileError(file, line, $"{entry.Kind} has no setting \"{field}\"");
            records.Add(new EasyPrefabsStringData(field, TagOf(info.FieldType), text));
        }
        return records;
    }

    static string TagOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? SettingText.ListPrefix + SettingText.TagOf(type.GetGenericArguments()[0])
            : SettingText.TagOf(type);
}
