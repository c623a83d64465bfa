/*
 * Keeps a list of video files in step with a row of buttons and passes the chosen path to the
 * promotion video view. OnStart wires the controls and scans the cache folder; each scan refills
 * videoFiles and relabels the buttons, and a click turns the button's index into a path for
 * LoadVideo. Loading goes through videoPlayer, while play, pause, speed, loop and mute act on
 * scrMedia, and nothing here ties the two together. OnFrame reads the player's state again each
 * frame, for the texts and to notice the end of a clip. References left unset are skipped.
 */
using System.Globalization;
using Corvane;

namespace Kerbside.Game.DevTools;

/// <summary>
/// The video test screen: lists the videos of a folder on a row of buttons, plays one through the promotion video
/// view, and plays, pauses, stops, loops, speeds and mutes the player, showing its state every frame.
/// </summary>
public sealed class MedaiPlayerTestDemo : Component
{
    public InputField? folderInputField;

    /// <summary>Accepted extensions, lower case.</summary>
    public List<string> videoFormats = ["mp4"];

    public string videoFolder = "";

    /// <summary>
    /// Chooses the source of a scan: when true and streamAssetVideoFiles is filled, that list is
    /// used in place of reading the folder.
    /// </summary>
    public bool isStreamAssetFileFolder;

    /// <summary>Button i plays file i.</summary>
    public List<Button> buttons = [];

    /// <summary>Paths relative to <see cref="videoFolder"/>.</summary>
    public List<string> videoFiles = [];

    /// <summary>
    /// Names relative to the packaged folder, refilled by ScanStreamAssetVideoFiles. While it is
    /// empty, a packaged scan reads the folder itself.
    /// </summary>
    public List<string> streamAssetVideoFiles = [];

    public Text? infoText;

    public Toggle? videoSoundMute;

    /// <summary>
    /// Reaches the player through SetSpeed; changing the field alone alters the state text but not
    /// the playback.
    /// </summary>
    public float currentSpeed = 1;

    public List<float> speedList = [0.5f, 1, 2, 4];

    public InputField? videoFileInputField;

    /// <summary>
    /// What LoadVideo() plays. A button click puts a path joined with videoFolder here, while typed
    /// text is used just as it stands.
    /// </summary>
    public string currentVideoName = "sample.mp4";

    public PromotVideoPlayer? videoPlayer;

    public VideoPlayer? scrMedia;

    public Text? stateInfoText;

    /// <summary>
    /// The player's isPlaying as of the previous frame.
    /// </summary>
    bool wasPlaying;

    static string Seconds => Time.RealElapsed.ToString(CultureInfo.InvariantCulture);

    protected override void OnStart()
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            // The listener captures this per-pass variable and looks up its index at click time.
            // Capturing i instead would give every button the final count.
            var button = buttons[i];
            button.onClick.AddListener(() => OnPlayVideoButtonClick(button));
            if (button.GetInChildren<Text>() is { } label)
                label.text = i.ToString(CultureInfo.InvariantCulture);
        }
        // Runs before the folder field is filled, so that the field shows the folder as the scan
        // left it, not the value set beforehand.
        ScanVideoFile(LogApplicationPath.CachesDir, false);
        if (folderInputField is not null)
        {
            folderInputField.text = videoFolder;
            folderInputField.onEndEdit.AddListener(FoldEndEditor);
        }
        if (videoFileInputField is not null)
        {
            videoFileInputField.text = currentVideoName;
            videoFileInputField.onEndEdit.AddListener(FileEndEditor);
        }
        if (videoSoundMute is not null)
        {
            // Takes the toggle's start value from the player, silently and before the listener is
            // added, so that setting it up does not change the mute.
            if (scrMedia is not null)
                videoSoundMute.SetIsOnWithoutNotify(PromotVideoPlayer.GetMute(scrMedia));
            videoSoundMute.onValueChanged.AddListener(ChangeMuteState);
        }
    }

    protected override void OnFrame()
    {
        FreshStateText();
        FreshMuteText();
        // The player raises no event at its end, so the end is seen as playing stopping by itself.
        if (scrMedia is not null)
        {
            // A pause also ends playing, so it is ruled out here.
            if (wasPlaying && !scrMedia.isPlaying && !scrMedia.isPaused)
                OnEnd(scrMedia);
            // Updated after the test; set any earlier, it would equal the current state and no end
            // would be seen.
            wasPlaying = scrMedia.isPlaying;
        }
        if (Input.GetKeyUp(Key.Escape))
            ExitGame.QuitGame();
    }

    /// <summary>Fills the list with the folder's files of the accepted kinds; a trailing "/" is dropped from the folder.</summary>
    public static void ScanVideoFiles(List<string> fileList, ref string folder, List<string> videoFormats)
    {
        // Changes the caller's variable through ref. One slash is removed: "videos/" becomes
        // "videos", while "/" becomes empty and so lists nothing.
        if (folder.EndsWith('/'))
            folder = folder[..^1];
        fileList.Clear();
        // A missing folder leaves an empty list instead of throwing. Subfolders are not searched,
        // and the ordinal sort keeps each file at the same button as long as the folder's content
        // is the same.
        if (folder.Length > 0 && Directory.Exists(folder))
            foreach (var file in Directory.GetFiles(folder).Order(StringComparer.Ordinal))
            {
                // The last dot counts and case does not: "clip.final.MP4" gives "mp4" and is
                // accepted. A file without any dot in its path is skipped.
                var dot = file.LastIndexOf('.');
                if (dot >= 0 && videoFormats.Contains(file[(dot + 1)..].ToLowerInvariant()))
                    fileList.Add(Path.GetRelativePath(folder, file));
            }
        Log.Info($"ScanVideoFile: {fileList.Count} in Folder{folder}->{Seconds}");
    }

    public void ScanVideoFile(string folder, bool isStreemFolder)
    {
        // The source flag and folder must be set before the scan that reads them. The field is
        // written afterwards, without raising its event, to show the trimmed folder.
        Log.Info($"ScanVideoFile. isStreemFolder {isStreemFolder}, Path:({folder})");
        isStreamAssetFileFolder = isStreemFolder;
        videoFolder = folder;
        ScanVideoFile();
        folderInputField?.SetTextWithoutNotify(videoFolder);
    }

    public void ScanVideoFile()
    {
        if (isStreamAssetFileFolder && streamAssetVideoFiles.Count > 0)
        {
            Log.Info($"ScanVideoFile. use streamAssetVideoFiles , count:({streamAssetVideoFiles.Count})");
            // Copied entry by entry, so that a later folder scan, which clears videoFiles, leaves
            // the stored list whole.
            videoFiles.Clear();
            videoFiles.AddRange(streamAssetVideoFiles);
        }
        else
            ScanVideoFiles(videoFiles, ref videoFolder, videoFormats);
        FreshButtonText();
    }

    public void FreshButtonText()
    {
        // Buttons past the last file read "Null", and clicking one just logs; files past the last
        // button cannot be reached from the row.
        for (var i = 0; i < buttons.Count; i++)
            if (buttons[i].GetInChildren<Text>() is { } label)
                label.text = i < videoFiles.Count ? videoFiles[i] : "Null";
    }

    public void ScanStreamAssetVideoFiles()
    {
        // A local copy, because the scan may trim the folder it is given; videoFolder, videoFiles
        // and the button labels stay as they are.
        var folder = Folders.Packaged;
        ScanVideoFiles(streamAssetVideoFiles, ref folder, videoFormats);
    }

    public void ChangeToStreamFolder() => ScanVideoFile(Folders.Packaged, true);

    public void ChangeToCacheDir() => ScanVideoFile(LogApplicationPath.CachesDir, false);

    public void OnPlayVideoButtonClick(Button evt)
    {
        // Gives -1 for a button outside the row, which ends in the log below like an index with no
        // file.
        var i = buttons.IndexOf(evt);
        if (i >= 0 && i < videoFiles.Count)
        {
            Log.Info(
                $"OnPlayVideoButtonClick. Index:({i}/{videoFiles.Count}): ({videoFiles[i]}): TempError:({videoFolder}/{videoFiles[i]})"
            );
            LoadVideo(Path.Combine(videoFolder, videoFiles[i]));
        }
        else
            Log.Info($"OnPlayVideoButtonClick. error button Index:({i}/{videoFiles.Count}): ");
    }

    public void LoadVideo(string videoName)
    {
        currentVideoName = videoName;
        videoFileInputField?.SetTextWithoutNotify(videoName);
        LoadVideo();
    }

    public void LoadVideo()
    {
        Log.Info($"LoadVideo:{currentVideoName} -> {Seconds}");
        // Decides only whether a log line is written; the path goes to the view unchanged either
        // way.
        if (
            !isStreamAssetFileFolder
            && Folders.IsSet
            && currentVideoName.StartsWith(Folders.Cache, StringComparison.Ordinal)
        )
            Log.Info("is temporaryCachePath :" + isStreamAssetFileFolder);
        videoPlayer?.SetVideoFilePath(currentVideoName);
    }

    public void ChangeMuteState(bool flag)
    {
        Log.Info($"ChangeMuteState{flag} -> {Seconds}");
        PromotVideoPlayer.SetMute(scrMedia, flag);
        // Shows what the player reports after the change, not the flag that was asked for.
        FreshMuteText();
    }

    public void NextSpeed()
    {
        if (speedList.Count == 0)
            return;
        // Steps through the list and wraps: with 0.5, 1, 2, 4, speed 1 goes to 2 and 4 goes to
        // 0.5. A speed not in the list, such as 3, goes to the first entry.
        var at = speedList.IndexOf(currentSpeed);
        SetSpeed(speedList[at < 0 ? 0 : (at + 1) % speedList.Count]);
    }

    public void SetSpeed(float speed)
    {
        // Kept even without a player, so that NextSpeed can still move on from it.
        currentSpeed = speed;
        if (scrMedia is not null)
            scrMedia.playbackSpeed = speed;
    }

    public void NormalSpeed() => SetSpeed(1);

    public void Play()
    {
        if (scrMedia is null)
            return;
        // A paused player is stopped first, so that Play begins from the stopped state and not
        // from the pause.
        if (scrMedia.isPaused && !scrMedia.isPlaying)
            scrMedia.Stop();
        scrMedia.Play();
    }

    public void Pause() => scrMedia?.Pause();

    public void Stop() => scrMedia?.Stop();

    public void UnLoad() => scrMedia?.Stop();

    public void ToggleInverseLoop()
    {
        if (scrMedia is not null)
            scrMedia.isLooping = !scrMedia.isLooping;
    }

    public void OnEnd(VideoPlayer source) => Log.Info($"Play End: ({source.url}) -> {Seconds}");

    /// <summary>
    /// Stores the folder without scanning; the file list and labels stay until the next
    /// ScanVideoFile().
    /// </summary>
    public void FoldEndEditor(string text) => videoFolder = text;

    public void FileEndEditor(string text) => currentVideoName = text;

    void FreshMuteText()
    {
        if (infoText is not null)
            infoText.text = " -> mute :" + PromotVideoPlayer.GetMute(scrMedia);
    }

    /// <summary>Seconds into the clip; a looping clip starts again from 0.</summary>
    static double Played(VideoPlayer player) => player.length > 0 ? player.time % player.length : player.time;

    void FreshStateText()
    {
        if (stateInfoText is null || scrMedia is null)
            return;
        // Null until the player has a picture. The text then shows size 0 , 0, and isPrepared is
        // judged by this alone.
        var texture = scrMedia.texture;
        var fps = scrMedia.framesPerSecond;
        // Both durations are frame counts, seconds times frame rate with the fraction cut off. For
        // a 10 second clip at 25 frames per second, a time of 12.5 wraps to 2.5 and shows 62 /
        // 250.
        stateInfoText.text = string.Create(
            CultureInfo.InvariantCulture,
            $" ->loop {scrMedia.isLooping} ->Szie :({texture?.width ?? 0} , {texture?.height ?? 0})"
                + $" -> texture size {(texture is null ? " null" : $"{texture.width}.{texture.height}")}"
                + $" ->Speed :{currentSpeed} ->Duration :({(long)(Played(scrMedia) * fps)} / {(long)(scrMedia.length * fps)}) \n"
                + $"->State :-> isPlaying {scrMedia.isPlaying}-> isPaused {scrMedia.isPaused}-> isPrepared {texture is not null}"
        );
    }
}
