namespace Kerbside.Engine;

/// <summary>
/// Plays a local video file into a texture, looping or once, at a chosen speed, with pause and mute. Frames come
/// from the system's ffmpeg; without it the player stays stopped and says so, and views show their still picture.
/// The sound track is decoded once and played by an audio source beside the picture, muted or not.
/// </summary>
public sealed class VideoPlayer : Component
{
    /// <summary>The file to play: a local path or a file: address. Nothing else is opened.</summary>
    public string url = "";

    public bool isLooping = true;

    public bool playOnEnable;

    public bool mute;

    /// <summary>Video seconds per real second.</summary>
    public float playbackSpeed = 1;

    /// <summary>Frames decoded per second of video.</summary>
    public int framesPerSecond = 24;

    /// <summary>The picture is scaled to fit within this many pixels on its longer side.</summary>
    public int maxSide = 640;

    /// <summary>Seconds of sound decoded at most; a promotion clip is short.</summary>
    public float maxSoundSeconds = 60;

    /// <summary>Plays the sound track; one is added to the object when the file has sound and none is set.</summary>
    public AudioSource? audioSource;

    VideoDecoder? decoder;
    Task<Opened>? preparing;
    double clock;
    int shownFrames;
    string playing = "";

    public Texture? texture { get; private set; }

    public bool isPlaying { get; private set; }

    public bool isPaused { get; private set; }

    /// <summary>Why the last start failed; empty while all is well.</summary>
    public string error { get; private set; } = "";

    /// <summary>Seconds of video shown so far, across loops.</summary>
    public double time => clock;

    /// <summary>Seconds of one pass through the file, 0 until known.</summary>
    public double length { get; private set; }

    /// <summary>The sound track as interleaved stereo at <see cref="soundRate"/>; none without sound.</summary>
    public float[]? sound { get; private set; }

    public const int soundRate = 44100;

    public static bool IsAvailable => VideoTools.IsAvailable;

    /// <summary>Ends once the next frame has been decoded (or decoding has ended), for hosts and tests that wait.</summary>
    public async Task NextFrameDecoded()
    {
        if (preparing is { } opening)
            await opening.ConfigureAwait(false);
        var current = decoder ?? (preparing is { IsCompletedSuccessfully: true } done ? done.Result.decoder : null);
        if (current is not null)
            await current.FrameQueued().ConfigureAwait(false);
    }

    protected internal override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();

    public void Play()
    {
        if (isPlaying && playing == url)
        {
            isPaused = false;
            if (audioSource.Exists() && audioSource.isPaused)
                audioSource.UnPause();
            return;
        }
        Stop();
        error = "";
        var file = VideoTools.LocalFile(url);
        if (file is null)
        {
            error = "Not a local video file";
            return;
        }
        if (!IsAvailable)
        {
            error = "ffmpeg is not installed";
            return;
        }
        playing = url;
        isPlaying = true;
        var loop = isLooping;
        var side = maxSide;
        var rate = framesPerSecond;
        var soundSeconds = maxSoundSeconds;
        preparing = Task.Run(() => Open(file, loop, side, rate, soundSeconds));
    }

    public void Pause()
    {
        if (!isPlaying)
            return;
        isPaused = true;
        if (audioSource.Exists())
            audioSource.Pause();
    }

    public void Stop()
    {
        if (audioSource.Exists() && sound is not null)
            audioSource.Stop();
        decoder?.Dispose();
        decoder = null;
        // A start still being prepared closes its decoder itself once it is there.
        preparing?.ContinueWith(t => t.Result.decoder?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        preparing = null;
        isPlaying = false;
        isPaused = false;
        clock = 0;
        shownFrames = 0;
        playing = "";
    }

    protected internal override void OnFrame()
    {
        if (isPlaying && decoder is null && preparing is { IsCompleted: true } opening)
            TakeOpened(opening);
        if (!isPlaying || decoder is null)
            return;
        if (!isPaused)
            clock += Time.RealDelta * Math.Max(0, playbackSpeed);
        var due = (int)(clock * framesPerSecond) + 1;
        byte[]? latest = null;
        while (shownFrames < due && decoder.TryTake(out var frame))
        {
            latest = frame;
            shownFrames++;
        }
        if (latest is not null)
            Show(latest);
        if (audioSource.Exists())
        {
            audioSource.mute = mute;
            audioSource.pitch = Math.Max(0.01f, playbackSpeed);
        }
        if (decoder.Ended && latest is null && shownFrames < due)
        {
            // A file played once ends here; a looping one only ends when ffmpeg gives up on it.
            isPlaying = false;
            if (isLooping && shownFrames == 0)
                error = "The file holds no picture ffmpeg can read";
        }
    }

    /// <summary>What opening a file found, handed to the main thread.</summary>
    sealed record Opened(VideoDecoder? decoder, double length, float[]? sound, string error);

    void TakeOpened(Task<Opened> opening)
    {
        preparing = null;
        var opened = opening.IsCompletedSuccessfully
            ? opening.Result
            : new Opened(null, 0, null, "The video could not be opened");
        decoder = opened.decoder;
        length = opened.length;
        sound = opened.sound;
        error = opened.error;
        if (decoder is null)
            isPlaying = false;
    }

    // Runs off the main thread: it touches nothing of the component.
    static Opened Open(string file, bool loop, int side, int rate, float soundSeconds)
    {
        if (VideoTools.Probe(file) is not { } found)
            return new Opened(null, 0, null, "The file holds no picture ffmpeg can read");
        var scale = Math.Min(1, (double)side / Math.Max(found.width, found.height));
        var width = Math.Max(2, (int)(found.width * scale) / 2 * 2);
        var height = Math.Max(2, (int)(found.height * scale) / 2 * 2);
        var decoder = VideoDecoder.Start(file, width, height, rate, loop);
        return new Opened(
            decoder,
            found.seconds,
            DecodeSound(file, soundSeconds),
            decoder is null ? "ffmpeg did not start" : ""
        );
    }

    static float[]? DecodeSound(string file, float seconds)
    {
        var arguments = new List<string>(VideoTools.SafeInput(file))
        {
            "-vn",
            "-t",
            seconds.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "-f",
            "f32le",
            "-ac",
            "2",
            "-ar",
            soundRate.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "pipe:1",
        };
        using var process = VideoTools.StartFfmpeg(arguments);
        if (process is null)
            return null;
        _ = process.StandardError.ReadToEndAsync();
        using var bytes = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(bytes);
        process.WaitForExit(10_000);
        if (bytes.Length < 8)
            return null;
        var samples = new float[bytes.Length / 4];
        Buffer.BlockCopy(bytes.GetBuffer(), 0, samples, 0, samples.Length * 4);
        return samples;
    }

    /// <summary>Starts the sound track with the first picture, so that the two begin together.</summary>
    void StartSound()
    {
        if (sound is null)
            return;
        if (audioSource is null || !audioSource.Exists())
            audioSource = Get<AudioSource>() ?? sceneObject.Add<AudioSource>();
        audioSource.clip = new AudioClip("video sound", sound, 2, soundRate);
        audioSource.loop = isLooping;
        audioSource.mute = mute;
        audioSource.pitch = Math.Max(0.01f, playbackSpeed);
        audioSource.Play();
    }

    void Show(byte[] frame)
    {
        var current = decoder!;
        if (texture is null || texture.width != current.Width || texture.height != current.Height)
            texture = new Texture(current.Width, current.Height, name: "video") { mipmaps = false };
        frame.CopyTo(texture.Pixels, 0);
        texture.Apply();
        if (shownFrames == 1)
            StartSound();
    }
}
