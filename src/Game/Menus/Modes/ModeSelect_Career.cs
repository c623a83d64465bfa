/*
 * Makes career current by clearing IsFreeMode, the same flag that IsCurrentMode reads inverted.
 * PlayMode saves that choice before it tells the garage, if there is one, and logs the entry last.
 */
namespace Kerbside.Game;

/// <summary>Career: always open; playing it leads to the level list.</summary>
public sealed class ModeSelect_Career : ModeSelectBaseButton
{
    public override bool isUnlock
    {
        get => true;
        set { }
    }

    public override bool IsCurrentMode => !ModeInfo.GetSington().IsFreeMode;

    public override void PlayMode()
    {
        SaveChangeMode();
        Garage.garage?.OnModePlay();
        base.PlayMode();
    }

    public override void SaveChangeMode()
    {
        ModeInfo.GetSington().IsFreeMode = false;
        base.SaveChangeMode();
    }
}
