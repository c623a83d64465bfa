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

    /// <summary>The cell's animation controller; it hears the trigger "GetCoins" as the coins are collected.</summary>
    public UiAnimator? showAnimator;

    /// <summary>The collect sound; without one the named sound "GetCoins" plays.</summary>
    public AudioClip? sound;
    public float volume = 0.8f;
    public AudioSource? getCoinsAudio;

    protected override void OnCreate()
    {
        getCoinsAudio = sceneObject.Add<AudioSource>(s => (s.clip, s.volume, s.loop) = (sound, volume, false));
        // Follows the sound setting, and goes on through a freeze: the bonus pays while a dialog may stop the game.
        SoundSetting.AdditionSoundAudio(getCoinsAudio, false);
        showAnimator ??= Get<UiAnimator>();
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
        showAnimator?.SetTrigger("GetCoins");
        PlaySound();
    }

    public void SetToHasGet()
    {
        if (money.Exists())
            money!.text = "";
        image?.sceneObject.SetActive(false);
        hasImage?.SetActive(true);
    }

    public void PlaySound()
    {
        if (getCoinsAudio.Exists() && getCoinsAudio!.clip is not null)
            getCoinsAudio.Play();
        else
            SoundSetting.PlaySound("GetCoins");
    }

    public void SetToNoGet() { }
}
