/*
 * Runs its checks in one game host and gathers their complaints in one verdict, whose Finish gives
 * the exit code. Scenes come first, then resources, sounds, playlists and level files. Check loads
 * an item and steps the host, and a load that throws is recorded without ending the run.
 * SoundsHeld reads the world as the last load left it, so it has to follow its own scene's Check
 * and come before the next load.
 */
namespace Kerbside.Workbench;

/// <summary>
/// Builds every scene and every packaged resource, and reports what fails or logs an error on the way; then hears
/// every named sound and playlist, which must hold clips that are neither silent nor clipped.
/// </summary>
public static class LintVerb
{
    public static int Run(string[] args)
    {
        var verdict = new Verdict("lint");
        using var host = WorkbenchGame.Start();
        var scenes = Scenes.KnownNames.Order(StringComparer.Ordinal).ToList();
        var resources = Resources.AllPaths.Order(StringComparer.Ordinal).ToList();
        foreach (var scene in scenes)
        {
            Check(host, verdict, $"scene {scene}", () => Scenes.Load(scene));
            SoundsHeld(verdict, $"scene {scene}");
        }
        foreach (var path in resources)
            Check(host, verdict, $"resource {path}", () => Resources.Load<object>(path));
        var sounds = Sounds.Names.Order(StringComparer.Ordinal).ToList();
        foreach (var name in sounds)
            Hear(verdict, $"sound {name}", Sounds.Find(name)!.clips);
        var playlists = Playlists.Names.Order(StringComparer.Ordinal).ToList();
        foreach (var name in playlists)
        {
            var playlist = Playlists.Find(name)!;
            // A playlist with no composing work under way goes straight on to be heard; one that
            // is still unfinished after the wait is failed and not heard.
            if (playlist.composing is { } composing && !composing.Wait(TimeSpan.FromSeconds(60)))
                verdict.Fail($"playlist {name}: its tracks were not made within a minute");
            else
                Hear(
                    verdict,
                    $"playlist {name}",
                    playlist.tracks.Count > 0 ? playlist.tracks : [.. playlist.compose?.Invoke() ?? []]
                );
        }
        // Counts only the level files that could be read: with 40 expected and one missing, the
        // summary says 39 and the verdict holds the failure.
        var levels = LevelLint.Check(verdict);
        Console.WriteLine(
            $"{scenes.Count} scenes, {resources.Count} resources, {sounds.Count} sounds, {playlists.Count} playlists, {levels} levels"
        );
        return verdict.Finish();
    }

    /// <summary>
    /// The host's failures and log lines pile up over the whole run, so their counts are taken
    /// before the load and only what lies beyond them is laid to this item. With 5 failures before
    /// and 7 after, the last two are reported, each by its first line.
    /// </summary>
    static void Check(GameHost host, Verdict verdict, string what, Action load)
    {
        var failuresBefore = host.Failures.Count;
        var logBefore = host.LogLines.Count;
        try
        {
            load();
            // Stepped inside the try, so that an exception from these frames also counts against
            // the item.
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

    /// <summary>The sounds that a scene's own components hold or name: each must be there to be heard.</summary>
    static void SoundsHeld(Verdict verdict, string what)
    {
        void Named(string owner, string name)
        {
            // An empty name means no sound is asked for and passes.
            if (!string.IsNullOrEmpty(name) && Sounds.Find(name) is null)
                verdict.Fail($"{what}: {owner} plays \"{name}\", which is no sound");
        }
        foreach (var rain in World.FindAll<weatherFollow>(includeInactive: true))
            if (rain.rainSoundclip is null && rain.sceneObject.name == "Rain")
                verdict.Fail($"{what}: the rain has no sound");
        foreach (var car in World.FindAll<CarController>(includeInactive: true))
        {
            Named(car.name, car.engineSoundName);
            Named(car.name, car.tyreSoundName);
        }
        foreach (var noises in World.FindAll<BusNoises>(includeInactive: true))
        {
            Named(noises.name, noises.gearSound);
            Named(noises.name, noises.impactSound);
        }
    }

    /// <summary>Quieter than this at its loudest, a sound cannot be heard over the engine.</summary>
    const float Audible = 0.05f;

    static void Hear(Verdict verdict, string what, IReadOnlyList<AudioClip> clips)
    {
        if (clips.Count == 0)
            verdict.Fail($"{what}: no clips");
        foreach (var clip in clips)
        {
            var peak = 0f;
            foreach (var sample in clip.samples)
                peak = MathF.Max(peak, MathF.Abs(sample));
            // Peaks from 0.05 up to and including 1 pass: 0.03 is reported as silent, 1.2 as
            // clipping. A sample of -1.2 counts as 1.2.
            if (clip.Frames == 0 || peak < Audible)
                verdict.Fail($"{what}: {clip.name} is silent (peak {peak:0.000})");
            else if (peak > 1)
                verdict.Fail($"{what}: {clip.name} clips (peak {peak:0.00})");
        }
    }
}
