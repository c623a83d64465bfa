namespace Corvane;

/// <summary>
/// The more-games window: a tab of the promoted games and a tab of all the maker's other games, page by page. The
/// other games are asked for as the player pages on, and a failed page can be asked for again.
/// </summary>
public sealed class PromotMoregames : Component
{
    public List<PromotGameCard> cards = [];
    public GridLayoutGroup? grid;
    public Text? pageLabel;
    public List<Image> tabMarks = [];

    /// <summary>0 shows the promoted games, 1 the other games.</summary>
    public int tab;

    int page;
    bool asking;
    bool ended;

    /// <summary>The last ask failed: the next one waits for the player, so a refusal cannot ask again and again.</summary>
    bool failed;

    /// <summary>The player asked for the page after the last one loaded: show it once it comes.</summary>
    bool advanceOnArrival;
    List<PromotResponseGameInfoAndResource> others = [];

    public int CardsPerPage => cards.Count;

    public void ShowTab(int index)
    {
        failed = false;
        tab = index;
        page = 0;
        for (var i = 0; i < tabMarks.Count; i++)
        {
            tabMarks[i].color = i == tab ? PromotLook.amber : Color.Lerp(PromotLook.navy, Color.White, 0.15f);
            // Navy reads on amber, off-white on the darker tab.
            if (tabMarks[i].GetInChildren<Text>() is { } label)
                label.color = i == tab ? PromotLook.navy : PromotLook.offWhite;
        }
        Refresh();
    }

    public void NextPage()
    {
        if ((page + 1) * CardsPerPage < Games().Count)
            page++;
        else if (tab == 1 && !ended)
        {
            failed = false;
            advanceOnArrival = true;
            AskForMore();
            return;
        }
        Refresh();
    }

    public void PreviousPage()
    {
        page = Math.Max(0, page - 1);
        Refresh();
    }

    public void Close() => sceneObject.SetActive(false);

    protected override void OnEnable() => ShowTab(tab);

    List<PromotResponseGameInfoAndResource> Games() =>
        tab == 0 ? CorvaneManagers.InstanceIfAny?.promotGames ?? [] : others;

    void AskForMore()
    {
        if (asking || CorvaneManagers.InstanceIfAny is not { } facade)
            return;
        asking = true;
        facade.GetUnPromotGameInfos(
            this,
            games =>
            {
                // A short last page fills up with what came; a full one turns to the next.
                var pageWasFull = (page + 1) * CardsPerPage <= others.Count;
                if (games is null || games.Count == 0)
                    ended = games is null || ended;
                foreach (var game in games ?? [])
                    if (!others.Any(g => g.game_id == game.game_id))
                        others.Add(game);
                if (games is not null)
                    asking = false;
                if (
                    advanceOnArrival
                    && pageWasFull
                    && games is { Count: > 0 }
                    && (page + 1) * CardsPerPage < others.Count
                )
                    page++;
                advanceOnArrival = false;
                Refresh();
            },
            others.Count,
            _ =>
            {
                asking = false;
                failed = true;
                advanceOnArrival = false;
                Refresh();
            }
        );
    }

    void Refresh()
    {
        var games = Games();
        if (tab == 1 && others.Count == 0 && !ended && !failed)
            AskForMore();
        var start = page * CardsPerPage;
        var shown = Math.Clamp(games.Count - start, 0, CardsPerPage);
        if (grid is not null)
            grid.constraintCount = Math.Clamp(shown, 1, CardsPerPage);
        for (var i = 0; i < cards.Count; i++)
        {
            cards[i].sceneObject.SetActive(i < shown);
            if (i < shown)
                cards[i].Fill(games[start + i]);
        }
        if (pageLabel is not null)
            pageLabel.text =
                games.Count == 0
                    ? (asking ? "Loading…" : "No games yet")
                    : $"{start + 1}–{start + shown} of {games.Count}{(tab == 1 && !ended ? "+" : "")}";
    }
}
