/*
 * Checks the free ride flags and the stored car pose that ModeInfo keeps in the preferences. The
 * mode flags are on only at exactly 1, while the marker of the first start reset counts as set at
 * any of the non-zero values tried.
 */
namespace Kerbside.Game.Tests.Frame;

public sealed class ModeInfoTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    public void A_mode_flag_is_on_only_when_stored_as_exactly_1(int stored, bool on)
    {
        using var game = FrameGame.Start();
        Preferences.SetInt("IsFreeMode", stored);
        Preferences.SetInt("FreeModeIsUnLock", stored);
        var mode = ModeInfo.GetSington();
        Assert.Equal((on, on, on), (mode.IsFreeMode, mode.IsInFreeMode(), mode.UnlockFreeMode()));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void The_first_start_reset_clears_the_flags_only_while_it_has_not_run(int firstTimeSet, bool kept)
    {
        using var game = FrameGame.Start();
        Preferences.SetInt("FristTime_Set", firstTimeSet);
        var mode = ModeInfo.GetSington();
        // All three flags start on, so a reset that runs is visible on each of them.
        mode.IsFreeMode = mode.FreeModeIsUnLock = mode.HaveEnteredFreeMode = true;
        mode.GameStartSet();
        Assert.Equal((kept, kept, kept), (mode.IsFreeMode, mode.FreeModeIsUnLock, mode.HaveEnteredFreeMode));
        // The marker is set after the call in every case, including the one where the reset has
        // just run, so a later start keeps the flags.
        Assert.NotEqual(0, Preferences.GetInt("FristTime_Set"));
    }

    [Fact]
    public void The_free_ride_pose_reads_zero_until_stored_and_asking_to_unlock_unlocks_nothing()
    {
        using var game = FrameGame.Start();
        var mode = ModeInfo.GetSington();
        Assert.Equal((Vector3.Zero, Vector3.Zero), (mode.oldCarPosition(), mode.oldCarAngle()));
        mode.StoreCarPosition(new Vector3(1, 2, 3), new Vector3(0, 90, 5));
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(0, 90, 5)), (mode.oldCarPosition(), mode.oldCarAngle()));
        // Each component has its own key; the 90 here is the Y of the angle stored above.
        Assert.Equal(90f, Preferences.GetFloat("carAngle_Y"));

        // Despite its name this call only reports the flag, so it returns false here and leaves
        // the flag off.
        Assert.False(mode.UnlockFreeMode());
        Assert.False(mode.FreeModeIsUnLock);
        Assert.Equal(0, mode.NowStarNumber());
        Assert.Equal("ModeInfoSington", mode.name);
    }
}
