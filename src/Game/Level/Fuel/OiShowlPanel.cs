namespace Kerbside.Game;

/// <summary>The fuel gauge: percentage, a filled bar and the time until full; an empty tank opens the refuel window.</summary>
public sealed class OiShowlPanel : Component
{
    public Text? pesentText;

    public Image? pesentImage;

    public Text? remainText;

    int shownPercent = -1;
    int shownSeconds = -1;

    protected override void OnStart() => Broadcaster.AddObserver(this, "OnBuyOil");

    protected override void OnFrame() => FreshData();

    public void FreshData()
    {
        var fuel = OilAdder.GetSington();
        var percent = fuel.OilPesent();
        // Texts are made again only when what they show changes.
        if ((int)percent != shownPercent && pesentText is not null)
            pesentText.text = $"{shownPercent = (int)percent}%";
        if (pesentImage is not null)
            pesentImage.fillAmount = percent / 100;
        if ((int)fuel.remainAddoilTime != shownSeconds && remainText is not null)
        {
            shownSeconds = (int)fuel.remainAddoilTime;
            // A full tank waits for nothing, so no time is shown beside it.
            remainText.text = fuel.OilIsFull() ? "" : "full in " + OilAdder.SetTime(fuel.remainAddoilTime);
        }
    }

    public void OnBuyOil() =>
        Tweens.After(
            0.1f,
            static () => SceneObject.Instantiate(Resources.Load<SceneObject>("OilAddCanvas")!),
            Clock.Real
        );
}
