namespace Kerbside.Workbench;

/// <summary>How the autopilot's run of a level ended.</summary>
public sealed record LevelResult(
    int Level,
    string Result,
    float TimeLeft,
    float Driven,
    int Stars,
    int Hits,
    string Note
)
{
    public bool Won => Result == "won";

    public string Row() =>
        FormattableString.Invariant(
            $"level{Level, -3} {Result, -7} {TimeLeft, 6:0.0} s left {Driven, 6:0.0} s driven {Stars} stars {Hits} hits{(Note.Length > 0 ? "  " + Note : "")}"
        );
}
