namespace Kerbside.Content;

/// <summary>The frame's scenes and templates, in the build list's order.</summary>
public static class FrameContent
{
    public static void Register()
    {
        KitArt.Register();
        FrameArt.Register();
        FrameTemplates.Register();
        Scenes.AddToBuild(new SceneDefinition(SplashScene.Name, SplashScene.Build));
        Scenes.AddToBuild(new SceneDefinition(CoverScene.Name, CoverScene.Build));
        // Help and Loading take build places 3 and 6 once the garage and the level scene stand before them.
        Scenes.AddByName(new SceneDefinition(HelpScene.Name, HelpScene.Build));
        Scenes.AddByName(new SceneDefinition(LoadingScene.Name, LoadingScene.Build));
    }
}
