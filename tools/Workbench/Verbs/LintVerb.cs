namespace Kerbside.Workbench;

/// <summary>Builds every scene and every packaged resource, and reports what fails or logs an error on the way.</summary>
public static class LintVerb
{
    public static int Run(string[] args)
    {
        var verdict = new Verdict("lint");
        using var host = WorkbenchGame.Start();
        var scenes = Scenes.KnownNames.Order(StringComparer.Ordinal).ToList();
        var resources = Resources.AllPaths.Order(StringComparer.Ordinal).ToList();
        foreach (var scene in scenes)
            Check(host, verdict, $"scene {scene}", () => Scenes.Load(scene));
        foreach (var path in resources)
            Check(host, verdict, $"resource {path}", () => Resources.Load<object>(path));
        Console.WriteLine($"{scenes.Count} scenes, {resources.Count} resources");
        return verdict.Finish();
    }

    static void Check(GameHost host, Verdict verdict, string what, Action load)
    {
        var failuresBefore = host.Failures.Count;
        var logBefore = host.LogLines.Count;
        try
        {
            load();
            host.Step(3);
        }
        catch (Exception error)
        {
            verdict.Fail($"{what}: {error.Message}");
            return;
        }
        foreach (var failure in host.Failures.Skip(failuresBefore))
            verdict.Fail($"{what}: {failure.Split('\n')[0]}");
        foreach (var line in host.LogLines.Skip(logBefore).Where(l => l.StartsWith("Error", StringComparison.Ordinal)))
            verdict.Fail($"{what}: {line.Split('\n')[0]}");
    }
}
