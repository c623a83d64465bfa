/*
 * Paints the free-ride offer once, when the panel starts: ModeInfo supplies the open flag and the
 * star count, the user data supplies the star target, and the lock pictures, labels and slider are
 * set from them. Nothing here listens for later changes, so a new star count is not picked up
 * while the panel stands. GameStartSet is called in OnCreate, ahead of the reads in OnStart.
 */
using CultureInfo = System.Globalization.CultureInfo;

namespace Kerbside.Game;

/// <summary>The cover's free-ride panel: its lock state and the stars counted towards it.</summary>
public sealed class FreeModePopPanel : SDKComponent
{
    public Text? destStar;
    public Text? nowStar;
    public Text? destStar2;
    public Text? nowStar2;
    public Text? destStar3;
    public Image? ProsessSliderImage;
    public SceneObject? LockFreemodeImage;
    public SceneObject? nomalFreemodeImage;

    protected override void OnCreate() => ModeInfo.GetSington().GameStartSet();

    protected override void OnStart()
    {
        var open = ModeInfo.GetSington().UnlockFreeMode();
        UnlockTypePanel.ToggleOjectActive(LockFreemodeImage, !open);
        UnlockTypePanel.ToggleOjectActive(nomalFreemodeImage, open);
        var target = Main.Sington().GetUserData().unlockStarsNumber;
        var now = ModeInfo.GetSington().NowStarNumber();
        var t = target.ToString(CultureInfo.InvariantCulture);
        var n = now.ToString(CultureInfo.InvariantCulture);
        foreach (var label in (Text?[])[destStar, destStar2])
            if (label.Exists())
                label!.text = "/" + t;
        foreach (var label in (Text?[])[nowStar, nowStar2])
            if (label.Exists())
                label!.text = n;
        if (destStar3.Exists())
            destStar3!.text = t;
        // The cast keeps the division fractional: 15 of 60 stars gives 0.25, where integer
        // division would give 0. A target of zero or less leaves the bar empty instead of dividing
        // by zero.
        if (ProsessSliderImage.Exists())
            ProsessSliderImage!.fillAmount = target > 0 ? (float)now / target : 0;
    }

    public void HideFreePanel() => UITween.HideTween("FreeModePanel");
}
