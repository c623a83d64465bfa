namespace Kerbside.Game;

/// <summary>
/// A parking box: the bus has parked once its probe has stood in the centre volume, touching no side volume,
/// practically at rest and (when asked) facing the right way, for <see cref="completeTime"/> seconds.
/// </summary>
public sealed class ParkArea : Component
{
    /// <summary>Metres per second below which the bus counts as standing.</summary>
    public const float RestSpeed = 0.1f;

    public const float MaxAngle = 45;

    /// <summary>The width of a box as made, in metres: a little wider than any bus.</summary>
    public const float StandardWidth = 3.6f;

    public ParkTriger[] Sides = [];

    public ParkTriger? center;

    /// <summary>Degrees between the box's forward direction and the probe's, as last measured.</summary>
    public float angle;

    public float time;

    public float completeTime = 2;

    public float progress;

    public bool succeed;

    public SceneObject? parkinfo;

    public string ParkCompleteSendMessge = "ParkComplete";

    public bool needDir;

    public float targetSpeed;

    public ParkInfo? bar;

    /// <summary>How the bus stood this frame: what counts, or what keeps the box from counting.</summary>
    public ParkHold hold;

    /// <summary>The side volume the bus touched last, while it pokes over a line; none otherwise.</summary>
    public ParkTriger? touchedSide;

    /// <summary>How wide the box is between its left and right lines.</summary>
    public float width = StandardWidth;

    /// <summary>The painted marking, stretched with the box.</summary>
    public Transform? marking;

    /// <summary>The frame the bus was last seen in the centre.</summary>
    public int seenFrame = -1;

    /// <summary>The box the bus stood in last, for the HUD to say what the box waits for.</summary>
    public static ParkArea? occupied;

    protected override void OnFrame()
    {
        if (succeed || center is null)
        {
            hold = succeed ? ParkHold.Done : ParkHold.Empty;
            return;
        }
        if (center.hitCount < 1)
        {
            hold = ParkHold.Empty;
            DropBar();
            return;
        }
        (occupied, seenFrame) = (this, Time.FrameCount);
        targetSpeed = HorizontalSpeed();
        var onALine = TouchesASide();
        if (onALine || targetSpeed >= RestSpeed || center.hitCount < 1)
        {
            hold = onALine ? ParkHold.OnALine : ParkHold.Moving;
            time = 0;
            progress = 0;
            return;
        }
        if (needDir && center.target is { } probe)
        {
            angle = Angles.Between(transform.Forward, probe.Forward);
            // A bus turned exactly 45 degrees passes, whatever the last bit of rounding says.
            if (angle > MaxAngle + 0.001f)
            {
                hold = ParkHold.Turned;
                return;
            }
        }
        hold = ParkHold.Holding;
        if (!bar.Exists() && parkinfo is not null)
            bar = SceneObject.Instantiate(parkinfo).Get<ParkInfo>();
        time += Time.Delta;
        if (time >= completeTime)
        {
            time = completeTime;
            succeed = true;
            hold = ParkHold.Done;
            DropBar();
            SendParkOK();
            Broadcaster.Post(ParkCompleteSendMessge, this);
            return;
        }
        // The bar shows the progress of the frame before, so a full bar is never seen.
        bar?.SetBar(progress);
        progress = completeTime > 0 ? time / completeTime : 1;
    }

    /// <summary>
    /// Makes the box <paramref name="to"/> metres wide, keeping its right-hand line where it stands: at a kerb stop
    /// that line is the kerb, so the box grows out into the road. A box never narrows. The sides are the left, right,
    /// front and back volumes, in that order.
    /// </summary>
    public void Widen(float to)
    {
        var extra = to - width;
        if (extra <= 0 || Sides.Length < 4)
            return;
        Move(Sides[0].transform, -extra);
        foreach (var end in Sides.AsSpan(2, 2))
        {
            Move(end.transform, -extra / 2);
            if (end.sceneObject.Get<BoxCollider>() is { } volume)
                volume.size = volume.size with { X = volume.size.X + extra };
        }
        if (center is not null)
            Move(center.transform, -extra / 2);
        if (marking is not null)
        {
            Move(marking, -extra / 2);
            marking.LocalScale = marking.LocalScale with { X = marking.LocalScale.X * to / width };
        }
        width = to;
    }

    static void Move(Transform part, float across) =>
        part.LocalPosition = part.LocalPosition with { X = part.LocalPosition.X + across };

    /// <summary>Tells the components of the box's own object, handing them the probe's object.</summary>
    public void SendParkOK() => sceneObject.SendMessage("ParkOK", center?.target?.sceneObject);

    bool TouchesASide()
    {
        touchedSide = null;
        for (var i = 0; i < 4 && i < Sides.Length; i++)
            if (Sides[i] is { hitCount: not 0 })
            {
                touchedSide = Sides[i];
                return true;
            }
        return false;
    }

    /// <summary>The bus's speed in the plane: settling on its springs does not count as moving.</summary>
    float HorizontalSpeed()
    {
        var body = center?.target?.parent?.sceneObject.Get<RigidBody>();
        if (body is null)
            return 0;
        var velocity = body.Velocity;
        return new Vector2(velocity.X, velocity.Z).Length();
    }

    void DropBar()
    {
        if (bar.Exists())
            SceneObject.Destroy(bar!.sceneObject);
        bar = null;
    }
}

/// <summary>How the bus stands in a parking box.</summary>
public enum ParkHold
{
    /// <summary>The bus is not in the box's centre.</summary>
    Empty,

    /// <summary>In, but some of the bus pokes over the box's lines.</summary>
    OnALine,

    /// <summary>In, but still rolling.</summary>
    Moving,

    /// <summary>In and still, but facing more than 45 degrees off the box's way.</summary>
    Turned,

    /// <summary>In, still and square: the time runs.</summary>
    Holding,

    /// <summary>Parked.</summary>
    Done,
}
