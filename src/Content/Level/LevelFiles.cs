namespace Kerbside.Content;

/// <summary>The career's levels: each a page of YAML under Levels/, known as "Level/Level" plus its number.</summary>
public static class LevelFiles
{
    public const int Count = 40;

    public const string FreeRide = "Levels/FreeMode.yaml";

    public static string PathOf(int number) => $"Levels/Level{number}.yaml";

    public static void Register()
    {
        NodeTemplates.Register();
        for (var number = 1; number <= Count; number++)
            if (EmbeddedText.Exists(PathOf(number)))
                LevelTemplate.Register("Level/Level" + number, Read(PathOf(number)));
        LevelTemplate.Register("Level/Level_FreeMode", Read(FreeRide));
        RefillWindows.Register();
    }

    /// <summary>A level file with its places put where the world has them.</summary>
    public static LevelFile Read(string path) => ReadText(EmbeddedText.Read(path), path);

    public static LevelFile ReadText(string yaml, string name)
    {
        var level = LevelFile.Parse(yaml, name);
        level.PlaceEntries(WorldPlaces.Find);
        return level;
    }
}
