/*
 * Covers loading scenes by name, by index, on top of others and in the background. A load is only
 * requested by the call and carried out when the host steps, so the tests look at the state on
 * both sides of a step. CoreGame supplies the two scenes and looks up their builders when a scene
 * is built, which lets a test set one after the host has started.
 */
namespace Kerbside.Engine.Tests.Core;

public sealed class SceneTests
{
    [Fact]
    public void A_single_load_replaces_the_scene_between_frames_but_kept_objects_live_on()
    {
        using var host = CoreGame.Start();
        CoreGame.buildSecond = _ => new SceneObject("InSecond");
        host.Step();
        var kept = new SceneObject("Kept");
        SceneObject.KeepAcrossScenes(kept);
        new SceneObject("Local");

        Scenes.Load("Second");
        // The old scene stays active for the rest of the frame in which the load was asked for.
        Assert.Equal("First", Scenes.Active.name);
        host.Step();

        Assert.Equal("Second", Scenes.Active.name);
        Assert.Equal(1, Scenes.Active.buildIndex);
        Assert.NotNull(SceneObject.Find("Kept"));
        Assert.NotNull(SceneObject.Find("InSecond"));
        Assert.Null(SceneObject.Find("Local"));
    }

    [Fact]
    public void An_additive_load_keeps_the_scenes_already_loaded()
    {
        using var host = CoreGame.Start();
        // CoreGame.Start resets both builders, so this one can only be set afterwards, and scene 0
        // has to be loaded for it to run.
        CoreGame.buildFirst = _ => new SceneObject("InFirst");
        Scenes.Load(0);
        host.Step();

        Scenes.Load("Second", LoadMode.Additive);
        host.Step();

        Assert.Equal(2, Scenes.Loaded.Count);
        Assert.NotNull(SceneObject.Find("InFirst"));
    }

    [Fact]
    public void A_background_load_climbs_holds_at_nine_tenths_and_builds_when_allowed()
    {
        using var host = CoreGame.Start();
        CoreGame.buildSecond = _ => new SceneObject("InSecond");
        host.Step();
        var load = Scenes.LoadInBackground("Second");
        // Holds the finished load back. The scene reports 0.25, 0.5, 0.75 and 1, but progress
        // stops at 0.9 until activation is allowed.
        load.allowSceneActivation = false;
        var seen = new List<float>();

        for (var i = 0; i < 10; i++)
        {
            host.Step();
            seen.Add(load.progress);
        }

        // Equal to its own sorted copy, so the progress never fell.
        Assert.Equal(seen.OrderBy(p => p), seen);
        Assert.Equal(0.9f, seen[^1]);
        Assert.Equal("First", Scenes.Active.name);

        load.allowSceneActivation = true;
        host.Step(2);
        Assert.True(load.isDone);
        Assert.Equal("Second", Scenes.Active.name);
    }

    [Fact]
    public void Unknown_scenes_are_named_in_the_error()
    {
        using var host = CoreGame.Start();
        var error = Assert.Throws<ArgumentException>(() => Scenes.Load("Nowhere"));
        Assert.Contains("Nowhere", error.Message);
        // A bad index raises a different exception from an unknown name.
        Assert.Throws<ArgumentOutOfRangeException>(() => Scenes.Load(99));
    }
}
