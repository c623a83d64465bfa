using CultureInfo = System.Globalization.CultureInfo;

namespace Kerbside.Game;

/// <summary>One part button of the garage: a paint, a wheel or a side rail, chosen when owned, else offered for coins.</summary>
public sealed class ItemBuyButton : Component
{
    public enum ItemType
    {
        wheel = 0,
        paint = 1,
        board = 2,
    }

    public Image? paintColor;
    public Image? button;
    public Image? carlock;
    public ItemData? data;
    public ItemType type;

    /// <summary>Shown while the part is the one the shown bus wears.</summary>
    public SceneObject? chosenMark;

    static Color OwnedInk => new(0.08f, 0.14f, 0.24f, 1);

    protected override void OnCreate() => Broadcaster.AddObserver(this, "FreashPartyBusSurface");

    protected override void OnDestroy() => Broadcaster.RemoveObserver(this);

    public void LoadData(ItemData ndata)
    {
        data = ndata;
        if (ndata.isunlcok)
            SetUnLock();
        else
            SetLock();
        ShowChosen();
    }

    /// <summary>The garage's refresh after a part was changed: the mark moves to the part now worn.</summary>
    public void FreashPartyBusSurface(Notification note) => ShowChosen();

    void ShowChosen() =>
        UnlockTypePanel.ToggleOjectActive(
            chosenMark,
            data is { isunlcok: true } && Garage.garage is { } garage && garage.IsChosenPart(type, data.Key)
        );

    public void SetUnLock()
    {
        if (data is null)
            return;
        if (paintColor.Exists())
        {
            if (type == ItemType.paint)
                ShowPaint(Color.White);
            else
            {
                // Dark on the owned part's light face, so that the picture stands out.
                paintColor!.sprite = Picture();
                paintColor.color = OwnedInk;
            }
        }
        if (button.Exists())
            button!.color = Color.White;
        carlock?.sceneObject.SetActive(false);
    }

    public void SetLock()
    {
        if (data is null)
            return;
        if (paintColor.Exists())
        {
            if (type == ItemType.paint)
                ShowPaint(new Color(0.5f, 0.5f, 0.5f, 1));
            else
                (paintColor!.sprite, paintColor.color) = (Picture(), Color.White);
        }
        if (button.Exists())
            button!.color = new Color(0.5f, 0.5f, 0.5f, 1);
        carlock?.sceneObject.SetActive(true);
    }

    /// <summary>
    /// A paint shows a square of the livery itself, band and all, so that the swatch is what the bus will wear;
    /// without a livery picture it shows the item's colour.
    /// </summary>
    void ShowPaint(Color shade)
    {
        var path = PartyBus.TextureFolder + data!.resouce;
        if (!Resources.Exists(path) || Resources.Load<Texture>(path) is not { } livery)
        {
            var c = data.paintcolor;
            paintColor!.color = new Color(c.r * shade.r, c.g * shade.g, c.b * shade.b, 1);
            return;
        }
        var side = livery.height * 0.625f;
        var region = new Rect(livery.width * 0.5f - side / 2, livery.height * 0.1f, side, side);
        (paintColor!.sprite, paintColor.type, paintColor.color) = (
            new Sprite(livery, region, name: data.resouce),
            ImageType.Simple,
            shade
        );
    }

    /// <summary>A wheel's own picture; a side rail's own when it has one, so that the five can be told apart.</summary>
    Sprite? Picture() =>
        type == ItemType.wheel || Resources.Exists("Icon/" + data!.icon)
            ? Resources.Load<Sprite>("Icon/" + data!.icon)
            : Resources.Load<Sprite>("Icon/Installed");

    public void OnClick()
    {
        SoundSetting.PlaySound("Menu_Click01");
        if (data is null)
            return;
        // A part of a bus the player does not own is neither chosen nor bought.
        if (Garage.garage is { } garage && !garage.NowCarOwned)
            return;
        if (data.isunlcok)
        {
            ChangeData();
            return;
        }
        var question = type switch
        {
            ItemType.paint => "Do you wanna unlock this paint?",
            ItemType.wheel => "Do you wanna unlock this tyre?",
            _ => "Do you wanna unlock this side rail?",
        };
        WatchAdToUnlockItem.AddInfo(
            sceneObject,
            question,
            data.money.ToString(CultureInfo.InvariantCulture),
            "BuyYes",
            "WatchBuyOk"
        );
    }

    public void ChangeData() =>
        Broadcaster.Post(
            type switch
            {
                ItemType.paint => "ChangeColor",
                ItemType.wheel => "ChangeWheel",
                _ => "ChangeBoard",
            },
            this
        );

    public void BuyYes()
    {
        if (data is null || data.isunlcok)
            return;
        var user = Main.Sington().GetUserData();
        if (user.money < data.money)
        {
            InfoWindowsCtrl.AddInfo(sceneObject, InfoWindowsCtrl.notEnoughMoney, "GoShop", false, "OnClick");
            return;
        }
        user.money -= data.money;
        WatchBuyOk();
    }

    public void WatchBuyOk()
    {
        if (data is null)
            return;
        data.isunlcok = true;
        SetUnLock();
        ChangeData();
        SoundSetting.PlaySound("Buy");
    }

    public void GoShop() => ChangeScene.StartChange("Shop", 2);
}
