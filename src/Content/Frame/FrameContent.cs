namespace Kerbside.Content;

/// <summary>The frame's scenes and templates, in the build list's order.</summary>
public static class FrameContent
{
    public static void Register()
    {
        RegisterResources();
        // The build list, in its fixed order; the menus' and the level's scenes are written beside their own parts.
        Scenes.AddToBuild(new SceneDefinition(SplashScene.Name, SplashScene.Build));
        Scenes.AddToBuild(new SceneDefinition(CoverScene.Name, CoverScene.Build));
        Scenes.AddToBuild(new SceneDefinition(GarageScene.Name, GarageScene.Build));
        Scenes.AddToBuild(new SceneDefinition(HelpScene.Name, HelpScene.Build));
        Scenes.AddToBuild(new SceneDefinition(IngameScene.Name, IngameScene.Build));
        Scenes.AddToBuild(new SceneDefinition(LevelSelectScene.Name, LevelSelectScene.Build));
        Scenes.AddToBuild(new SceneDefinition(LoadingScene.Name, LoadingScene.Build));
        Scenes.AddToBuild(new SceneDefinition(ShopScene.Name, ShopScene.Build));
        // Loaded by name after a won level that leads to another map.
        Scenes.AddByName(new SceneDefinition(SceneSelectScene.Name, SceneSelectScene.Build));
    }

    /// <summary>The frame's pictures and templates without its scenes, for tests that build their own stage.</summary>
    public static void RegisterResources()
    {
        KitArt.Register();
        FrameArt.Register();
        FrameTemplates.Register();
    }
}
