namespace Kerbside.Content;

/// <summary>Packages the game-data text as the resource the game opens its data from.</summary>
public static class GameDataResource
{
    public static void Register() => Resources.Register(GameDataExtensions.DataResource, Make);

    /// <summary>The text, checked against the schemas as it is packaged: each fault is logged with its line.</summary>
    static TextResource Make()
    {
        var text = EmbeddedText.Read("Data/GameData.yaml");
        foreach (var problem in GameDataLint.Check(GameDataTable.Parse(text)))
            Log.Error(problem);
        return new TextResource(text);
    }
}
