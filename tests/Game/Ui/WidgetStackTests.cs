/*
 * Drives a WidgetManager through pushes, pops, caching and button presses, and checks its stack,
 * its list of live widgets and their scene objects after each. A test builds its own WidgetStage
 * and disposes it at the end, so the manager and its scene are not shared. Stage.Stack lists ids
 * from the top down, so the expected arrays read newest first. Stack changes show at once, while
 * showing and hiding take tween time: an assertion before Settle sees a widget still on its way
 * out, one after it sees the end state. The widget cache is static, so the tests that fill it also
 * empty it again.
 */
using Tavolin.Widget;

namespace Kerbside.Game.Tests.Ui;

public sealed class WidgetStackTests
{
    [Fact]
    public void Pushing_the_widget_on_top_again_returns_it_and_changes_nothing()
    {
        using var stage = new WidgetStage();
        var top = stage.manager.Push(WidgetName.TopBar);
        stage.Settle();
        var again = stage.manager.Push(WidgetName.TopBar);
        Assert.Same(top, again);
        Assert.Equal([WidgetName.TopBar], stage.Stack);
        // TopBar has no PoolOnLoad and is still counted here, so the collection holds live
        // instances of either kind; a second entry would mean that the repeated push had built
        // another object.
        Assert.Single(stage.manager.m_pooledWidgets);
    }

    [Fact]
    public void A_screen_pushed_over_a_screen_keeps_it_open_below_and_a_pop_brings_it_back_interactable()
    {
        using var stage = new WidgetStage();
        var below = stage.manager.Push(WidgetName.TopBar)!;
        var shop = stage.manager.Push(WidgetName.ShopPanel)!;
        stage.Settle();
        // The newest widget comes first, so ShopPanel leads although TopBar was pushed before it.
        Assert.Equal([WidgetName.ShopPanel, WidgetName.TopBar], stage.Stack);
        Assert.True(below.sceneObject.Active);
        // Both hang under the object tagged "Parent", which the stage names "Canvas".
        Assert.Equal(below.transform.parent, shop.transform.parent);
        Assert.Equal("Canvas", shop.transform.parent!.sceneObject.name);

        stage.manager.Pop();
        stage.Settle();
        Assert.Equal([WidgetName.TopBar], stage.Stack);
        Assert.True(below.IsActive);
        Assert.True(below.Interactable);
        // ShopPanel is not pooled, so the end of its hide destroys it and only TopBar's entry is
        // left in the list below.
        Assert.False(shop.Exists());
        Assert.Single(stage.manager.m_pooledWidgets);
    }

    [Fact]
    public void A_push_that_drops_the_top_destroys_an_unpooled_one_when_its_hide_ends()
    {
        using var stage = new WidgetStage();
        var first = stage.manager.Push(WidgetName.TopBar)!;
        stage.Settle();
        // With lastActive false the old top leaves the stack during the push, but its object lives
        // on until its 0.2 s hide tween has run. That is why it must still exist before Settle and
        // be gone after it.
        stage.manager.Push(WidgetName.ShopPanel, lastActive: false);
        Assert.Equal([WidgetName.ShopPanel], stage.Stack);
        Assert.True(first.Exists());
        stage.Settle();
        Assert.False(first.Exists());

        stage.manager.Pop();
        stage.Settle();
        Assert.Empty(stage.Stack);
        // Destroyed widgets must leave this list too, or a later push could be handed a dead
        // object.
        Assert.Empty(stage.manager.m_pooledWidgets);
    }

    [Fact]
    public void A_dialog_replaces_a_dialog_even_when_the_one_below_would_stay()
    {
        using var stage = new WidgetStage();
        stage.manager.Push(WidgetName.TopBar);
        stage.manager.Push(WidgetName.SettingPanel);
        // Keeping the widget below is asked for explicitly, yet SettingPanel goes because both are
        // dialogs. TopBar is a screen and stays, so the rule reaches only the dialog directly
        // beneath.
        stage.manager.Push(WidgetName.DailyPanel, lastActive: true);
        Assert.Equal([WidgetName.DailyPanel, WidgetName.TopBar], stage.Stack);
    }

    [Fact]
    public void A_pooled_widget_is_reused_and_may_stand_twice_on_the_stack()
    {
        using var stage = new WidgetStage();
        var modes = stage.manager.Push(WidgetName.ModesSelectPanel)!;
        stage.manager.Push(WidgetName.TopBar);
        var again = stage.manager.Push(WidgetName.ModesSelectPanel);
        // One object now fills two places on the stack, so the number of entries can exceed the
        // number of instances.
        Assert.Same(modes, again);
        Assert.Equal([WidgetName.ModesSelectPanel, WidgetName.TopBar, WidgetName.ModesSelectPanel], stage.Stack);

        stage.manager.Pop();
        stage.Settle();
        // The pop switches the shared object off, and PoolOnLoad keeps it from being destroyed
        // when the hide ends, ready for the next push.
        Assert.True(modes.Exists());
        Assert.False(modes.sceneObject.Active);
    }

    [Fact]
    public void A_push_of_an_id_without_an_entry_logs_and_changes_nothing()
    {
        using var stage = new WidgetStage();
        var top = stage.manager.Push(WidgetName.TopBar)!;
        // The stage's database has no entry for None. As lastActive false would drop the top,
        // finding TopBar still open shows that a failed lookup leaves the stack alone.
        Assert.Null(stage.manager.Push(WidgetName.None, lastActive: false));
        Assert.Equal([WidgetName.TopBar], stage.Stack);
        Assert.True(top.IsActive);
        Assert.Contains(
            stage.game.LogLines,
            l => l.StartsWith("Error", StringComparison.Ordinal) && l.Contains("None", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void Pops_of_an_empty_stack_or_of_an_id_not_on_it_change_nothing()
    {
        using var stage = new WidgetStage();
        stage.manager.Pop();
        // Asked here on an empty stack and again below with TopBar open, so both ways of missing
        // the id are covered.
        stage.manager.SetPopOver(WidgetName.ShopPanel);
        stage.manager.Push(WidgetName.TopBar);
        stage.manager.SetPopOver(WidgetName.ShopPanel);
        Assert.Equal([WidgetName.TopBar], stage.Stack);
        Assert.Contains(
            stage.game.LogLines,
            l => l.Contains("There is no more Widget in stack:", StringComparison.Ordinal)
        );
        Assert.Contains(
            stage.game.LogLines,
            l => l.Contains("There is no Active Widget by this Id:</color> ShopPanel", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void A_widget_without_a_tween_of_its_own_is_destroyed_at_once_when_popped()
    {
        using var stage = new WidgetStage(ownTweens: false);
        var shop = stage.manager.Push(WidgetName.ShopPanel)!;
        stage.manager.Pop();
        // With no hide tween to wait for, a single step must be enough; the other tests need
        // Settle at this point.
        stage.game.Step();
        Assert.False(shop.Exists());
    }

    [Fact]
    public void A_show_during_a_hide_keeps_the_widget_on()
    {
        using var stage = new WidgetStage();
        var modes = stage.manager.Push(WidgetName.ModesSelectPanel)!;
        stage.Settle();
        modes.Hide();
        // Stops a quarter of the way into the 0.2 s hide. Show must then cancel what the hide
        // would do at its end, or Settle would leave the pooled widget switched off or scaled
        // down.
        stage.game.Run(0.05);
        modes.Show();
        stage.Settle();
        Assert.True(modes.sceneObject.Active);
        Assert.Equal(Vector3.One, modes.transform.LocalScale);
    }

    [Fact]
    public void Caching_a_stack_and_pushing_it_back_rebuilds_it_bottom_first_even_in_the_next_scene()
    {
        using var stage = new WidgetStage();
        stage.manager.Push(WidgetName.TopBar);
        stage.manager.Push(WidgetName.LevelSelectPanel);
        stage.manager.Push(WidgetName.SettingPanel);
        // The whole stack is closed and remembered in static members, which is what lets it
        // outlive the manager.
        WidgetPopAndCacheButton.CacheWidgets();
        Assert.Empty(stage.Stack);
        Assert.Equal(3, WidgetPopAndCacheButton.cacheWidgetCount);
        Assert.True(WidgetPopAndCacheButton.CheckPushCacheWidgets());

        Scenes.AddByName(new SceneDefinition("Tests/NextMenu", _ => { }));
        Scenes.Load("Tests/NextMenu");
        stage.game.Step();
        new SceneObject("Canvas") { tag = "Parent" };
        // The new scene gets its own canvas and manager with the same database, so the order of
        // the widgets can reach it only through the static cache.
        var next = new SceneObject("Widgets").Add<WidgetManager>(m => m.m_database = stage.manager.m_database);

        WidgetPopAndCacheButton.PushCacheWidgets();
        // TopBar has to be pushed first to end at the bottom; restoring from the top down would
        // give the reverse of this list.
        Assert.Equal(
            [WidgetName.SettingPanel, WidgetName.LevelSelectPanel, WidgetName.TopBar],
            next.m_stack.Select(w => w.Id)
        );
        Assert.Equal(0, WidgetPopAndCacheButton.cacheWidgetCount);
    }

    [Fact]
    public void A_widget_button_opens_its_widget_and_closes_it_when_on_top()
    {
        using var stage = new WidgetStage();
        var shop = new SceneObject("ShopButton");
        var press = shop.Add<Button>();
        shop.Add<WidgetButton>(b => (b.button, b.widgetData) = (press, new WidgetPushData(WidgetName.ShopPanel)));
        stage.game.Step();
        press.Press();
        stage.game.Step();
        Assert.True(stage.manager.CheckTopWidget(WidgetName.ShopPanel));
        // The press closes the widget because it is on top, and the third press below opens it
        // again, so the button acts on the present stack each time.
        press.Press();
        stage.game.Step();
        Assert.Empty(stage.Stack);
        press.Press();
        stage.game.Step();
        Assert.Equal([WidgetName.ShopPanel], stage.Stack);
    }

    [Fact]
    public void The_pop_and_cache_button_closes_every_widget_and_its_next_press_brings_them_back()
    {
        using var stage = new WidgetStage();
        var home = new SceneObject("HomeButton");
        var press = home.Add<Button>();
        home.Add<WidgetPopAndCacheButton>(b => b.button = press);
        stage.game.Step();
        stage.manager.Push(WidgetName.TopBar);
        stage.manager.Push(WidgetName.ShopPanel);
        press.Press();
        Assert.Empty(stage.Stack);
        // The same button now finds a filled cache and restores it. No step runs between the
        // presses, so each does its work within the press itself.
        press.Press();
        Assert.Equal([WidgetName.ShopPanel, WidgetName.TopBar], stage.Stack);
        Assert.Equal(0, WidgetPopAndCacheButton.cacheWidgetCount);
    }

    [Fact]
    public void A_conflict_detector_follows_whether_its_widgets_are_open()
    {
        using var stage = new WidgetStage();
        var look = new SceneObject("Available");
        var onTop = new SceneObject("Detector").Add<WidgetConflictDetect>(d =>
        {
            d.conflictWidgets = [WidgetName.ShopPanel];
            d.setActiveItems = [look];
        });
        // Watches the same widget as the first detector but counts it anywhere on the stack, so
        // the two must part once TopBar covers ShopPanel.
        var anywhere = new SceneObject("Anywhere").Add<WidgetConflictDetect>(d =>
        {
            d.conflictWidgets = [WidgetName.ShopPanel];
            d.requireTopWidget = false;
        });
        stage.manager.Push(WidgetName.ShopPanel);
        stage.game.Step();
        Assert.False(look.Active);
        stage.manager.Push(WidgetName.TopBar);
        stage.game.Step();
        Assert.True(look.Active);
        // A true stateFlag means no conflict: ShopPanel is still open, but no longer on top, which
        // is all the first detector looks at.
        Assert.True(onTop.stateFlag);
        Assert.False(anywhere.stateFlag);
    }
}
