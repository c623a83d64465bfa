namespace Kerbside.Game;

/// <summary>A bus's door paths, on its parking probe: in from the kerb, and out from inside the door.</summary>
public sealed class BusRoadInfo : Component
{
    /// <summary>From the kerb to inside the door; the last point is inside the bus.</summary>
    public Transform[] list = [];

    /// <summary>From inside the door down to the kerb.</summary>
    public Transform[] getOffPointList = [];
}
