namespace Kerbside.Game;

/// <summary>The fuel gauge: percentage, a filled bar and the time until full; an empty tank opens the refuel window.</summary>
public sealed class OiShowlPanel : Component
{
    public Text? pesentText;

    public Image? pesentImage;

    public Text? remainText;

    int shownPercent = -1;
    int shownSeconds = -1;
    bool shownFilling;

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
        var filling = fuel.CanUpdateOil();
        if (((int)fuel.remainAddoilTime != shownSeconds || filling != shownFilling) && remainText is not null)
        {
            (shownSeconds, shownFilling) = ((int)fuel.remainAddoilTime, filling);
            // A time shows only while the tank fills: a full one waits for nothing, and on the road, where time
            // adds no fuel, "full in" beside a falling gauge promised what never came.
            remainText.text = filling ? "full in " + OilAdder.SetTime(fuel.remainAddoilTime) : "";
        }
    }

    public void OnBuyOil() =>
        Tweens.After(
            0.1f,
            static () => SceneObject.Instantiate(Resources.Load<SceneObject>("OilAddCanvas")!),
            Clock.Real
        );
}
