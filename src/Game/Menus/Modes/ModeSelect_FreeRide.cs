/*
 * Keeps no state of its own: the lock and the current mode both live in ModeInfo, so the base
 * button's UnlockSuccess writes the unlock there.
 */
namespace Kerbside.Game;

/// <summary>Free ride: open once it has been unlocked; playing it starts the open town.</summary>
public sealed class ModeSelect_FreeRide : ModeSelectBaseButton
{
    public override bool isUnlock
    {
        get => ModeInfo.GetSington().FreeModeIsUnLock;
        set => ModeInfo.GetSington().FreeModeIsUnLock = value;
    }

    public override bool IsCurrentMode => ModeInfo.GetSington().IsFreeMode;

    public override void PlayMode()
    {
        if (!isUnlock)
            return;
        // Saved before the garage is told, so OnModePlay already finds IsFreeMode true.
        SaveChangeMode();
        Garage.garage?.OnModePlay();
        ModeInfo.GetSington().HaveEnteredFreeMode = true;
        base.PlayMode();
    }

    public override void SaveChangeMode()
    {
        ModeInfo.GetSington().IsFreeMode = true;
        base.SaveChangeMode();
    }
}
