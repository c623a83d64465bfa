using SDL;
using static SDL.SDL3;

namespace Kerbside.Desktop;

/// <summary>
/// The default playback device, fed through one SDL stream with the engine's mixed frames. About a tenth of a
/// second is kept queued, enough to ride out a slow frame and short enough that a click is heard with its press.
/// </summary>
public sealed unsafe class AudioOutput : IAudioDevice, IDisposable
{
    const int Rate = 48000;
    const int Channels = 2;
    const int BytesPerFrame = Channels * sizeof(float);
    const int QueuedFrames = Rate / 10;

    SDL_AudioStream* stream;

    AudioOutput(SDL_AudioStream* stream) => this.stream = stream;

    public int SampleRate => Rate;

    public int FramesWanted
    {
        get
        {
            if (stream == null)
                return 0;
            var queued = SDL_GetAudioStreamQueued(stream);
            return queued < 0 ? 0 : Math.Max(0, QueuedFrames - queued / BytesPerFrame);
        }
    }

    /// <summary>
    /// Opens the default output and hands it to the engine. Without a sound card SDL starts but no device opens;
    /// then this gives none, logs why, and the game runs silent.
    /// </summary>
    public static AudioOutput? Open()
    {
        AlsaQuiet.Apply();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning($"No sound: {SDL_GetError()}");
            return null;
        }
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Channels,
            freq = Rate,
        };
        var opened = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, IntPtr.Zero);
        if (opened == null)
        {
            Log.Warning($"No sound output: {SDL_GetError()}");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }
        SDL_ResumeAudioStreamDevice(opened);
        var output = new AudioOutput(opened);
        Platform.AudioDevice = output;
        Log.Info($"Sound through {SDL_GetCurrentAudioDriver()} at {Rate} Hz");
        return output;
    }

    public void Write(ReadOnlySpan<float> frames)
    {
        if (stream == null || frames.IsEmpty)
            return;
        fixed (float* first = frames)
            SDL_PutAudioStreamData(stream, (IntPtr)first, frames.Length * sizeof(float));
    }

    public void Dispose()
    {
        if (stream == null)
            return;
        if (Platform.AudioDevice == this)
            Platform.AudioDevice = null;
        SDL_DestroyAudioStream(stream);
        stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
