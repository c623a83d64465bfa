namespace Kerbside.Game.Tests.Menus;

/// <summary>Headless games for the menus' tests: a bare stage with the data and templates, or the real garage.</summary>
static class MenuGame
{
    public static GameHost Stage(DateTime? date = null) => GameHost.Start(Content, date: date);

    static void Content()
    {
        GameDataResource.Register();
        FrameContent.RegisterResources();
        MenuTemplates.Ensure();
    }

    /// <summary>The real game, opened in the garage with today's bonus already shown.</summary>
    public static GameHost Garage(DateTime? date = null)
    {
        var game = GameHost.Start(GameContent.Register, date: date);
        Scenes.Load("Garage");
        game.Run(2.5);
        return game;
    }

    public static UserDataData User => Main.Sington().GetUserData();
}
