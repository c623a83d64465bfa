namespace Kerbside.Workbench;

/// <summary>
/// How the autopilot's run of a level ended: the countdown's time left and used, and the game seconds it took from
/// the start to the end, stops and tips included, and the seconds driven along town streets, of them those on the
/// wrong side of the centre line.
/// </summary>
public sealed record LevelResult(
    int Level,
    string Result,
    float TimeLeft,
    float Driven,
    float Played,
    int Stars,
    int Hits,
    (int done, int of) Tasks,
    float Street,
    float WrongSide,
    string Note
)
{
    public bool Won => Result == "won";

    public string Row() =>
        FormattableString.Invariant(
            $"level{Level, -3} {Result, -7} {TimeLeft, 6:0.0} s left {Driven, 6:0.0} s driven {Played, 6:0.0} s played {Stars} stars {Hits} hits {Tasks.done}/{Tasks.of} tasks {WrongSide, 5:0.0}/{Street:0} s wrong side{(Note.Length > 0 ? "  " + Note : "")}"
        );
}
