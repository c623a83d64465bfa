namespace Kerbside.Game;

/// <summary>One cell of the daily bonus: its caption, its coins and its collected mark.</summary>
public sealed class DayItem : Component
{
    public Text? day;
    public Image? image;
    public Text? money;
    public SceneObject? hasImage;
    public int coins;
    public bool hideMoney;
    public SceneObject? todayImage;

    protected override void OnCreate()
    {
        hasImage?.SetActive(false);
        todayImage?.SetActive(false);
        if (money.Exists())
            money!.text = hideMoney ? "+???" : "+" + coins;
    }

    /// <summary>Today's look; the coins are already paid, and are shown a second later.</summary>
    public void ShowAnimate()
    {
        if (day.Exists())
            (day!.text, day.color) = ("TODAY", Color.White);
        todayImage?.SetActive(true);
        Invoke(nameof(PlayGetCoins), 1);
    }

    public void PlayGetCoins()
    {
        if (money.Exists())
            money!.text = "+" + coins;
        image?.sceneObject.SetActive(false);
        hasImage?.SetActive(true);
        PlaySound();
    }

    public void SetToHasGet()
    {
        if (money.Exists())
            money!.text = "";
        image?.sceneObject.SetActive(false);
        hasImage?.SetActive(true);
    }

    public void PlaySound() => SoundSetting.PlaySound("GetCoins");

    public void SetToNoGet() { }
}
