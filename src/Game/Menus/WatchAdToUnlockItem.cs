/*
 * Shows one popup with an item's text and two ways to get it, and tells the caller which was
 * chosen. AddInfo closes an open popup, builds a new one and stores the target object with two
 * method names. OnBuy answers at once, while OnWatchAd waits for OnRewardAdCompleted. Taking coins
 * and unlocking the item are left to the receiver.
 */
namespace Kerbside.Game;

/// <summary>The popup that offers one item for coins or for a rewarded ad, and answers its caller by message name.</summary>
public sealed class WatchAdToUnlockItem : SDKComponent
{
    public const string TemplatePath = "WatchAdToUnlockItem";

    static WatchAdToUnlockItem? _sington;

    public Text? info;
    public Text? itembuyText;
    public SceneObject? messTarget;
    public string buyFunction = "";
    public string watchadFunction = "";
    public Image? buttonimage;
    public Sprite? havead;
    public Sprite? noad;

    /// <summary>
    /// The existence test hides a destroyed popup that the static field still refers to.
    /// </summary>
    public static WatchAdToUnlockItem? sington => _sington.Exists() ? _sington : null;

    public static WatchAdToUnlockItem? AddInfo(
        SceneObject? target,
        string info,
        string itemtext,
        string buyFunction,
        string watchadFunction
    )
    {
        // This runs before the template is loaded, so the earlier popup goes even if no new one
        // can be made.
        if (sington is { } open)
            SceneObject.Destroy(open.sceneObject);
        if (Resources.Load<SceneObject>(TemplatePath) is not { } template)
        {
            Log.Error("No popup template \"" + TemplatePath + "\"");
            return null;
        }
        var popup = SceneObject.Instantiate(template).Get<WatchAdToUnlockItem>()!;
        _sington = popup;
        if (FinalPosition.GetFWindow() is { } parent)
        {
            popup.transform.SetParent(parent, false);
            popup.transform.LocalScale = Vector3.One;
        }
        if (popup.info.Exists())
            popup.info!.text = info;
        if (popup.itembuyText.Exists())
            popup.itembuyText!.text = itemtext;
        (popup.messTarget, popup.buyFunction, popup.watchadFunction) = (
            target,
            buyFunction ?? "",
            watchadFunction ?? ""
        );
        return popup;
    }

    protected override void OnFrame()
    {
        // Checked on each frame so that the button's picture follows ad readiness while the popup
        // is open.
        var picture = RewardAdButtonBase.IsRewardAdReady() ? havead : noad;
        if (buttonimage.Exists() && picture is not null && buttonimage!.sprite != picture)
            buttonimage.sprite = picture;
    }

    public void OnBuy()
    {
        // Closing first frees the static slot, so the receiver can open another popup from its
        // message handler.
        Close();
        if (!string.IsNullOrEmpty(buyFunction) && messTarget.Exists())
            messTarget!.SendMessage(buyFunction);
    }

    public void OnWatchAd()
    {
        // Without a method name the reward could not be reported, so no ad is started.
        if (string.IsNullOrEmpty(watchadFunction))
            return;
        if (RewardAdButtonBase.IsRewardAdReady())
        {
            SDKManager.Instance()!.WatchRewardAd(this);
            return;
        }
        InfoWindowsCtrl.AddInfo(sceneObject, "No Ad Available PLEASE CHECK YOUR INTERNET CONNECTION.", "", true, "");
    }

    public override void OnRewardAdCompleted()
    {
        Close();
        if (!string.IsNullOrEmpty(watchadFunction) && messTarget.Exists())
            messTarget!.SendMessage(watchadFunction);
    }

    public void Close()
    {
        // A popup that has already been replaced must not clear the reference to its successor.
        if (_sington == this)
            _sington = null;
        SceneObject.Destroy(sceneObject);
    }
}
