using Kerbside.Game.Promotion;

namespace Corvane;

/// <summary>The promoted games as a carousel of pages of three cards, with dots, that turns by itself when idle.</summary>
public sealed class PromotCarousel : Component
{
    public const int CardsPerPage = 3;
    const float CardSpacing = 110;

    public UiRect? row;
    public PromotScrollListPageSelect? pageSelect;
    public List<PromotGameCard> cards = [];

    bool asked;

    protected override void OnStart() => Ask();

    protected override void OnFrame()
    {
        if (!asked)
            Ask();
    }

    void Ask()
    {
        if (CorvaneManagers.InstanceIfAny is not { } facade)
            return;
        asked = true;
        facade.GetPromotGameInfos(this, Fill, _ => asked = false);
    }

    void Fill(List<PromotResponseGameInfoAndResource> games)
    {
        while (cards.Count < games.Count && row is not null)
            cards.Add(PromotGameCard.Build(row.transform));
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
        if (pageSelect is not null)
        {
            pageSelect.pageOffset = -CardSpacing * CardsPerPage;
            pageSelect.MaxPage = (games.Count + CardsPerPage - 1) / CardsPerPage;
            pageSelect.GoToPage(0);
        }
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
        var select = viewport.sceneObject.Add<PromotScrollListPageSelect>(p => p.content = row);
        var dots = new List<Image>();
        for (var i = 0; i < 5; i++)
        {
            var dot = PromotLook.Box(
                "Dot",
                holder.transform,
                new(0.5f, 0),
                new(0.5f, 0),
                new(-40 + i * 18, 9),
                new(-30 + i * 18, 19)
            );
            dots.Add(PromotLook.Panel(dot, Color.White));
        }
        holder.sceneObject.Add<PromotScrollListPagePoint>(p =>
        {
            p.pageSelect = select;
            p.points = dots;
        });
        holder.sceneObject.Add<EmptyTouchAutoActionDeal>(a => a.pageSelect = select);
        return holder.sceneObject.Add<PromotCarousel>(c =>
        {
            c.row = row;
            c.pageSelect = select;
        });
    }
}
