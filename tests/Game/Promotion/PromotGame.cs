using Corvane;

namespace Kerbside.Game.Tests.Promotion;

/// <summary>A headless game with one empty scene, the promotion cache in its data folder and a runner for routines.</summary>
public static class PromotGame
{
    public static GameHost Start(string? dataFolder = null)
    {
        var host = GameHost.Start(Register, "promotion", dataFolder: dataFolder);
        PromotCache.SetBaseFolder(Path.Combine(host.DataFolder, "cache"));
        return host;
    }

    public static Runner Runner()
    {
        var holder = new SceneObject("Runner");
        return holder.Add<Runner>();
    }

    public static IEnumerable<string> Lines(this GameHost host, string part) =>
        host.LogLines.Where(line => line.Contains(part, StringComparison.Ordinal));

    static void Register() => Scenes.AddToBuild(new SceneDefinition("Promo", _ => { }));
}

/// <summary>Somewhere to start routines.</summary>
public sealed class Runner : Component { }
