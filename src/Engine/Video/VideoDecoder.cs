using System.Collections.Concurrent;
using System.Diagnostics;

namespace Kerbside.Engine;

/// <summary>
/// One run of ffmpeg that turns a local video into raw RGBA frames at a fixed rate, read off the main thread into a
/// short queue. The queue is bounded, so a paused player holds ffmpeg back instead of filling memory.
/// </summary>
internal sealed class VideoDecoder : IDisposable
{
    const int QueueLength = 4;

    readonly Process process;
    readonly BlockingCollection<byte[]> frames = new(QueueLength);
    readonly CancellationTokenSource stop = new();

    VideoDecoder(Process process, int width, int height)
    {
        this.process = process;
        Width = width;
        Height = height;
        _ = Task.Run(Read);
        // ffmpeg's complaints must be read, or it stops when the pipe fills.
        _ = process.StandardError.ReadToEndAsync();
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Set once ffmpeg has ended and every frame has been taken.</summary>
    public bool Ended => frames.IsCompleted;

    public static VideoDecoder? Start(string fullPath, int width, int height, int framesPerSecond, bool loop)
    {
        var arguments = new List<string>();
        if (loop)
            arguments.AddRange(["-stream_loop", "-1"]);
        arguments.AddRange(VideoTools.SafeInput(fullPath));
        arguments.AddRange([
            "-an",
            "-sn",
            "-vf",
            $"fps={framesPerSecond},scale={width}:{height}:flags=bilinear,vflip",
            "-f",
            "rawvideo",
            "-pix_fmt",
            "rgba",
            "pipe:1",
        ]);
        var process = VideoTools.StartFfmpeg(arguments);
        return process is null ? null : new VideoDecoder(process, width, height);
    }

    /// <summary>Ends once a frame waits in the queue or decoding has ended; for hosts that must wait for the decoder.</summary>
    public async Task FrameQueued()
    {
        while (frames.Count == 0 && !frames.IsAddingCompleted)
            await Task.Delay(1).ConfigureAwait(false);
    }

    /// <summary>The next decoded frame, when one is ready.</summary>
    public bool TryTake(out byte[] frame) => frames.TryTake(out frame!);

    public void Dispose()
    {
        stop.Cancel();
        try
        {
            if (!process.HasExited)
                process.Kill();
        }
        catch (InvalidOperationException) { }
        process.Dispose();
    }

    void Read()
    {
        var size = Width * Height * 4;
        var stream = process.StandardOutput.BaseStream;
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var frame = new byte[size];
                var filled = 0;
                while (filled < size)
                {
                    var read = stream.Read(frame, filled, size - filled);
                    if (read == 0)
                        return;
                    filled += read;
                }
                frames.Add(frame, stop.Token);
            }
        }
        catch (Exception error)
            when (error
                    is OperationCanceledException
                        or IOException
                        or ObjectDisposedException
                        or InvalidOperationException
            ) { }
        finally
        {
            frames.CompleteAdding();
        }
    }
}
