namespace Kerbside.Game;

/// <summary>Shows its texts one after another, each faded in, every changetime seconds of game time.</summary>
public sealed class ChangeText : Component
{
    public string[] strs = [];
    public int nowIndex;

    /// <summary>Seconds.</summary>
    public float changetime = 2;

    protected override void OnStart()
    {
        nowIndex = Dice.Range(0, strs.Length);
        Change();
    }

    public void Change()
    {
        if (strs.Length == 0 || Get<Text>() is not { } text)
            return;
        nowIndex = (nowIndex + 1) % strs.Length;
        text.text = strs[nowIndex];
        Invoke(nameof(Change), changetime);
        FadeIn(text);
    }

    internal static void FadeIn(Graphic graphic)
    {
        graphic.color = graphic.color.WithAlpha(0);
        Tweens.Fade(() => graphic.color, c => graphic.color = c, 1, 0.5f).Target(graphic);
    }
}

/// <summary>Shows its tip pictures one after another, each faded in, every changetime seconds of game time.</summary>
public sealed class ChangeTips : Component
{
    public int nowIndex;

    /// <summary>Seconds.</summary>
    public float changetime = 2;
    public Image? tipsImage;
    public Sprite[] tipsSprite = [];

    protected override void OnStart()
    {
        nowIndex = Dice.Range(0, tipsSprite.Length);
        Change();
    }

    public void Change()
    {
        if (tipsSprite.Length == 0 || !tipsImage.Exists())
            return;
        nowIndex = (nowIndex + 1) % tipsSprite.Length;
        tipsImage!.sprite = tipsSprite[nowIndex];
        tipsImage.SetNativeSize();
        Invoke(nameof(Change), changetime);
        ChangeText.FadeIn(tipsImage);
    }
}

/// <summary>A marker of the loading scene; it does nothing.</summary>
public sealed class LoadingAnimate : Component
{
    public Loading? loading;
    public UiRect? car;
}
