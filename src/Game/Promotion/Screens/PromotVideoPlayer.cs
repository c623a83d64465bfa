namespace Corvane;

/// <summary>
/// Plays one downloaded promotion video, looping and muted or not, into an image. The file is copied once into a
/// video folder of the game's cache and played from there; a copy that fails is never played, the original is.
/// Without the system's video tools, or before a frame is ready, the image shows its still picture.
/// </summary>
public sealed class PromotVideoPlayer : Component
{
    const string InnerFolder = "promotVideos";

    public bool _mute;

    /// <summary>Shows the frames, or the still picture.</summary>
    public Image? videoImage;

    /// <summary>Shown while no frame is ready; none shows the image's own colour.</summary>
    public Sprite? stillSprite;

    public VideoPlayer? videoCtrl;

    /// <summary>Started whenever a new video starts loading.</summary>
    public Kerbside.Game.ColorAniamtion? loadFaceAnimation;

    /// <summary>Companion objects that show whether there is a video to play.</summary>
    public List<PromotVideoPlayerStates> playerState = [];

    string preVideoFilePath = "";
    string videoFilePath = "";
    Texture? shownTexture;
    Sprite? frameSprite;

    public bool mute
    {
        get => _mute;
        set
        {
            _mute = value;
            SetMute(videoCtrl, value);
        }
    }

    public bool isPlaying => videoCtrl is { isPlaying: true };

    public static void SetMute(VideoPlayer? player, bool flag)
    {
        if (player is null)
        {
            PromotDebug.LogError("PromotVideoPlayer: no video player to mute");
            return;
        }
        player.mute = flag;
    }

    public static bool GetMute(VideoPlayer? player) => player?.mute ?? false;

    protected override void OnCreate() => CheckAndInitVideoCtrl();

    protected override void OnFrame() => FreshState();

    public void SetVideoFilePath(string? path)
    {
        videoFilePath = CheckCopyVideoFile(path ?? "");
        PlayVideo();
    }

    public void CheckAndInitVideoCtrl()
    {
        videoCtrl ??= Get<VideoPlayer>() ?? GetInChildren<VideoPlayer>(true) ?? sceneObject.Add<VideoPlayer>();
        videoCtrl.isLooping = true;
        videoCtrl.playOnEnable = false;
        SetMute(videoCtrl, _mute);
    }

    public void PlayVideo()
    {
        FreshState();
        if (videoFilePath.Length == 0)
        {
            preVideoFilePath = "";
            videoCtrl?.Stop();
            ShowStill();
            return;
        }
        if (videoFilePath == preVideoFilePath && isPlaying)
            return;
        loadFaceAnimation?.StartTween();
        ShowStill();
        videoCtrl!.url = videoFilePath;
        videoCtrl.Play();
        preVideoFilePath = videoFilePath;
    }

    public void FreshState()
    {
        if (videoFilePath.Length > 0 && videoCtrl is { isPlaying: true, texture: { } frame })
            ShowFrame(frame);
        else if (shownTexture is not null)
            ShowStill();
        SetTargetState(videoFilePath.Length > 0);
    }

    /// <summary>Shows a frame, or the still picture for none.</summary>
    public void SetTexture(Texture? m_VideoTexture)
    {
        if (m_VideoTexture is null)
            ShowStill();
        else
            ShowFrame(m_VideoTexture);
    }

    /// <summary>Every companion set takes the available look, or the unavailable one.</summary>
    public void SetTargetState(bool availableState)
    {
        for (var i = 0; i < playerState.Count; i++)
            if (playerState[i] is { } set && set.Exists())
                set.SetTargetState(availableState);
    }

    /// <summary>The video folder of the game's cache, then the file's name; empty in, empty out.</summary>
    public static string GetInnerCacheFilePath(string originPath)
    {
        if (string.IsNullOrEmpty(originPath) || !Folders.IsSet)
            return "";
        var name = Path.GetFileName(originPath);
        return name.Length == 0 ? "" : Path.Combine(Folders.Cache, InnerFolder, name);
    }

    /// <summary>The path to play: a whole copy in the video folder, made once, or else the original itself.</summary>
    public static string CheckCopyVideoFile(string originPath)
    {
        if (originPath.Length == 0)
            return originPath;
        var inner = GetInnerCacheFilePath(originPath);
        if (inner.Length == 0 || !File.Exists(originPath))
            return originPath;
        if (Path.GetFullPath(originPath) == Path.GetFullPath(inner) || File.Exists(inner))
            return inner;
        var partial = inner + ".part";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(inner)!);
            File.Copy(originPath, partial, overwrite: true);
            if (new FileInfo(partial).Length != new FileInfo(originPath).Length)
                throw new IOException("the copy is incomplete");
            File.Move(partial, inner);
            return inner;
        }
        catch (Exception error)
        {
            PromotDebug.LogError(
                "PromotCache --> Copy File from "
                    + originPath
                    + " To InnerCache :"
                    + inner
                    + " Error. -> "
                    + error.Message
            );
            try
            {
                File.Delete(partial);
            }
            catch (IOException) { }
            return originPath;
        }
    }

    void ShowFrame(Texture frame)
    {
        if (videoImage is null)
            return;
        if (!ReferenceEquals(frame, shownTexture))
        {
            shownTexture = frame;
            frameSprite = new Sprite(frame, name: "video");
        }
        videoImage.sprite = frameSprite;
    }

    void ShowStill()
    {
        shownTexture = null;
        if (videoImage is not null)
            videoImage.sprite = stillSprite;
    }
}

/// <summary>Objects and components that a video view switches between its available and unavailable looks.</summary>
public sealed class PromotVideoPlayerStates : Component
{
    public List<Component> availableBehaviours = [];
    public List<Component> unAvailableBehaviours = [];
    public List<SceneObject> availableItems = [];
    public List<SceneObject> unAvailableItems = [];

    public void SetTargetState(bool availableState)
    {
        Enable(availableBehaviours, availableState);
        Enable(unAvailableBehaviours, !availableState);
        Show(availableItems, availableState);
        Show(unAvailableItems, !availableState);
    }

    static void Enable(List<Component> behaviours, bool on)
    {
        foreach (var behaviour in behaviours)
            if (behaviour.Exists() && behaviour.enabled != on)
                behaviour.enabled = on;
    }

    static void Show(List<SceneObject> items, bool on)
    {
        foreach (var item in items)
            if (item.Exists() && item.Active != on)
                item.SetActive(on);
    }
}
