/*
 * Lets a tester change one banner component through three groups of drop-downs, where a group may
 * hold several controls for the same setting. InitFoldItems fills the groups from the component
 * and attaches one handler to each group. A handler writes the choice to the component, refills
 * its group so that its controls agree, and loads the banner again.
 */
using Corvane;
using PromotBannerOption = Kerbside.Game.SDKBannerAdComponent.PromotBannerOption;

namespace Kerbside.Game.DevTools;

/// <summary>Edits one banner component's size, position and house-banner option through groups of drop-downs.</summary>
public sealed class SDKBannarTest : Component
{
    public SDKBannerAdComponent? bannerLoader;

    public DropDownItem?[] bannerSizeTypeItemList = [];

    public DropDownItem?[] positionTypeItemList = [];

    public DropDownItem?[] bannerPromotOptionTypeItemList = [];

    /// <summary>Told to the tester when network banners are off and only house banners may show.</summary>
    public const string OnlyHouseBanners = "变现横幅广告已关闭。只允许 使用 强制自宣横幅广告";

    protected override void OnStart() => InitFoldItems();

    /// <summary>
    /// Without a banner component the groups stay unfilled and get no listeners, so it has to be
    /// assigned before OnStart.
    /// </summary>
    public void InitFoldItems()
    {
        if (bannerLoader is null)
            return;
        Fill<PromotBannerType>(bannerSizeTypeItemList, bannerLoader.ShowOption.Size.ToString());
        DropDownItem.AddListener(ChangeBannerSizeType, bannerSizeTypeItemList);
        Fill<AdBannerPosition>(positionTypeItemList, bannerLoader.ShowOption.Position.ToString());
        DropDownItem.AddListener(ChangeLayoutPosition, positionTypeItemList);
        Fill<PromotBannerOption>(bannerPromotOptionTypeItemList, bannerLoader.promotBannerOption.ToString());
        DropDownItem.AddListener(ChangeBannerPromotOptionType, bannerPromotOptionTypeItemList);
    }

    /// <summary>
    /// Gives a whole group the names of the enum as its list, with one name selected. The selection
    /// is matched as text, which is why callers pass ToString() of the value.
    /// </summary>
    static void Fill<TEnum>(DropDownItem?[] group, string selected)
        where TEnum : struct, Enum => DropDownItem.Init(DropDownItem.GetEnumStringList<TEnum>(), selected, group);

    public void ChangeBannerSizeType(DropDownItem changeItem)
    {
        if (bannerLoader is null)
            return;
        if (changeItem.TryGetEnumValue<PromotBannerType>(out var size))
        {
            bannerLoader.ShowOption.Size = size;
            Fill<PromotBannerType>(bannerSizeTypeItemList, size.ToString());
        }
        // Runs even when the choice could not be read as an enum value; the banner then loads with
        // its old size.
        bannerLoader.LoadBannerAd();
    }

    public void ChangeLayoutPosition(DropDownItem changeItem)
    {
        if (bannerLoader is null)
            return;
        if (changeItem.TryGetEnumValue<AdBannerPosition>(out var position))
        {
            bannerLoader.ShowOption.Position = position;
            Fill<AdBannerPosition>(positionTypeItemList, position.ToString());
        }
        bannerLoader.LoadBannerAd();
    }

    public void ChangeBannerPromotOptionType(DropDownItem changeItem)
    {
        if (bannerLoader is null)
            return;
        try
        {
            // Closed before the option changes, so the banner on screen is taken down under the
            // option it was loaded with.
            bannerLoader.CloseBanner();
            if (changeItem.TryGetEnumValue<PromotBannerOption>(out var option))
            {
                bannerLoader.promotBannerOption = option;
                Fill<PromotBannerOption>(bannerPromotOptionTypeItemList, option.ToString());
            }
            bannerLoader.LoadBannerAd();
            // With no SDKManager this counts as enabled, so the tester gets no tip.
            if (SDKManager.Instance()?.CheckIfEnableCashAd_Banner() ?? true)
                return;
            // The option is read back from the component after the load, so the group shows what
            // the component now holds and not just what was picked.
            Fill<PromotBannerOption>(bannerPromotOptionTypeItemList, bannerLoader.promotBannerOption.ToString());
            MessageBox.ShowTip(OnlyHouseBanners, "OK", () => MessageBox.Instance()?.CloseMessageBox());
        }
        catch (Exception error)
        {
            // A failure while closing, loading or refilling is logged here and does not reach the
            // drop-down that raised the change.
            Log.Error(error.Message);
        }
    }

    public void CloseBannerAd() => bannerLoader?.CloseBanner();

    public void ShowBannerAd() => bannerLoader?.LoadBannerAd();
}
