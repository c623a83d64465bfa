namespace Corvane;

/// <summary>Which end of its bar a list starts at: 0, or 1 as for a vertical list whose bar starts at the top.</summary>
public enum ScrollbarValueType
{
    ZeroToOne = 0,
    OneToZero = 1,
}

/// <summary>
/// A scrolled list of game cards over a list of games: cards are pooled from one template, the content is sized from
/// the card size, the layout's padding and spacing and any extra elements, a short list can be filled out to the
/// visible area, and marks show whether it is empty, fetching, or complete. The kinds fetch their games.
/// </summary>
public partial class PromotScrollList : Component
{
    /// <summary>Most games the list takes; 0 or less: no limit.</summary>
    public int maxCountLimit = -1;
    public bool showDebugLog;

    /// <summary>The content is made at least as large as the visible area, with fillers.</summary>
    public bool limitMinShowAreaSize;
    public bool isOfferWallRewardItem;
    public bool cullEmptyOfferWallReward;

    /// <summary>Media kinds a game must have to be listed; empty: any game.</summary>
    public PromotResourceType[] resourceTypes = [];
    public ScrollRect? scrollRect;
    public ScrollbarValueType scrollbarValueType = ScrollbarValueType.OneToZero;
    public UiRect? itemParent;
    public LayoutGroup? layoutGroup;
    public PromotDetailFillItem? itemPrefab;

    /// <summary>Gives the card size as its minimum width and height.</summary>
    public LayoutElement? layoutElementPreset;
    public UiRect? minAreaEmptySpaceItemPrefab;
    public List<PromotResponseGameInfoAndResource> infos = [];
    public List<PromotDetailFillItem> items = [];
    public List<UiRect> minAreaEmptySpaceItems = [];
    public List<SceneObject> emptyItemFlags = [];
    public List<SceneObject> hasItemsFlags = [];
    public List<SceneObject> loadingMoreContentFlags = [];
    public bool hasLoadAllContent;
    public List<SceneObject> dragToLoadMoreContentFlags = [];
    public List<SceneObject> hasLoadAllContentFlags = [];

    /// <summary>Headers and footers inside the content whose size adds to it.</summary>
    public List<LayoutElement> additionElements = [];
    public GetGameInfoRequest request = new();

    public Scrollbar? scrollbar =>
        scrollRect is null ? null
        : scrollRect.vertical && !scrollRect.horizontal ? scrollRect.verticalScrollbar
        : scrollRect.horizontalScrollbar;

    bool Fetching =>
        request.state is PromotResourceInfoLoaderState.InRequesting or PromotResourceInfoLoaderState.DelayInRequesting;

    protected override void OnStart() => Init();

    public virtual void Init()
    {
        FillInfos(0, -1);
        UpdateScrollSizeState();
    }

    public virtual void LoadNextPage() => UpdateScrollSizeState();

    /// <summary>Finds the scroll view, its content's first child and that child's layout.</summary>
    public void GetItems()
    {
        scrollRect ??= GetInChildren<ScrollRect>(true);
        if (scrollRect?.content is { } content && content.transform.childCount > 0)
            itemParent ??= content.transform.GetChild(0).sceneObject.Get<UiRect>();
        layoutGroup ??= itemParent?.Get<LayoutGroup>();
    }

    public void SetInfos(List<PromotResponseGameInfoAndResource>? list)
    {
        infos.Clear();
        AddInfos(list);
    }

    public void AddInfos(List<PromotResponseGameInfoAndResource>? list)
    {
        if (list is not null && cullEmptyOfferWallReward)
            list.RemoveAll(g => !PromotOfferWallList.CheckAllowOfferWall(g));
        if (list is not null && resourceTypes.Length > 0)
            for (var i = list.Count - 1; i >= 0; i--)
                if (!list[i].HasResources(resourceTypes))
                {
                    PromotDebug.LogWarning($"{list[i]} didn't match require resource types:({resourceTypes.Length})");
                    list.RemoveAt(i);
                }
        if (list is null || list.Count == 0)
        {
            hasLoadAllContent = true;
            UpdateScrollSizeState();
            return;
        }
        var held = infos.Count;
        if (maxCountLimit > 0 && held + list.Count > maxCountLimit)
        {
            infos.AddRange(list.Take(Math.Max(0, maxCountLimit - held)));
            hasLoadAllContent = true;
        }
        else
            infos.AddRange(list);
        FillInfos(held, -1);
        UpdateScrollSizeState();
    }

    public void FillInfos(int startIndex, int endIndex)
    {
        if (itemPrefab is null || itemParent is null)
            return;
        MakeItems(items, itemPrefab, infos.Count, itemParent.transform);
        var last = endIndex < 0 ? infos.Count - 1 : Math.Min(endIndex, infos.Count - 1);
        for (var i = Math.Max(0, startIndex); i <= last; i++)
        {
            items[i].isOfferWallRewardItem = isOfferWallRewardItem;
            items[i].FillInfo(infos[i]);
            // The last card of a fill may send the impression batch at once.
            items[i].SendDisplayedPromotEvent(i == last);
        }
    }

    /// <summary>The marks of the list's state, and its size now and again once new cards have been laid out.</summary>
    public void UpdateScrollSizeState()
    {
        var hasItems = items.Any(i => i.Exists() && i.sceneObject.Active);
        Show(emptyItemFlags, !hasItems);
        Show(hasItemsFlags, hasItems);
        Show(loadingMoreContentFlags, hasItems && Fetching && !hasLoadAllContent);
        Show(dragToLoadMoreContentFlags, hasItems && !Fetching && !hasLoadAllContent);
        Show(hasLoadAllContentFlags, hasLoadAllContent);
        CaculateScrollContentSize();
        Tweens.After(0.5f, CaculateScrollContentSize, Clock.Real).Target(this);
    }

    static void Show(List<SceneObject> marks, bool shown)
    {
        foreach (var mark in marks)
            if (mark.Exists() && mark.Active != shown)
                mark.SetActive(shown);
    }

    /// <summary>
    /// Keeps one active copy of the template per entry: missing ones are made, surplus ones hidden. Entries whose
    /// objects were destroyed are dropped first.
    /// </summary>
    public static List<T> MakeItems<T>(List<T> list, T template, int count, Transform parent)
        where T : Component
    {
        list.RemoveAll(i => i is null || !i.Exists());
        while (list.Count < count)
        {
            var copy = SceneObject.Instantiate(template.sceneObject, parent);
            list.Add(copy.Get<T>()!);
        }
        if (template.transform.parent is not null && template.sceneObject.Active)
            template.sceneObject.SetActive(false);
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            if (item.sceneObject.Active != i < count)
                item.sceneObject.SetActive(i < count);
            if (item.transform.parent != parent)
                item.transform.SetParent(parent, true);
            item.transform.LocalScale = template.transform.LocalScale;
        }
        return list;
    }

    void DebugLog(string line)
    {
        if (showDebugLog)
            PromotDebug.Log(line);
    }
}
