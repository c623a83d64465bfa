using System.Globalization;
using Kerbside.Game;

namespace Corvane;

/// <summary>
/// A panel of the maker's news: a text, a picture or a looping video, and a link opened on tap. It rotates through
/// the news of its kinds, offers its close button only after a delay, and once closed stays away for a while. The
/// timing is shared by every panel of the same kinds, across scenes.
/// </summary>
public sealed class PromotBroadcast : Component
{
    /// <summary>The shared timing of one set of news kinds.</summary>
    public sealed class BroadcastControlConfig
    {
        public List<PromotBroadcastType> requireTypes = [];
        public bool isFirstTimeShow;
        public bool inShowState;
        public float lastShowTime = -1;
        public bool inCloseState;
        public float lastCloseTime = -1;
        public bool hasShowCloseButton;

        public static float nowTime => Time.Elapsed;

        public bool CheckIfMatchType(IReadOnlyList<PromotBroadcastType> types) => requireTypes.SequenceEqual(types);

        public void ChangeToState(bool showFlag)
        {
            inShowState = showFlag;
            inCloseState = !showFlag;
            if (showFlag)
            {
                isFirstTimeShow = lastShowTime < 0;
                lastShowTime = nowTime;
                hasShowCloseButton = false;
            }
            else
                lastCloseTime = nowTime;
        }
    }

    static List<BroadcastControlConfig> controlConfigs = [];

    /// <summary>Seconds of game time the panel stays away after it was closed.</summary>
    public float closeWaitForShowDuration = 100;
    public float firstCloseButtonDelay = 100;
    public float normalCloseButtonDelay = 100;
    public Button? closeButton;
    public SceneObject? closeDelayRoot;
    public Text? m_txtCloseDelayLeft;
    public PromotBroadcastType[] requireTypes = [];
    public SceneObject? itemRoot;
    public SceneObject? textInfoRoot;
    public Text? m_textInfo;
    public Image? image;
    public PromotVideoPlayer? video;

    /// <summary>The frame around the picture, hidden for news without one.</summary>
    public SceneObject? pictureRoot;

    /// <summary>The text's rectangle, widened over the picture's place when there is none.</summary>
    public UiRect? textRect;
    public float textLeftWithPicture = 120;
    public float textLeftAlone = 14;

    /// <summary>Canvas units the picture takes beside a text; without a text it spans the panel.</summary>
    public float pictureWidth = 104;

    /// <summary>Real seconds between news items; 0 or less keeps one.</summary>
    public float updateTimeInterval = 60;

    BroadcastControlConfig? config;
    bool waitToShow = true;
    float updateTimeLeft;
    PromotResponseBroadcastInfo? broadcastInfo;
    PromotResourceInfoLoader? imageLoader;
    PromotResourceInfoLoader? videoLoader;

    public PromotResponseBroadcastInfo? BroadcastInfo => broadcastInfo;

    public static BroadcastControlConfig GetConfig(PromotBroadcastType[] types)
    {
        foreach (var found in controlConfigs)
            if (found.CheckIfMatchType(types))
                return found;
        var made = new BroadcastControlConfig { requireTypes = [.. types] };
        controlConfigs.Add(made);
        made.ChangeToState(true);
        return made;
    }

    /// <summary>Opens the news item's link, when it is a web or store link.</summary>
    public void OnClickBroadcast()
    {
        if (!string.IsNullOrEmpty(broadcastInfo?.link))
            PromotPlatform.OpenMarketPage(broadcastInfo.link);
    }

    public void OnCloseClick() => GetConfig(requireTypes).ChangeToState(false);

    protected override void OnStart()
    {
        closeButton?.onClick.AddListener(OnCloseClick);
        CheckControlConfig();
        ToggleShowState(false);
    }

    protected override void OnFrame()
    {
        if (!CheckControlConfig())
            return;
        if (waitToShow && Time.FrameCount % 30 == 0)
            CheckInfoState();
        else if (updateTimeLeft <= 0 && updateTimeInterval > 0)
            CheckInfoState();
        else if (updateTimeInterval > 0)
            updateTimeLeft -= Time.RealDelta;
        CheckInfos();
    }

    bool CheckControlConfig()
    {
        config = GetConfig(requireTypes);
        var now = BroadcastControlConfig.nowTime;
        if (config.isFirstTimeShow && broadcastInfo is null)
            config.lastShowTime = now;
        if (config.inShowState)
        {
            if (!config.hasShowCloseButton)
            {
                var delay = config.isFirstTimeShow ? firstCloseButtonDelay : normalCloseButtonDelay;
                var left = delay + config.lastShowTime - now;
                if (left < 0)
                    config.hasShowCloseButton = true;
                if (m_txtCloseDelayLeft is not null)
                    m_txtCloseDelayLeft.text = ((int)Math.Max(0, left)).ToString(CultureInfo.InvariantCulture);
            }
            Showing.Set(closeButton?.sceneObject, config.hasShowCloseButton);
            Showing.Set(closeDelayRoot, !config.hasShowCloseButton);
        }
        else if (config.inCloseState && now > config.lastCloseTime + closeWaitForShowDuration)
        {
            config.ChangeToState(true);
            CheckInfoState();
        }
        if (!config.inShowState)
            ToggleShowState(false);
        return config.inShowState;
    }

    void CheckInfoState()
    {
        broadcastInfo = CorvaneManagers.InstanceIfAny?.GetPromotBroadcastInfo(broadcastInfo, requireTypes);
        if (broadcastInfo is not null)
        {
            DisplayInfo(broadcastInfo);
            waitToShow = false;
        }
        else
            waitToShow = true;
        updateTimeLeft = updateTimeInterval;
        ToggleShowState(broadcastInfo is not null);
    }

    void DisplayInfo(PromotResponseBroadcastInfo info)
    {
        if (m_textInfo is not null)
            m_textInfo.text = info.content ?? "";
        Showing.Set(textInfoRoot, !string.IsNullOrEmpty(info.content));
        var facade = CorvaneManagers.InstanceIfAny;
        imageLoader = facade?.GetResourceLoader(true, info.imageResourceInfo);
        videoLoader = facade?.GetResourceLoader(true, info.videoResourceInfo);
        var hasMedia = imageLoader is not null || videoLoader is not null;
        if (image is not null)
            image.sprite = null;
        Showing.Set(pictureRoot, hasMedia);
        if (pictureRoot?.Get<UiRect>() is { } picture)
        {
            var alone = string.IsNullOrEmpty(info.content);
            picture.AnchorMax = new Vector2(alone ? 1 : 0, 1);
            picture.OffsetMax = new Vector2(alone ? -textLeftAlone - 20 : picture.OffsetMin.X + pictureWidth, -8);
        }
        if (textRect is not null)
            textRect.OffsetMin = new Vector2(hasMedia ? textLeftWithPicture : textLeftAlone, textRect.OffsetMin.Y);
        video?.SetVideoFilePath("");
        CheckInfos();
    }

    void CheckInfos()
    {
        if (broadcastInfo is null)
            return;
        if (
            image is not null
            && image.sprite is null
            && imageLoader is { state: PromotResourceInfoLoaderState.Success }
        )
            image.sprite = imageLoader.GetSprite();
        if (video is not null && videoLoader is { state: PromotResourceInfoLoaderState.Success } && !video.isPlaying)
            video.SetVideoFilePath(videoLoader.GetFilePath());
    }

    void ToggleShowState(bool flag) => Showing.Set(itemRoot, flag);
}
