namespace Corvane;

/// <summary>The house banner: a strip on the top or bottom edge, sized by a preset for the screen's direction.</summary>
public sealed class PromotBanner : PromotItem
{
    public PromotBannerType nowType = PromotBannerType.SmartBanner;
    public PromotBannerPosition nowPosition = PromotBannerPosition.Top;
    public List<PromotBannerSizePreset> bannerSizeLandscapePreset = [];
    public List<PromotBannerSizePreset> bannerSizePortraitPreset = [];

    CanvasScaler? _canvasScaler;
    bool scalerLooked;

    public CanvasScaler? canvasScaler
    {
        get
        {
            if (_canvasScaler is null && !scalerLooked)
            {
                scalerLooked = true;
                for (var t = transform; t is not null && _canvasScaler is null; t = t.parent)
                    _canvasScaler = t.sceneObject.Get<CanvasScaler>();
            }
            return _canvasScaler;
        }
    }

    public List<PromotBannerSizePreset> bannerSizePreset =>
        PromotOrientationManager.screenDirection == ScreenOrientation.LandscapeLeft
            ? bannerSizeLandscapePreset
            : bannerSizePortraitPreset;

    public override bool IsPromotInfoReady(CorvaneManagers facade) => facade.IsPromotBannerReady();

    public override PromotResponseGameInfoAndResource? GetPromotInfo(
        CorvaneManagers facade,
        PromotResponseGameInfoAndResource? cullItem
    ) => facade.GetPromotBannerInfo(true, cullItem);

    /// <summary>Shows the banner (made from its template when needed) with this size and edge.</summary>
    public static PromotBanner? Load(
        ref PromotBanner? item,
        Func<SceneObject> look,
        PromotBannerType type,
        PromotBannerPosition position
    )
    {
        Display(ref item, look)?.SetToTargetLayout(type, position);
        return item;
    }

    public void SetToTargetLayout(PromotBannerType type, PromotBannerPosition position)
    {
        nowType = type;
        nowPosition = position;
        FreshLayout();
    }

    /// <summary>Centres the main card on its edge at the preset's size; without a preset the layout stays.</summary>
    public void FreshLayout()
    {
        var preset = PromotBannerSizePreset.GetSizePreset(bannerSizePreset, nowType);
        PromotDebug.Log($"Type {nowType}, Position {nowPosition}");
        if (preset is null)
        {
            PromotDebug.Log("Not Such Type Banner:" + nowType);
            return;
        }
        if (detailItem?.Get<UiRect>() is not { } card)
            return;
        var size = preset.GetBannerSize(canvasScaler?.referenceResolution.X ?? 800);
        var bottom = nowPosition == PromotBannerPosition.Botton;
        card.Pivot = new Vector2(0.5f, 0.5f);
        card.SizeDelta = size;
        card.AnchorMin = card.AnchorMax = new Vector2(0.5f, bottom ? 0 : 1);
        card.AnchoredPosition = new Vector2(0, bottom ? size.Y / 2 : -size.Y / 2);
    }

    /// <summary>One size of banner: a share of the canvas's reference width, and a height in canvas units.</summary>
    public sealed class PromotBannerSizePreset
    {
        public PromotBannerType type = PromotBannerType.Banner;
        public float lengthRation = 0.6f;
        public float heightPreset = 100;

        public static PromotBannerSizePreset? GetSizePreset(List<PromotBannerSizePreset> list, PromotBannerType type) =>
            list.FirstOrDefault(p => p.type == type);

        public Vector2 GetBannerSize(float canvasWidth) =>
            new(lengthRation * MathF.Truncate(canvasWidth), heightPreset);
    }
}
