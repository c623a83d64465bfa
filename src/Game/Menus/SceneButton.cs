/*
 * Loads one map record by key into the button, then redraws it on each "FreashSceneChoose"
 * broadcast, which a tap or an unlock posts. The choice is shared through nowScene in the user
 * data, and each button compares that with its own key. Coins, through OnBuy and BuyYes, and a
 * rewarded ad, through OnWatchAd, both end in Unlock, which reloads the button and broadcasts
 * again. Until LoadData has run, a redraw, a tap or a purchase does nothing.
 */
namespace Kerbside.Game;

/// <summary>One map of the map selection: its picture, name and price, chosen by a tap and unlocked by coins or an ad.</summary>
public sealed class SceneButton : SDKComponent
{
    static readonly Vector3 OutOfSight = new(0, -100000, 0);

    public Text? sceneName;
    public Text? needCoin;
    public Image? view;
    public Image? lockImage;
    public Image? outLine;
    public SceneObject? buyButton;
    public SceneObject? buyButton2;
    public SceneDataData? data;

    protected override void OnCreate() => Broadcaster.AddObserver(this, "FreashSceneChoose");

    protected override void OnDestroy() => Broadcaster.RemoveObserver(this);

    public bool IsChosen => data is not null && Main.Sington().GetUserData().nowScene == data.Key;

    public void LoadData(string key)
    {
        GameDataExtensions.TryGetCustom(key, out SceneDataData record);
        data = record;
        if (view.Exists())
        {
            view!.sprite = Resources.Load<Sprite>("Icon/" + record.viewImage);
            view.color = record.isunlcok ? Color.White : new Color(0.5f, 0.5f, 0.5f, 0.5f);
        }
        if (needCoin.Exists())
            needCoin!.text = TarnwickMethod.ToSeparatedNumber(
                record.money.ToString(System.Globalization.CultureInfo.InvariantCulture),
                3,
                ","
            );
        if (sceneName.Exists())
            sceneName!.text = record.sceneShowName.ToUpperInvariant();
        lockImage?.sceneObject.SetActive(!record.isunlcok);
        buyButton?.SetActive(!record.isunlcok);
        buyButton2?.SetActive(!record.isunlcok);
        // The unlock buttons move up beside this one, keeping their place on screen, so that Place
        // can put them at the shared markers without this button's own transform or active state
        // carrying them along.
        buyButton?.transform.SetParent(transform.parent, keepWorldPose: true);
        buyButton2?.transform.SetParent(transform.parent, keepWorldPose: true);
    }

    public void FreashSceneChoose()
    {
        if (data is null)
            return;
        var chosen = IsChosen;
        outLine?.sceneObject.SetActive(chosen);
        // Interface elements are placed by their first layout; a move before it would be undone by it.
        UiSystem.MarkLayoutDirty();
        UiSystem.UpdateLayout();
        // Only the chosen map's unlock buttons are about; the others go out of sight and off.
        UnlockTypePanel.ToggleOjectActive(buyButton, chosen && !data.isunlcok);
        UnlockTypePanel.ToggleOjectActive(buyButton2, chosen && !data.isunlcok);
        if (!chosen)
        {
            Place(buyButton, null);
            Place(buyButton2, null);
            return;
        }
        // Only the chosen button gets this far, so SceneSelect can take the sender as its
        // nowButton and show that map's info.
        Broadcaster.Post("FreashInfo", this);
        Place(buyButton, SceneObject.Find("BuyPosition1"));
        Place(buyButton2, SceneObject.Find("BuyPosition2"));
        World
            .FindAll<MapViewInfo>()
            .FirstOrDefault()
            ?.Show(
                view?.sprite,
                data.sceneShowName.ToUpperInvariant(),
                !data.isunlcok,
                LevelSelect.MapLevels(data.Key).Any(l => l.isunlcok)
            );
        if (data.isunlcok)
            UITween.HideTween("LockMapButton");
        else
            UITween.ShowTween("LockMapButton");
    }

    public void OnClick()
    {
        if (data is null)
            return;
        // The first tap on a map only chooses it; a tap on one that is already chosen and open
        // leads on to the next screen.
        if (data.isunlcok && IsChosen)
            SceneSelect.GoOn();
        Main.Sington().GetUserData().nowScene = data.Key;
        Broadcaster.Post("FreashSceneChoose", this);
    }

    /// <summary>
    /// "BuyYes" here and "GoShop" in the cash prompt are names of methods of this class held as
    /// text, so renaming either method means changing its string too.
    /// </summary>
    public void OnBuy() => InfoWindowsCtrl.AddInfo(sceneObject, "Do you wanna unlock this MAP?", "BuyYes", false, "");

    public void BuyYes()
    {
        // An open map returns here, so a repeated answer does not charge twice: Unlock has set
        // isunlcok by then.
        if (data is null || data.isunlcok)
            return;
        var user = Main.Sington().GetUserData();
        // Holding exactly the price is enough: 500 coins buy a map of 500 and leave 0.
        if (user.money < data.money)
        {
            InfoWindowsCtrl.AddInfo(sceneObject, "Not enough cash!\nDo you wanna buy some?", "GoShop", false, "");
            return;
        }
        user.money -= data.money;
        Unlock();
    }

    public void GoShop() => ChangeScene.StartChange("Shop", 2);

    /// <summary>The ad unlock button: an ad when one is ready, else the tip that says why there is none.</summary>
    public void OnWatchAd()
    {
        if (data is null || data.isunlcok)
            return;
        if (RewardAdButtonBase.IsRewardAdReady())
            SDKManager.Instance()?.WatchRewardAd(this);
        else
            WhyNoAd();
    }

    public void WhyNoAd() =>
        InfoWindowsCtrl.AddInfo(sceneObject, "No Ad Available\n PLEASE CHECK YOUR INTERNET CONNECTION", "", true, "");

    public override void OnRewardAdCompleted()
    {
        // Checked again because the map can be opened by other means between the request and the
        // end of the ad.
        if (data is not null && !data.isunlcok)
            Unlock();
    }

    void Unlock()
    {
        // The order matters: the record is opened before LoadData reads it again to redraw the
        // picture and the lock, and nowScene is set before the broadcast, so that this button
        // finds itself chosen and the others give way.
        data!.isunlcok = true;
        Main.Sington().GetUserData().nowScene = data.Key;
        LoadData(data.Key);
        SoundSetting.PlaySound("Buy");
        Broadcaster.Post("FreashSceneChoose", this);
    }

    /// <summary>
    /// A marker that is null or gone sends the button to OutOfSight, so a scene without
    /// "BuyPosition1" loses sight of the first button even while its map is chosen.
    /// </summary>
    static void Place(SceneObject? button, SceneObject? marker)
    {
        if (button.Exists())
            button!.transform.Position = marker.Exists() ? marker!.transform.Position : OutOfSight;
    }
}
