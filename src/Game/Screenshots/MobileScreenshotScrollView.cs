using System.Globalization;

namespace MobileScreenshot;

/// <summary>
/// The gallery: a strip of pages that loops, reusing a few page objects for any number of pictures. Page index n
/// sits at strip position −n × <see cref="pageDistance"/>; indices run past the list and wrap onto it.
/// </summary>
public sealed class MobileScreenshotScrollView : Component
{
    /// <summary>Hold game time at 0 while the gallery is open.</summary>
    public bool setTimeScale = true;

    public MobileScreenshotManager? manager;

    /// <summary>Pages on each side of the shown one.</summary>
    public int preLoadCountInSidee = 1;

    /// <summary>Most pictures kept loaded; −1 keeps all.</summary>
    public int preLoadDataLimit = -1;

    /// <summary>The arrows always step; when clear they stop at the ends.</summary>
    public bool loop = true;

    public List<ScreenshotData> dataList = [];

    public List<MobileScreenshotElement> screenshotElementList = [];

    public MobileScreenshotElement? elementPrefab;

    public Color elementEmptyColor = Color.Grey;

    /// <summary>The strip's centre mark.</summary>
    public UiRect? showPosition;

    /// <summary>Interface units between pages.</summary>
    public float pagesOffset = 10;

    /// <summary>The strip; its local x is the page position.</summary>
    public Transform? pageRoot;

    public float targetPagePosition;

    /// <summary>Units per second of the move that settles on a page.</summary>
    public float pageMoveSpeed = 800;

    /// <summary>Seconds a settling move takes.</summary>
    public float pageMoveDuration = 1;

    /// <summary>Rounds of the list after which the page index is brought back.</summary>
    public int loopClampCount = 5;

    /// <summary>Turns while the shown page has no picture yet.</summary>
    public Transform? loadingFlag;

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed;

    public Button? leftButton;

    public Button? rightButton;

    public SceneObject? emptyListTip;

    /// <summary>The counter, as "03 / 12".</summary>
    public Text? pageIndexText;

    public string pageIndexFormat = "D1";

    /// <summary>Moves the strip while the player drags it.</summary>
    public ScrollRect? pageScrollRect;

    public int _currentDataIndex;

    public int _targetDataIndex;

    public bool onDraging;

    public float pageDistance => (elementPrefab?.Width ?? 0) + pagesOffset;

    public float PagePosition
    {
        get => pageRoot?.LocalPosition.X ?? 0;
        set
        {
            if (pageRoot is not null)
                StripPlacement.SetX(pageRoot, value);
        }
    }

    public int CurrentDataIndex
    {
        get => _currentDataIndex = CaculatePageIndex(PagePosition);
        set
        {
            TargetDataIndex = value;
            _currentDataIndex = value;
            PagePosition = targetPagePosition;
        }
    }

    public int TargetDataIndex
    {
        get => _targetDataIndex = CaculatePageIndex(targetPagePosition);
        set
        {
            targetPagePosition = -value * pageDistance;
            _targetDataIndex = value;
            pageMoveSpeed = MathF.Abs(targetPagePosition - PagePosition) / pageMoveDuration;
        }
    }

    public MobileScreenshotElement? currentElement => Element(CurrentDataIndex);

    public ScreenshotData currentData => Data(CurrentDataIndex);

    public float LimitPosition => pageDistance * preLoadCountInSidee;

    protected override void OnAuthored() =>
        name = MobileScreenshotManager.GetShortTypeName<MobileScreenshotScrollView>();

    protected override void OnFrame()
    {
        if (setTimeScale)
            ScreenshotTime.Hold();
        FreshPagePosition();
    }

    public MobileScreenshotElement? Element(int index) =>
        screenshotElementList.Count == 0
            ? null
            : screenshotElementList[RepeatIndex(index, screenshotElementList.Count)];

    public ScreenshotData Data(int index) =>
        dataList.Count == 0 ? ScreenshotData.Empty : dataList[RepeatIndex(index, dataList.Count)];

    public static int RepeatIndex(int index, int Count) => Count == 0 ? 0 : ((index % Count) + Count) % Count;

    public int DataIndex(MobileScreenshotElement? elemet) =>
        elemet is null ? -1 : dataList.FindLastIndex(d => d == elemet.data);

    public int DataIndex(int screenshotElementIndex) => DataIndex(Element(screenshotElementIndex));

    /// <summary>The nearest page to a strip position; exact halves go toward index 0.</summary>
    public int CaculatePageIndex(float position)
    {
        var d = pageDistance;
        if (d <= 0)
            return 0;
        var k = (int)(position / d);
        if (position > 0 && position > d * k + 0.5f * d)
            k++;
        if (position < 0 && position < d * k - 0.5f * d)
            k--;
        return -k;
    }

    /// <summary>
    /// Whether the picture at a list position is within the kept range around the shown page, measured round the
    /// loop. The shown page's index is wrapped onto the list first, so the shown picture always counts as in range.
    /// </summary>
    public bool InPreLoadRange(int index, int showedIndex)
    {
        var count = dataList.Count;
        var half = (preLoadDataLimit - 1) / 2;
        var d = index - RepeatIndex(showedIndex, count);
        if (d == 0)
            return true;
        return d > 0 ? d <= half || d - count >= -half : d >= -half || d + count <= half;
    }

    public void Init()
    {
        if (preLoadDataLimit != -1)
        {
            if (2 * preLoadCountInSidee + 1 > preLoadDataLimit)
                preLoadCountInSidee = (preLoadDataLimit - 1) / 2;
            preLoadDataLimit = preLoadDataLimit / 2 * 2 + 1;
        }
        if (screenshotElementList.Count > 0 || elementPrefab is null)
            return;
        elementPrefab.sceneObject.SetActive(false);
        var pages = 2 * preLoadCountInSidee + 1;
        var digits = pages.ToString(CultureInfo.InvariantCulture).Length;
        var parent = elementPrefab.transform.parent;
        for (var i = 0; i < pages; i++)
        {
            var copy = SceneObject.Instantiate(elementPrefab.sceneObject, parent);
            copy.SetActive(true);
            copy.transform.LocalPosition = new Vector3(0, 0, 0);
            StripPlacement.SetX(copy.transform, i * pageDistance);
            copy.transform.LocalRotation = elementPrefab.transform.LocalRotation;
            copy.transform.LocalScale = elementPrefab.transform.LocalScale;
            copy.name = "Element_" + i.ToString("D" + digits, CultureInfo.InvariantCulture);
            var page = copy.Get<MobileScreenshotElement>()!;
            page.emptyColor = elementEmptyColor;
            page.scrollView = this;
            screenshotElementList.Add(page);
        }
    }

    public void Load(List<ScreenshotData> list, int showIndex)
    {
        dataList = list;
        Init();
        var several = dataList.Count > 1;
        foreach (var button in new[] { leftButton, rightButton })
            if (button.Exists())
            {
                button!.interactable = several;
                button.sceneObject.SetActive(several);
            }
        emptyListTip?.SetActive(dataList.Count == 0);
        if (showIndex >= 0)
        {
            TargetDataIndex = showIndex;
            _currentDataIndex = showIndex;
            PagePosition = targetPagePosition;
        }
        foreach (var page in screenshotElementList)
            page.Clear();
        LoadAllSprites();
        // With no pictures this comes to page −1, which shows nothing.
        var n = RepeatIndex(CurrentDataIndex, dataList.Count);
        ShowPageElement(Math.Min(Math.Max(n, 0), dataList.Count - 1), true);
    }

    public void LoadAllSprites()
    {
        var loader = manager ?? MobileScreenshotManager.Instance;
        foreach (var data in dataList)
            data.Load(loader);
    }

    public void PageStep(int step) => PageStep(step, false);

    /// <summary>The left arrow's step.</summary>
    public void PreviousPage() => PageStep(-1);

    /// <summary>The right arrow's step.</summary>
    public void NextPage() => PageStep(1);

    public void PageStep(int step, bool withoutTween) => ShowPageElement(TargetDataIndex + step, withoutTween);

    public void ShowPageElement(int targetIndex, bool withoutTween)
    {
        var count = dataList.Count;
        var round = count * loopClampCount;
        if (count > 1 && Math.Abs(targetIndex) > round)
        {
            var s = targetIndex < 0 ? -1 : 1;
            targetPagePosition += pageDistance * round * s;
            PagePosition += pageDistance * round * s;
            targetIndex -= round * s;
        }
        if (!loop && count > 1)
        {
            if (leftButton.Exists())
                leftButton.interactable = targetIndex != 0;
            if (rightButton.Exists())
                rightButton.interactable = targetIndex < count - 1;
        }
        TargetDataIndex = targetIndex;
        if (withoutTween)
        {
            _currentDataIndex = targetIndex;
            PagePosition = targetPagePosition;
        }
        pageMoveSpeed = MathF.Abs(targetPagePosition - PagePosition) / pageMoveDuration;
        FreshIndexTextInfo(TargetDataIndex);
    }

    public void FreshPagePosition()
    {
        if (onDraging)
            FreshIndexTextInfo(CurrentDataIndex);
        else
            PagePosition = Safe.MoveTowards(PagePosition, targetPagePosition, pageMoveSpeed * Time.RealDelta);
        var d = pageDistance;
        var band = (preLoadCountInSidee + 0.25f) * d;
        var span = screenshotElementList.Count * d;
        foreach (var page in screenshotElementList)
        {
            while (page.Position + PagePosition < -band)
                page.Position += span;
            while (page.Position + PagePosition > band)
                page.Position -= span;
        }
        if (loadingFlag is not null)
        {
            var shown = currentElement;
            var waiting =
                dataList.Count > 0 && shown is not null && (shown.sprite is null || currentData.sprite is null);
            loadingFlag.LocalScale = waiting ? Vector3.One : Vector3.Zero;
            if (waiting)
                loadingFlag.Rotate(new Vector3(0, 0, rotationSpeed * Time.RealDelta));
        }
        FreshElementDatas(CurrentDataIndex);
    }

    public void FreshElementDatas(int targetIndex)
    {
        Element(targetIndex)?.Load(Data(targetIndex));
        for (var i = 1; i <= preLoadCountInSidee; i++)
        {
            Element(targetIndex + i)?.Load(Data(targetIndex + i));
            Element(targetIndex - i)?.Load(Data(targetIndex - i));
        }
        if (
            preLoadDataLimit != -1
            && preLoadDataLimit > 2 * preLoadCountInSidee + 1
            && dataList.Count > preLoadDataLimit
        )
            for (var p = 0; p < dataList.Count; p++)
                if (!InPreLoadRange(p, targetIndex))
                    dataList[p].Dispose();
    }

    public void FreshIndexTextInfo(int index)
    {
        if (pageIndexText is null)
            return;
        var count = dataList.Count;
        pageIndexFormat = "D" + count.ToString(CultureInfo.InvariantCulture).Length;
        var shown = count == 0 ? 0 : RepeatIndex(index, count) + 1;
        pageIndexText.text =
            shown.ToString(pageIndexFormat, CultureInfo.InvariantCulture)
            + " / "
            + count.ToString(pageIndexFormat, CultureInfo.InvariantCulture);
    }

    public void OnBeginDrag()
    {
        onDraging = true;
        TargetDataIndex = CurrentDataIndex;
    }

    public void OnDrag() { }

    public void OnEndDrag()
    {
        onDraging = false;
        TargetDataIndex = CurrentDataIndex;
    }
}
