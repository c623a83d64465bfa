namespace Kerbside.Content;

/// <summary>The career's levels: each a page of YAML under Levels/, known as "Level/Level" plus its number.</summary>
public static class LevelFiles
{
    public const int Count = 3;

    public static void Register()
    {
        NodeTemplates.Register();
        CountryRoadTiles.Register();
        for (var number = 1; number <= Count; number++)
        {
            var file = $"Levels/Level{number}.yaml";
            LevelTemplate.Register("Level/Level" + number, LevelFile.Parse(EmbeddedText.Read(file), file));
        }
        const string freeRide = "Levels/FreeMode.yaml";
        LevelTemplate.Register("Level/Level_FreeMode", LevelFile.Parse(EmbeddedText.Read(freeRide), freeRide));
        RefillWindows.Register();
    }
}
