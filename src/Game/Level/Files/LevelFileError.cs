namespace Kerbside.Game;

/// <summary>A level file that cannot be read: the message names the file and the line.</summary>
public sealed class LevelFileError(string file, long line, string problem)
    : Exception($"{file}, line {line}: {problem}")
{
    public string File { get; } = file;

    public long Line { get; } = line;
}
