using Kerbside.Game;
using Kerbside.Game.Promotion;

namespace Corvane;

/// <summary>An event that carries the card it came from.</summary>
public sealed class PromotClickEvent : GameEvent<PromotDetailFillItem> { }

/// <summary>
/// One promoted game on a card: its name, rating, installs, price and offer-wall reward, its pictures and looping
/// videos, a download button of its kind (free or paid) and marks for its platform. The card reports its impression
/// once it has really been in view, and its clicks, and opens the game's store page.
/// </summary>
public sealed partial class PromotDetailFillItem : Component
{
    public bool isOfferWallRewardItem;

    /// <summary>Holds the impression until the card has really been in view; none reports it at once.</summary>
    public PromotInScreenChecker? inScreenChecker;
    public PromotClickEvent onClickEvent = new();
    public List<PromotPlatformTypeFlags> platformFlags = [];

    /// <summary>Decorations: exactly one, drawn at random, shows on each fill.</summary>
    public List<SceneObject> randomShowItems = [];
    public List<ImageInfo> imageInfos = [];
    public List<VideoInfo> videoInfos = [];
    public Image? rating_value;
    public Text? gameName;
    public Text? rating_ValueText;
    public Text? rating_Count;
    public Text? install;
    public Text? price;
    public Text? offerWallReward;
    public Text? offerWallDescription;
    public List<SceneObject> payforDownLoadButtons = [];
    public List<SceneObject> freeFlags = [];
    public List<SceneObject> freeDownLoadButtons = [];
    public List<string> resource_ids = [];
    public PromotResponseGameInfoAndResource? gameInfo;

    /// <summary>The game's picture in this look: a slot of <see cref="mediaType"/>, made when the card starts.</summary>
    public Image? icon;

    /// <summary>The medium the picture shows: the icon, or a house-ad picture.</summary>
    public PromotResourceType mediaType = PromotResourceType.Icon;

    /// <summary>The game's name, in this look.</summary>
    public Text? title;

    /// <summary>One line under the name: the rating and installs, or on the offer wall the coins an install pays.</summary>
    public Text? details;

    /// <summary>The one download button of this look, for free and paid games alike.</summary>
    public Button? downloadButton;

    /// <summary>Plays the game's short video once it is loaded; the picture shows until then.</summary>
    public PromotVideoPlayer? video;

    /// <summary>The impression waiting for the card to be seen, and whether it may send its batch at once.</summary>
    bool waitForSendDisplayAction;
    bool checkSendCondition;
    UiRect? _rectTransform;

    public PromotResponseGameInfoAndResource? Game => gameInfo;

    public UiRect? rectTransform => _rectTransform ??= Get<UiRect>();

    protected override void OnCreate() => MakeSlots();

    /// <summary>This look's picture and video become the card's first slots.</summary>
    void MakeSlots()
    {
        if (icon is not null && !imageInfos.Exists(i => i.image == icon))
            imageInfos.Add(new ImageInfo { resourceType = mediaType, image = icon });
        if (video is not null && videoInfos.Count == 0)
        {
            var slot = new VideoInfo { resourceType = PromotResourceType.ShortVideo };
            slot.stateChangeEvent.AddListener(video.SetVideoFilePath);
            videoInfos.Add(slot);
        }
    }

    /// <summary>
    /// Shows a game. A record without an id (its impressions and clicks could name no game) is refused and leaves
    /// the card as it was; a refilled card never keeps the previous game's picture.
    /// </summary>
    public void FillInfo(PromotResponseGameInfoAndResource? info)
    {
        if (info is null || string.IsNullOrEmpty(info.game_id))
        {
            PromotDebug.LogError("Null Game Info");
            return;
        }
        MakeSlots();
        gameInfo = info;
        GetInfoLoaders(info, imageInfos);
        GetInfoLoaders(info, videoInfos);
        foreach (var slot in imageInfos)
            if (slot.image is not null)
                slot.image.sprite = null;
        UpdateResourceIds();
        CheckInfos();
        FillInfo(rating_value, info.rating_value / 5);
        FillInfo(rating_ValueText, info.GetRatingValueShowString());
        FillInfo(gameName, info.name ?? "");
        FillInfo(title, info.name ?? "");
        FillInfo(rating_Count, info.GetRatingCountShowString());
        FillInfo(install, info.GetInstallCountShowString());
        FillInfo(price, info.price ?? "");
        FillInfo(offerWallReward, info.gtoken ?? "");
        FillInfo(offerWallDescription, info.gtoken_desc ?? "");
        if (details is not null && isOfferWallRewardItem)
        {
            details.text = $"+{PromotOfferWallList.GetOfferWallRewardValue(info, false)} coins";
            details.color = PromotLook.amber;
        }
        else if (details is not null)
        {
            details.text = $"★ {info.GetRatingValueShowString()} {info.GetInstallCountShowString()}".Trim();
            details.color = PromotLook.dim;
        }
        SetDownLoadButtons(info.IsFreeDownload());
        SetPlatformType(platformFlags, CorvaneManagers.InstanceIfAny?.platform ?? PromotPlatformType.Unknown);
        SetRandomShowItems();
        // Every fill is seen afresh; an owner may arm the impression again to let it send its batch.
        SendDisplayedPromotEvent(false);
        ShowPictureState();
    }

    /// <summary>Kept for the looks and lists: the same as <see cref="FillInfo(PromotResponseGameInfoAndResource?)"/>.</summary>
    public void Fill(PromotResponseGameInfoAndResource? shown) => FillInfo(shown);

    public void ReFillInfo() => FillInfo(gameInfo);

    /// <summary>Shows no game: the media are let go and nothing is reported until the card is filled again.</summary>
    public void ClearInfo()
    {
        gameInfo = null;
        foreach (var slot in imageInfos)
            slot.infoLoader = null;
        foreach (var slot in videoInfos)
            slot.infoLoader = null;
        CheckInfos();
        // This look shows an empty card blank.
        foreach (var slot in imageInfos)
            if (slot.image is not null)
                slot.image.sprite = null;
        FillInfo(title, "");
        FillInfo(details, "");
    }

    public void Clear() => ClearInfo();

    public void CheckInfos()
    {
        CheckDetailInfos(imageInfos);
        CheckDetailInfos(videoInfos);
    }

    /// <summary>The ids the card reports: with a video, its icon and video only; else every medium it shows.</summary>
    public void UpdateResourceIds()
    {
        resource_ids.Clear();
        var hasVideoInfo = false;
        AddResourceIds(resource_ids, videoInfos, ref hasVideoInfo);
        AddResourceIds(resource_ids, imageInfos, ref hasVideoInfo);
    }

    public void SendDisplayedPromotEvent() => SendDisplayedPromotEvent(false);

    /// <summary>Arms the impression, replacing any that waits; it is reported once the card has been in view.</summary>
    public void SendDisplayedPromotEvent(bool checkSendCondition)
    {
        inScreenChecker?.ResetCheckInScreen();
        waitForSendDisplayAction = true;
        this.checkSendCondition = checkSendCondition;
    }

    public void CheckWaitForSendDisplayAction()
    {
        if (!waitForSendDisplayAction || !PromotInScreenChecker.HasDisplayedInScreen(inScreenChecker))
            return;
        waitForSendDisplayAction = false;
        if (gameInfo is not null)
            CorvaneManagers.InstanceIfAny?.AddDisplayedEvent(Shown(), checkSendCondition);
    }

    public void InvokeClickEvent() => onClickEvent.Invoke(this);

    public void SendClickPromotEvent()
    {
        if (gameInfo is not null)
            CorvaneManagers.InstanceIfAny?.AddClickEvent(Shown());
    }

    public void OpenPromotItem()
    {
        if (gameInfo is not null)
            PromotPlatform.OpenMarketPage(gameInfo.url);
    }

    /// <summary>This look's download button: counts the click and opens the store page.</summary>
    public void Click()
    {
        SendClickPromotEvent();
        OpenPromotItem();
    }

    protected override void OnFrame()
    {
        if (gameInfo is null && !waitForSendDisplayAction)
            return;
        CheckInfos();
        ShowPictureState();
        CheckWaitForSendDisplayAction();
    }

    /// <summary>This look dims the picture's place while it loads, and gives the video its still.</summary>
    void ShowPictureState()
    {
        if (icon is null)
            return;
        var color = icon.sprite is null ? new Color(1, 1, 1, 0.15f) : Color.White;
        if (icon.color != color)
            icon.color = color;
        if (video is not null)
            video.stillSprite = icon.sprite;
    }

    /// <summary>Hides every download button and, for a paid game, the free marks; then shows one button of the game's kind.</summary>
    public void SetDownLoadButtons(bool isFree)
    {
        var free = freeDownLoadButtons;
        var paid = payforDownLoadButtons;
        if (free.Count == 0 && paid.Count == 0 && downloadButton is not null)
            free = paid = [downloadButton.sceneObject];
        SetActive(paid, false);
        SetActive(free, false);
        if (!isFree)
            SetActive(freeFlags, false);
        if (isFree)
        {
            SetActive(freeFlags, true);
            SetActive(GetRandomButton(free), true);
        }
        else
            SetActive(GetRandomButton(paid), true);
    }

    public void SetRandomShowItems()
    {
        if (randomShowItems.Count == 0)
            return;
        var chosen = GetRandomButton(randomShowItems);
        foreach (var item in randomShowItems)
            SetActive(item, item == chosen);
    }

    /// <summary>One entry at random: a number from 0 to 100 × n − 1, taken modulo n.</summary>
    public static SceneObject? GetRandomButton(List<SceneObject>? list) =>
        list is null || list.Count == 0 ? null : list[Dice.Range(0, 100 * list.Count) % list.Count];

    CorvaneManagers.CardShown Shown() => new(gameInfo!, [.. resource_ids], isOfferWallRewardItem);

    public static void SetActive(SceneObject? item, bool flag) => Showing.Set(item, flag);

    public static void SetActive(List<SceneObject>? items, bool flag) => Showing.Set(items, flag);

    public static void SetActive<T>(T? component, bool flag)
        where T : Component => Showing.Set(component, flag);

    public static void SetEnable<T>(T? behaviour, bool flag)
        where T : Component
    {
        if (behaviour.Exists() && behaviour.enabled != flag)
            behaviour.enabled = flag;
    }

    public static void SetEnable<T>(List<T>? behaviours, bool flag)
        where T : Component
    {
        foreach (var behaviour in behaviours ?? [])
            SetEnable(behaviour, flag);
    }

    public static void FillInfo(Text? label, string info)
    {
        if (label.Exists())
            label.text = info;
    }

    public static void FillInfo(Image? image, float fillAmount)
    {
        if (image.Exists())
            image.fillAmount = fillAmount;
    }
}
