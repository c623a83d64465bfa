/*
 * Fetches the games for two kinds of list through the CorvaneManagers facade. Each Init first
 * shows what is already held, then starts a request unless one is running, and the answer comes
 * back through SetInfos or AddInfos, which fill the cards.
 */
namespace Corvane;

/// <summary>The promoted games, in one go once the facade knows them.</summary>
public sealed class PromotScrollList_PromotGames : PromotScrollList
{
    public override void Init()
    {
        base.Init();
        if (Fetching())
        {
            PromotDebug.Log("In Requesting");
            return;
        }
        // SetInfos replaces the whole list, so a repeated Init does not double the games.
        if (CorvaneManagers.InstanceIfAny is { } facade)
            request = facade.GetPromotGameInfos(sceneObject, SetInfos, _ => UpdateScrollSizeState());
    }

    bool Fetching() =>
        request.state is PromotResourceInfoLoaderState.InRequesting or PromotResourceInfoLoaderState.DelayInRequesting;
}

/// <summary>The maker's other games, page by page, until an empty page or the list's limit.</summary>
public sealed class PromotScrollList_UnPromotGames : PromotScrollList
{
    public override void Init()
    {
        base.Init();
        if (Fetching())
        {
            PromotDebug.Log("In Requesting");
            return;
        }
        // AddInfos appends, so the list is emptied before the first page is asked for again.
        infos.Clear();
        if (CorvaneManagers.InstanceIfAny is { } facade)
            request = facade.GetUnPromotGameInfos(sceneObject, AddInfos, 0, _ => UpdateScrollSizeState());
    }

    public override void LoadNextPage()
    {
        if (!hasLoadAllContent)
        {
            // The number of games held is passed where Init passes 0, so a second request during a
            // running one would pass the same number.
            if (Fetching())
                PromotDebug.Log("In Requesting");
            else if (CorvaneManagers.InstanceIfAny is { } facade)
                request = facade.GetUnPromotGameInfos(sceneObject, AddInfos, infos.Count, _ => UpdateScrollSizeState());
        }
        // Runs on every path, so the marks also show a request that has just begun.
        UpdateScrollSizeState();
    }

    bool Fetching() =>
        request.state is PromotResourceInfoLoaderState.InRequesting or PromotResourceInfoLoaderState.DelayInRequesting;
}
