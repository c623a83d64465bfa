namespace Kerbside.Engine.Tests.Core;

/// <summary>A headless game with two plain scenes, "First" and "Second", each made by a builder the test can set.</summary>
public static class CoreGame
{
    public static Action<Scene> buildFirst = _ => { };
    public static Action<Scene> buildSecond = _ => { };

    public static GameHost Start()
    {
        Probe.diary.Clear();
        buildFirst = _ => { };
        buildSecond = _ => { };
        return GameHost.Start(Register, "core");
    }

    static void Register()
    {
        Scenes.AddToBuild(new SceneDefinition("First", s => buildFirst(s)));
        Scenes.AddToBuild(new SceneDefinition("Second", s => buildSecond(s), () => [0.25f, 0.5f, 0.75f, 1f]));
    }
}
