namespace Kerbside.Engine;

/// <summary>
/// Keeps a second copy of the game off a data folder that one is using: an exclusive lock on a file there, held
/// until the process ends or the lock is disposed. The system drops it when the process dies.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "kerbside.lock";

    readonly FileStream stream;

    InstanceLock(FileStream stream) => this.stream = stream;

    /// <summary>Takes the folder; throws <see cref="DataFolderInUseException"/> when another copy holds it.</summary>
    public static InstanceLock Acquire(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        try
        {
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            stream.SetLength(0);
            stream.Write(System.Text.Encoding.ASCII.GetBytes($"{Environment.ProcessId}\n"));
            stream.Flush();
            return new InstanceLock(stream);
        }
        catch (IOException)
        {
            throw new DataFolderInUseException(folder);
        }
    }

    public void Dispose() => stream.Dispose();
}

public sealed class DataFolderInUseException(string folder)
    : Exception($"Another copy of Kerbside is already running on the data folder {folder}")
{
    public string Folder { get; } = folder;
}
