namespace Kerbside.Content;

/// <summary>Packages the game-data text as the resource the game opens its data from.</summary>
public static class GameDataResource
{
    public static void Register() =>
        Resources.Register(
            GameDataExtensions.DataResource,
            () => new TextResource(EmbeddedText.Read("Data/GameData.yaml"))
        );
}
