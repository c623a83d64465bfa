using Kerbside.Game.Promotion;

namespace Corvane;

/// <summary>
/// One promoted game on a card: its icon, name, rating and install count, and a button to its store page. The card
/// reports its impression once, when first shown with its game, and every click.
/// </summary>
public sealed class PromotGameCard : Component
{
    public Image? icon;
    public Text? title;
    public Text? details;
    public Button? install;

    /// <summary>The medium the card's picture shows: the icon, or a house-ad picture.</summary>
    public PromotResourceType mediaType = PromotResourceType.Icon;

    /// <summary>A card of the offer wall: its clicks are noted for the install reward.</summary>
    public bool isOfferWallRewardItem;

    /// <summary>Holds the impression until the card has really been in view; none reports it at once.</summary>
    public PromotInScreenChecker? inScreenChecker;

    /// <summary>Plays the game's short video once it is loaded; the picture shows until then.</summary>
    public PromotVideoPlayer? video;

    PromotResponseGameInfoAndResource? game;
    PromotResourceInfoLoader? iconLoader;
    PromotResourceInfoLoader? videoLoader;
    bool reported;

    public PromotResponseGameInfoAndResource? Game => game;

    /// <summary>Shows a game; the previous game's picture never stays on a refilled card.</summary>
    public void Fill(PromotResponseGameInfoAndResource? shown)
    {
        if (shown is null || string.IsNullOrEmpty(shown.game_id))
            return;
        game = shown;
        reported = false;
        inScreenChecker?.ResetCheck();
        iconLoader = null;
        if (icon is not null)
        {
            icon.sprite = null;
            icon.color = new Color(1, 1, 1, 0.15f);
        }
        if (title is not null)
            title.text = shown.name ?? "";
        if (details is not null && isOfferWallRewardItem)
        {
            details.text = $"+{PromotOfferWallList.GetOfferWallRewardValue(shown, false)} coins";
            details.color = PromotLook.amber;
        }
        else if (details is not null)
        {
            details.text = $"★ {shown.GetRatingValueShowString()} {shown.GetInstallCountShowString()}".Trim();
            details.color = PromotLook.dim;
        }
        var facade = CorvaneManagers.InstanceIfAny;
        var resource = shown.GetResource(mediaType, false) ?? shown.GetResource(PromotResourceType.Icon, false);
        if (facade is not null && resource is not null)
            iconLoader = facade.GetResourceLoader(true, resource);
        videoLoader = null;
        if (video is not null)
        {
            video.stillSprite = null;
            video.SetVideoFilePath("");
        }
        if (
            video is not null
            && facade is not null
            && shown.GetResource(PromotResourceType.ShortVideo, false) is { } clip
        )
            videoLoader = facade.GetResourceLoader(true, clip);
    }

    /// <summary>Shows no game: the card is blank and reports nothing until it is filled again.</summary>
    public void Clear()
    {
        game = null;
        iconLoader = null;
        videoLoader = null;
        reported = true;
        if (video is not null)
        {
            video.stillSprite = null;
            video.SetVideoFilePath("");
        }
        if (icon is not null)
            icon.sprite = null;
        if (title is not null)
            title.text = "";
        if (details is not null)
            details.text = "";
    }

    protected override void OnCreate() => install?.onClick.AddListener(Click);

    protected override void OnFrame()
    {
        if (game is null)
            return;
        if (icon is not null && icon.sprite is null && iconLoader is { state: PromotResourceInfoLoaderState.Success })
        {
            icon.sprite = iconLoader.GetSprite();
            icon.color = Color.White;
            if (video is not null)
                video.stillSprite = icon.sprite;
        }
        if (video is not null && videoLoader is { state: PromotResourceInfoLoaderState.Success } && !video.isPlaying)
            video.SetVideoFilePath(videoLoader.GetFilePath());
        if (!reported && sceneObject.ActiveInHierarchy && (inScreenChecker is null || inScreenChecker.HasBeenSeen))
        {
            reported = true;
            CorvaneManagers.InstanceIfAny?.AddDisplayedEvent(Shown());
        }
    }

    public void Click()
    {
        if (game is null)
            return;
        CorvaneManagers.InstanceIfAny?.AddClickEvent(Shown());
        PromotPlatform.OpenMarketPage(game.url);
    }

    CorvaneManagers.CardShown Shown()
    {
        var ids = new List<string>();
        if (iconLoader?.resourceInfo.resource_id is { Length: > 0 } id)
            ids.Add(id);
        return new CorvaneManagers.CardShown(game!, ids, isOfferWallRewardItem);
    }

    /// <summary>A card in the game's look, 98 × 164 units.</summary>
    public static PromotGameCard Build(Transform parent)
    {
        var root = new SceneObject("GameCard", parent);
        var rect = root.Add<UiRect>();
        rect.SizeDelta = new Vector2(98, 164);
        PromotLook.Panel(rect, Color.Lerp(PromotLook.navy, Color.White, 0.08f));
        var iconRect = PromotLook.Box("Icon", root.transform, new(0.5f, 1), new(0.5f, 1), new(-36, -80), new(36, -8));
        var image = iconRect.sceneObject.Add<Image>();
        image.preserveAspect = true;
        var name = PromotLook.Label(
            PromotLook.Box("Name", root.transform, new(0, 1), new(1, 1), new(4, -104), new(-4, -84)),
            "",
            12,
            FontWeight.Bold
        );
        var info = PromotLook.Label(
            PromotLook.Box("Details", root.transform, new(0, 1), new(1, 1), new(4, -122), new(-4, -104)),
            "",
            11
        );
        info.color = PromotLook.dim;
        foreach (var label in new[] { name, info })
        {
            // Long names shrink to fit on one line rather than run into the next label.
            label.wrap = false;
            label.bestFit = true;
            label.minSize = 8;
            label.maxSize = label.fontSize;
        }
        var checker = root.Add<PromotInScreenChecker>();
        var card = root.Add<PromotGameCard>(c =>
        {
            c.inScreenChecker = checker;
            c.icon = image;
            c.title = name;
            c.details = info;
        });
        // Teal, so that the screen's one main action stays the amber one.
        card.install = PromotLook.ActionButton(
            PromotLook.Box("Install", root.transform, new(0, 0), new(1, 0), new(10, 8), new(-10, 32)),
            "Get",
            PromotLook.teal,
            card.Click,
            13
        );
        return card;
    }
}
