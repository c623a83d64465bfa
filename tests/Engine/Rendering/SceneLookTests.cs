/*
 * Makes sure per-scene look settings do not keep unloaded scenes in memory. Two scenes are loaded
 * in turn, and weak references tell whether the first one's instances were freed.
 */
using Kerbside.Engine.Tests.Core;

namespace Kerbside.Engine.Tests.Rendering;

public class SceneLookTests
{
    [Fact]
    public void A_scene_s_look_is_let_go_once_the_scene_is_unloaded_and_another_sets_its_own()
    {
        using var game = CoreGame.Start();
        var looked = new List<WeakReference<Scene>>();
        CoreGame.buildFirst = s =>
        {
            SceneLook.Of(s).fogStart = 10;
            looked.Add(new WeakReference<Scene>(s));
        };
        CoreGame.buildSecond = s => SceneLook.Of(s).fogStart = 20;
        for (var i = 0; i < 3; i++)
        {
            Scenes.Load("First");
            game.Step(2);
            Scenes.Load("Second");
            game.Step(2);
        }
        Assert.Equal(20, SceneLook.Active.fogStart);
        // The second collection frees objects that were still held for their finalizers during the
        // first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.All(looked, w => Assert.False(w.TryGetTarget(out _), "an unloaded scene is still held by its look"));
    }
}
