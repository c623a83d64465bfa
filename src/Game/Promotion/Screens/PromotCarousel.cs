using Kerbside.Game.Promotion;

namespace Corvane;

/// <summary>The promoted games as a carousel of pages of three cards, with dots, that turns by itself when idle.</summary>
public sealed class PromotCarousel : Component
{
    public const int CardsPerPage = 3;
    const float CardSpacing = 110;

    /// <summary>Seconds without a touch before the carousel turns a page by itself, and between its turns.</summary>
    public const float IdleSeconds = 5;

    public UiRect? row;
    public PromotScrollListPageSelect? pageSelect;
    public List<PromotDetailFillItem> cards = [];

    /// <summary>Seconds of real time before a refused request is made again.</summary>
    public const float RetrySeconds = 5;

    bool asked;

    /// <summary>Real seconds left before asking again after a refusal.</summary>
    float retryIn;

    protected override void OnStart() => Ask();

    protected override void OnFrame()
    {
        // A refusal (no server set, or promotion switched off) is asked again now and then, not every frame.
        retryIn -= Time.RealDelta;
        if (!asked && retryIn <= 0)
            Ask();
    }

    void Ask()
    {
        if (CorvaneManagers.InstanceIfAny is not { } facade)
            return;
        asked = true;
        facade.GetPromotGameInfos(
            this,
            Fill,
            _ =>
            {
                asked = false;
                retryIn = RetrySeconds;
            }
        );
    }

    void Fill(List<PromotResponseGameInfoAndResource> games)
    {
        while (cards.Count < games.Count && row is not null)
            cards.Add(PromotDetailFillItem.Build(row.transform));
        for (var i = 0; i < cards.Count; i++)
        {
            var shown = i < games.Count;
            cards[i].sceneObject.SetActive(shown);
            if (!shown)
                continue;
            cards[i].Fill(games[i]);
            var rect = cards[i].Get<UiRect>()!;
            rect.AnchorMin = rect.AnchorMax = new Vector2(0, 0.5f);
            rect.AnchoredPosition = new Vector2(CardSpacing * i + CardSpacing / 2, 0);
        }
        pageSelect?.SetMaxPage(games.Count, CardsPerPage);
        pageSelect?.SetAndClampNowPageIndex(0, true);
    }

    /// <summary>The carousel in the game's look, under a canvas rectangle.</summary>
    public static PromotCarousel Build(Transform canvas)
    {
        var holder = PromotLook.Box(
            "Carousel",
            canvas,
            new(0.5f, 0.5f),
            new(0.5f, 0.5f),
            new(-175, -115),
            new(175, 115)
        );
        PromotLook.Panel(holder, PromotLook.navy);
        var viewport = PromotLook.Box("Viewport", holder.transform, new(0, 0), new(1, 1), new(10, 28), new(-10, -10));
        viewport.sceneObject.Add<RectMask>();
        var touch = viewport.sceneObject.Add<Image>();
        touch.color = new Color(0, 0, 0, 0.001f);
        var row = PromotLook.Box("Row", viewport.transform, new(0, 0), new(0, 1), Vector2.Zero, Vector2.Zero);
        // The row's left edge is its position, so that page k sits at k times the page offset.
        row.Pivot = new Vector2(0, 0.5f);
        row.SizeDelta = new Vector2(CardSpacing * CardsPerPage, 0);
        row.AnchoredPosition = Vector2.Zero;
        // The row is dragged across; the pages take over from the drag, so it neither coasts nor springs back.
        var scroll = viewport.sceneObject.Add<ScrollRect>(s =>
        {
            s.content = row;
            s.viewport = viewport;
            s.vertical = false;
            s.inertia = false;
            s.movementType = MovementType.Unrestricted;
        });
        var select = viewport.sceneObject.Add<PromotScrollListPageSelect>(p =>
        {
            p._scrollRect = scroll;
            p.pageElementCount = CardsPerPage;
            p.pageOffset = -CardSpacing * CardsPerPage;
            p._maxPage = 1;
        });
        var dots = PromotLook.Box("Dots", holder.transform, new(0.5f, 0), new(0.5f, 0), new(-50, 9), new(50, 19));
        var dot = PromotLook.Box("Dot", dots.transform, new(0.5f, 0.5f), new(0.5f, 0.5f), new(-5, -5), new(5, 5));
        var points = PromotLook.PageDots(dots, dot, select, 18);
        select.pageChangeEvent.AddListener(points.FreshPointIndex);
        holder.sceneObject.Add<EmptyTouchAutoActionDeal>(a =>
        {
            a.pageSelect = select;
            a.actionIntervalAfterPointUp = IdleSeconds;
            a.actionIntervalAfterPreAction = IdleSeconds;
        });
        return holder.sceneObject.Add<PromotCarousel>(c =>
        {
            c.row = row;
            c.pageSelect = select;
        });
    }
}
