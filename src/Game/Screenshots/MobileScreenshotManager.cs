namespace MobileScreenshot;

/// <summary>
/// Takes screenshots, stamps and saves them, hands them to the preview, and opens the gallery. One capture at a
/// time: the button that asked stays disabled until the preview has closed.
/// </summary>
public sealed class MobileScreenshotManager : Component
{
    static MobileScreenshotManager? _instance;

    /// <summary>The preview shown after each capture; without one a capture ends once saved.</summary>
    public MobileScreenshotAutoShow? screenshotAutoShow;

    public Texture? screenshotLogo;

    /// <summary>Multiplies the logo's own alpha.</summary>
    public float screenshotLogoAlpha = 1;

    public TextureAnchor screenshotLogotAnchor = TextureAnchor.LowerRight;

    public bool addLogo = true;

    public bool limitScreenshotSize = true;

    /// <summary>Pixels; fitted to the screen once at set-up.</summary>
    public Vector2 screenshotTargetSize = new(1920, 1080);

    public List<string> screenshotFilePathList = [];

    /// <summary>The gallery's records, in the order of the file list.</summary>
    public List<ScreenshotData> dataList = [];

    public MobileScreenshotScrollView? scrollViewCanvas;

    public ScreenshotData currnetScreenshotData = new();

    /// <summary>"jpg" (or empty) for JPG files, anything else for PNG.</summary>
    public string pictureFormat = "jpg";

    /// <summary>
    /// Reads the finished frame of the given size in pixels; by default the renderer's read-back of the screen,
    /// which a headless game lacks, so that there a screen capture saves nothing.
    /// </summary>
    public Func<int, int, Texture?>? frameReader;

    public bool inProcess;

    public Button? screenshotButton;

    public bool initFlag;

    Action<ScreenshotData>? getScreenshotCallbackAction;
    bool heldTime;

    /// <summary>The manager of the loaded scenes, else one made from its template.</summary>
    public static MobileScreenshotManager Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance!;
            _instance = World.FindFirst<MobileScreenshotManager>(includeInactive: true);
            if (_instance is null)
            {
                var template = Resources.Load<SceneObject>("MobileScreenshotManager");
                var made = template is null
                    ? new SceneObject("MobileScreenshotManager")
                    : SceneObject.Instantiate(template);
                _instance = made.Get<MobileScreenshotManager>() ?? made.Add<MobileScreenshotManager>();
            }
            _instance.Init();
            return _instance;
        }
    }

    protected override void OnCreate() => Init();

    protected override void OnAuthored() => name = GetShortTypeName<MobileScreenshotManager>();

    public void Init()
    {
        if (initFlag)
            return;
        scrollViewCanvas?.sceneObject.SetActive(false);
        screenshotAutoShow?.sceneObject.SetActive(false);
        screenshotTargetSize = TextureUtility.GetFitScreenshotSize(screenshotTargetSize);
        initFlag = true;
    }

    /// <summary>Captures the whole finished frame at the end of this frame; the record then goes to the callback.</summary>
    public void GetScreenshot(Button? evt, Action<ScreenshotData>? callback)
    {
        if (inProcess)
            return;
        LockScreenshotProcess(evt);
        getScreenshotCallbackAction = callback;
        heldTime = false;
        if (screenshotAutoShow is { enableAutoShow: true, setTimeScale: true })
        {
            ScreenshotTime.Hold();
            heldTime = true;
        }
        StartRoutine(RenderScreenToTexture(GetScreenshotResult));
    }

    /// <summary>Captures what one camera sees; none for no camera.</summary>
    public ScreenshotData? GetScreenshot(Camera? targetCamera, Button? evt) =>
        targetCamera.Exists() ? GetScreenshot([targetCamera!], evt) : null;

    /// <summary>
    /// Captures at once what the cameras see, drawn in list order into one picture, and previews it; none while
    /// another capture is under way.
    /// </summary>
    public ScreenshotData? GetScreenshot(List<Camera> targetCameraList, Button? evt)
    {
        if (inProcess)
            return null;
        LockScreenshotProcess(evt);
        heldTime = false;
        var data = CaptureCameraScreenshot(targetCameraList, GetFullFileName(pictureFormat));
        currnetScreenshotData = data;
        CheckAutoShowScreenshotElement(data);
        if (inProcess && screenshotAutoShow is { enableAutoShow: true, setTimeScale: true })
            ScreenshotTime.Hold();
        return data;
    }

    public ScreenshotData CaptureCameraScreenshot(List<Camera> cameraList, string path) =>
        CaptureCameraScreenshot(cameraList, Screen.width, Screen.height, path);

    /// <summary>Renders the cameras off-screen at the given size, then shrinks, stamps and saves the picture.</summary>
    public ScreenshotData CaptureCameraScreenshot(List<Camera> cameraList, int width, int height, string path)
    {
        var cameras = cameraList.Where(c => c.Exists()).ToList();
        var picture = ScreenCapture.RenderCameras(cameras, width, height);
        return TextureToFile(DealScreenShot(picture), path);
    }

    public IEnumerator<object?> RenderScreenToTexture(Action<ScreenshotData> callback)
    {
        yield return Wait.EndOfFrame;
        var data = new ScreenshotData();
        var frame = frameReader is null ? ScreenCapture.Capture() : frameReader(Screen.width, Screen.height);
        if (frame is not null)
            data = TextureToFile(DealScreenShot(frame), GetFullFileName(pictureFormat));
        else
            Log.Error("ScreenShot --> The finished frame cannot be read");
        currnetScreenshotData = data;
        callback(data);
    }

    public void GetScreenshotResult(ScreenshotData data)
    {
        CheckAutoShowScreenshotElement(data);
        getScreenshotCallbackAction?.Invoke(data);
    }

    /// <summary>Shrinks the picture to the target size and stamps the logo, as the switches say.</summary>
    public Texture DealScreenShot(Texture source)
    {
        var picture = limitScreenshotSize
            ? TextureUtility.ScaleTexture(source, (int)screenshotTargetSize.X, (int)screenshotTargetSize.Y)
            : source;
        return addLogo && screenshotLogo is not null
            ? TextureUtility.CombineTexture(picture, screenshotLogo, screenshotLogotAnchor, screenshotLogoAlpha)
            : picture;
    }

    public void CheckAutoShowScreenshotElement(ScreenshotData data)
    {
        if (screenshotAutoShow.Exists() && screenshotAutoShow.ShowWithCheck(data))
            return;
        UnlockScreenshotProcess();
        if (heldTime)
            ScreenshotTime.Release();
        heldTime = false;
    }

    public void LockScreenshotProcess(Button? evt)
    {
        screenshotButton = evt;
        if (evt.Exists())
            evt.enabled = false;
        inProcess = true;
    }

    public void UnlockScreenshotProcess()
    {
        if (screenshotButton.Exists())
            screenshotButton.enabled = true;
        inProcess = false;
    }

    /// <summary>Opens the gallery at a page, first bringing its records in line with the files.</summary>
    public void Show(int index)
    {
        MobileScreenshotBrowerButton.ClearElementCount();
        screenshotFilePathList = LoadScreenshotPaths();
        // Only a change in number is noticed; a file replaced outside the game keeps its old record.
        if (screenshotFilePathList.Count != dataList.Count)
        {
            var paths = new HashSet<string>(screenshotFilePathList, StringComparer.Ordinal);
            dataList.RemoveAll(d => !paths.Contains(d.path));
            for (var p = 0; p < screenshotFilePathList.Count; p++)
                if (p >= dataList.Count || dataList[p].path != screenshotFilePathList[p])
                    dataList.Insert(p, new ScreenshotData(screenshotFilePathList[p]));
        }
        if (scrollViewCanvas.Exists())
        {
            scrollViewCanvas!.Load(dataList, index);
            scrollViewCanvas.sceneObject.SetActive(true);
        }
    }

    public void Hide()
    {
        if (!scrollViewCanvas.Exists())
            return;
        scrollViewCanvas!.sceneObject.SetActive(false);
        if (scrollViewCanvas.setTimeScale)
            ScreenshotTime.Release();
    }

    /// <summary>Deletes every screenshot of the pictures folder, and nothing else there.</summary>
    public void ClearAllScreenshots()
    {
        ScreenshotFiles.DeleteAll();
        if (scrollViewCanvas.Exists() && scrollViewCanvas.sceneObject.ActiveInHierarchy)
        {
            dataList.Clear();
            scrollViewCanvas.Load(dataList, -1);
        }
        MobileScreenshotBrowerButton.ClearElementCount();
    }

    public bool CheckPreloadScreenshotFlag(List<MobileScreenshotElement> preloadList, ScreenshotData data) =>
        preloadList.Any(page => page.Exists() && page.data == data);

    public static string GetScreenshotFolder() => ScreenshotFiles.GetScreenshotFolder();

    public static string GetFullFileName(string formatStr) => ScreenshotFiles.GetFullFileName(formatStr);

    public static string FolderSeparatedStr(string path) => ScreenshotFiles.FolderSeparatedStr(path);

    public static string RemoveInvlidFileNameChar(string filename) =>
        ScreenshotFiles.RemoveInvlidFileNameChar(filename);

    public static ScreenshotData TextureToFile(Texture tex, string path) => ScreenshotFiles.TextureToFile(tex, path);

    public static List<string> LoadScreenshotPaths() => ScreenshotFiles.LoadScreenshotPaths();

    /// <summary>The screen's size, scaled down so that its width is the given width when the screen is wider.</summary>
    public static Vector2 GetFitScreenSize(Vector2 initSize) =>
        initSize.X < Screen.width
            ? new Vector2(Screen.width, Screen.height) * (initSize.X / Screen.width)
            : new Vector2(Screen.width, Screen.height);

    public static string GetShortTypeName<T>()
    {
        var full = typeof(T).FullName ?? typeof(T).Name;
        return full[(full.LastIndexOf('.') + 1)..];
    }
}
