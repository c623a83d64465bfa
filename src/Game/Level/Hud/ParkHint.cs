namespace Kerbside.Game;

/// <summary>
/// Says what a parking box the bus stands in still waits for: the bus to stop, to be wholly inside the lines, or
/// to face the box's way. While the box counts, its own bar says so instead, in the same place.
/// </summary>
public sealed class ParkHint : Component
{
    public SceneObject? panel;

    public Text? text;

    /// <summary>Seconds the bus must stand in the box uncounted before the hint shows, so rolling through says nothing.</summary>
    public float delay = 0.6f;

    /// <summary>Metres per second above which a bus in the box is passing through, not parking.</summary>
    const float Passing = 3;

    float waited;
    ParkHold shown = ParkHold.Empty;

    protected override void OnStart() => panel?.SetActive(false);

    protected override void OnFrame()
    {
        var hold = Blocker();
        waited = hold == ParkHold.Empty ? 0 : waited + Time.Delta;
        var show = waited >= delay ? hold : ParkHold.Empty;
        if (show == shown)
            return;
        shown = show;
        if (text is not null && Say(show) is { } words)
            text.text = words;
        panel?.SetActive(show != ParkHold.Empty);
    }

    /// <summary>What keeps the occupied box from counting; empty when nothing does or no box is occupied.</summary>
    static ParkHold Blocker()
    {
        if (ParkArea.occupied is not { } box || !box.Exists() || box.seenFrame < Time.FrameCount - 1)
            return ParkHold.Empty;
        return box.hold switch
        {
            ParkHold.OnALine or ParkHold.Turned => box.hold,
            ParkHold.Moving when box.targetSpeed < Passing => ParkHold.Moving,
            _ => ParkHold.Empty,
        };
    }

    public static string? Say(ParkHold hold) =>
        hold switch
        {
            ParkHold.OnALine => "Over a line: pull fully into the box",
            ParkHold.Moving => "Stop inside the box to park",
            ParkHold.Turned => "Wrong way round: face the arrows",
            _ => null,
        };
}
