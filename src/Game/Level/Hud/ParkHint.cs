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
    string? shown;

    protected override void OnStart() => panel?.SetActive(false);

    protected override void OnFrame()
    {
        var hold = Blocker();
        waited = hold == ParkHold.Empty ? 0 : waited + Time.Delta;
        var words = waited >= delay ? Say(hold, ParkArea.occupied) : null;
        if (words == shown)
            return;
        shown = words;
        if (text is not null && words is not null)
            text.text = words;
        panel?.SetActive(words is not null);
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

    public static string? Say(ParkHold hold, ParkArea? box = null) =>
        hold switch
        {
            ParkHold.OnALine => OverALine(box),
            ParkHold.Moving => "Stop inside the box to park",
            ParkHold.Turned => "Wrong way round: face the arrows",
            _ => null,
        };

    /// <summary>
    /// Which of the box's lines the bus is over, seen from the driver's seat, and which way to move off it. The
    /// box names its sides by its own way round; a bus standing in it the other way has them swapped.
    /// </summary>
    static string OverALine(ParkArea? box)
    {
        var side = box?.touchedSide?.sceneObject.name;
        var probe = box?.center?.target;
        if (side is not null && probe is not null && Vector3.Dot(probe.Forward, box!.transform.Forward) < 0)
            side = side switch
            {
                "front" => "back",
                "back" => "front",
                "left" => "right",
                "right" => "left",
                _ => side,
            };
        return side switch
        {
            "front" => "Over the front line: back up a little",
            "back" => "Over the back line: pull forward a little",
            "left" => "Over the left line: ease over to the right",
            "right" => "Over the right line: ease over to the left",
            _ => "Over a line: pull fully into the box",
        };
    }
}
