/*
 * Exercises Main, the single object that answers questions about the current level. The level
 * number comes from nowlevel in the user record, and the unlock and skip answers depend on the
 * level after it. GetUserData hands out one kept record, so a number set by a test is the one Main
 * then works with.
 */
namespace Kerbside.Game.Tests.Frame;

public sealed class MainTests
{
    [Fact]
    public void On_the_last_level_there_is_no_next_level_to_unlock_or_skip()
    {
        using var game = FrameGame.Start();
        var main = Main.Sington();
        // The data holds 40 levels, so the next one would be level41, for which not even a
        // preference may appear.
        main.GetUserData().nowlevel = 40;

        Assert.True(main.IsLastLevel());
        main.SetNextLevelUnlock();
        Assert.False(Preferences.HasKey("level41_isunlcok"));
        Assert.False(main.CanShowSkipLevelButton());
        Assert.True(game.Logged(" Last Level"));
        Assert.True(game.Logged("Can Show Skip Button : 40 --> False"));
    }

    [Fact]
    public void Skipping_is_offered_in_career_mode_while_the_next_level_is_locked()
    {
        using var game = FrameGame.Start();
        var main = Main.Sington();
        main.GetUserData().nowlevel = 7;

        Assert.False(main.IsLastLevel());
        Assert.True(main.CanShowSkipLevelButton());
        // The unlock is stored, so the fresh record of level 8 sees it, and with that level open
        // there is nothing left to skip.
        main.SetNextLevelUnlock();
        Assert.True(main.GetNowLevelData(8).isunlcok);
        Assert.False(main.CanShowSkipLevelButton());
        Assert.True(game.Logged("Next Level unlocked"));
    }

    [Fact]
    public void In_free_ride_skipping_is_never_offered_and_nothing_is_logged()
    {
        using var game = FrameGame.Start();
        ModeInfo.GetSington().IsFreeMode = true;
        // Counted before Main is asked for, so neither fetching it nor the question itself may add
        // a line.
        var lines = game.LogLines.Count;
        Assert.False(Main.Sington().CanShowSkipLevelButton());
        Assert.Equal(lines, game.LogLines.Count);
    }

    [Fact]
    public void The_user_record_is_kept_and_level_records_are_fresh()
    {
        using var game = FrameGame.Start();
        var main = Main.Sington();
        Assert.Same(main, Main.Sington());
        Assert.Equal("Main", main.name);
        Assert.Same(main.GetUserData(), main.GetUserData());
        Assert.NotSame(main.GetNowLevelData(3), main.GetNowLevelData(3));
        Assert.Equal("level7", Main.GetLevelDataKey(7));
        // An unknown level gives a record without a key instead of null.
        Assert.True(GameDataExtensions.IsNullOrEmpty(main.GetNowLevelData(99)));
        Assert.Equal(["scene1", "scene2", "scene3", "scene4"], main.GetKeysBySchema("SceneData"));
    }
}
