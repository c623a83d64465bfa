using System.Diagnostics;
using Kerbside.Desktop;

namespace Kerbside.Workbench;

/// <summary>The real game in the headless host, plus an empty scene to measure the bare frame against.</summary>
public static class WorkbenchGame
{
    public const string EmptyScene = "WorkbenchEmpty";

    public static GameHost Start(int seed = 1) => GameHost.Start(Register, "workbench", seed);

    /// <summary>
    /// The game in its empty scene, past the start-up's one-off work (the analytics held back for the first seconds
    /// go out at 11 s).
    /// </summary>
    public static GameHost StartSettled()
    {
        var host = Start();
        Scenes.Load(EmptyScene);
        host.Run(15);
        return host;
    }

    /// <summary>The offscreen renderer at 1280 by 720, or none, said why, where there is no OpenGL.</summary>
    public static OffscreenRenderer? Renderer()
    {
        var renderer = OffscreenRenderer.TryStart(1280, 720, out var problem);
        if (renderer is null)
            Console.WriteLine($"# no drawn frames: {problem}");
        return renderer;
    }

    /// <summary>Seconds from the steady clock the measuring verbs time with.</summary>
    public static double Seconds() => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    static void Register()
    {
        GameContent.Register();
        Kerbside.Desktop.DeveloperScenes.Register();
        Scenes.AddByName(new SceneDefinition(EmptyScene, _ => { }));
    }
}
