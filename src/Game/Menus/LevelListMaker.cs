/*
 * Builds the level grid by cloning an entry template, and lays it out in pages along x, or along y
 * with useYDir. MakeList runs from OnCreate when autoMaker is set, or is called by LevelSelect; it
 * fills list, which the positioning methods then walk by index. LevelSelect uses the same page
 * size and pageDistance to find and glide to a page.
 */
namespace Kerbside.Game;

/// <summary>Copies one entry template into a paged grid, with one background per page.</summary>
public sealed class LevelListMaker : Component
{
    const int MaxRounds = 1_000_000;

    public SceneObject? copyLevel;
    public SceneObject? pagebg;
    public int tileX = 5;
    public int tileY = 2;
    public float tileXDistance = 10;
    public float tileYDistance = 10;
    public float pageDistance = 1280;
    public int makeNumber = 30;
    public Vector2 positionOffset;
    public bool useYDir;
    public bool autoMaker;
    public bool freashPosition;
    public List<SceneObject> list = [];
    public bool FreashPosition_ByHand;
    public List<Vector3> LevelPosition = [];

    protected override void OnCreate()
    {
        if (autoMaker)
            MakeList(makeNumber);
    }

    protected override void OnFrame()
    {
        if (freashPosition)
            FreashPosition();
    }

    public int GetPageCountPer() => Math.Max(tileX, 1) * Math.Max(tileY, 1);

    /// <summary>
    /// Levels count from 1 and pages from 0: with 10 entries a page, level 10 is on page 0 and
    /// level 11 on page 1.
    /// </summary>
    public int GetLevelPage(int nowlevel) => (nowlevel - 1) / GetPageCountPer();

    /// <summary>
    /// Works once per component, since the templates are destroyed at the end. The count is checked
    /// after cloning, so even a number of 0 makes one entry.
    /// </summary>
    public List<SceneObject> MakeList(int number)
    {
        list.Clear();
        if (!copyLevel.Exists())
            return list;
        var perPage = GetPageCountPer();
        var made = 0;
        var pages = 0;
        for (var round = 0; round < MaxRounds; round++)
        {
            var entry = SceneObject.Instantiate(copyLevel!, copyLevel!.transform.parent);
            entry.transform.LocalScale = copyLevel.transform.LocalScale;
            entry.name = copyLevel.name + "_" + made;
            list.Add(entry);
            made++;
            if (made >= number)
                break;
            // With 30 entries, 10 a page, backgrounds are added after entries 1, 10 and 20; the
            // break above keeps entry 30 from adding a fourth, empty page.
            if (pagebg.Exists() && made / perPage == pages)
            {
                var page = SceneObject.Instantiate(pagebg!, pagebg!.transform.parent);
                page.transform.LocalScale = pagebg.transform.LocalScale;
                page.name = pagebg.name + "_" + pages;
                if (page.Get<UiRect>() is { } rect)
                    rect.AnchoredPosition = useYDir
                        ? new Vector2(0, pages * pageDistance)
                        : new Vector2(pages * pageDistance, 0);
                // First among its siblings, so that it is drawn behind entries under the same
                // parent.
                page.transform.SetSiblingIndex(0);
                pages++;
            }
        }
        if (FreashPosition_ByHand)
            FreashPosition_Hand();
        else
            FreashPosition();
        SceneObject.Destroy(copyLevel);
        SceneObject.Destroy(pagebg);
        return list;
    }

    public void FreashPosition()
    {
        var perPage = GetPageCountPer();
        var columns = Math.Max(tileX, 1);
        for (var n = 0; n < list.Count && n < MaxRounds; n++)
        {
            // With 5 columns and 2 rows, n = 17 gives page 1, row 1, column 2; the default
            // distances put it at (1300, 10) before positionOffset.
            var (p, r, c) = (n / perPage, n % perPage / columns, n % columns);
            var at = useYDir
                ? new Vector2(c * tileXDistance, p * pageDistance + r * tileYDistance)
                : new Vector2(p * pageDistance + c * tileXDistance, r * tileYDistance);
            if (list[n].Get<UiRect>() is { } rect)
                rect.AnchoredPosition = positionOffset + at;
        }
    }

    public void FreashPosition_Hand()
    {
        for (var i = 0; i < list.Count && i < LevelPosition.Count; i++)
            if (list[i].Get<UiRect>() is { } rect)
                rect.AnchoredPosition = new Vector2(LevelPosition[i].X, LevelPosition[i].Y);
    }

    /// <summary>
    /// An entry without a UiRect still takes a slot, so that saved positions keep matching list by
    /// index.
    /// </summary>
    public void SavePositions() =>
        LevelPosition = list.Select(e => e.Get<UiRect>() is { } r ? new Vector3(r.AnchoredPosition, 0) : Vector3.Zero)
            .ToList();
}
