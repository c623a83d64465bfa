namespace Kerbside.Workbench;

/// <summary>The real game in the headless host, plus an empty scene to measure the bare frame against.</summary>
public static class WorkbenchGame
{
    public const string EmptyScene = "WorkbenchEmpty";

    public static GameHost Start(int seed = 1) => GameHost.Start(Register, "workbench", seed);

    static void Register()
    {
        GameContent.Register();
        Kerbside.Desktop.DeveloperScenes.Register();
        Scenes.AddByName(new SceneDefinition(EmptyScene, _ => { }));
    }
}
