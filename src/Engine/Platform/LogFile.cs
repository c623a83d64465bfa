namespace Kerbside.Engine;

/// <summary>
/// The log in the data folder. When the file reaches its cap it becomes the ".old" file and a new one starts, so
/// the two together never pass twice the cap.
/// </summary>
public sealed class LogFile : ILogSink, IDisposable
{
    public const string FileName = "kerbside.log";

    readonly string path;
    readonly long maxBytes;
    readonly Lock gate = new();
    StreamWriter? writer;

    public LogFile(string folder, long maxBytes = 1 << 20)
    {
        path = Path.Combine(folder, FileName);
        this.maxBytes = maxBytes;
        writer = OpenWriter();
    }

    public void Write(LogLevel level, string line)
    {
        lock (gate)
        {
            if (writer is null)
                return;
            try
            {
                var stamp = Platform.HasClock
                    ? Calendar.Now.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture)
                    : "";
                writer.WriteLine($"{stamp} {level}: {line}");
                if (writer.BaseStream.Length >= maxBytes)
                    Roll();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A log that cannot be written must not stop the game; it goes quiet.
                writer.Dispose();
                writer = null;
            }
        }
    }

    void Roll()
    {
        writer!.Dispose();
        File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
        writer = OpenWriter();
    }

    StreamWriter? OpenWriter()
    {
        try
        {
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            return new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }
}
