namespace Kerbside.Game;

/// <summary>
/// Fades a part of the HUD away while the level is seen from the driver's seat, where the cab's own dashboard
/// tells the same, and back in the other views. Faded out, it lets the pointer through to what lies under it.
/// </summary>
public sealed class CabViewHides : Component
{
    public CanvasGroup? group;

    /// <summary>The camera preset seen from the driver's seat.</summary>
    public string cabView = "FristCamera";

    /// <summary>Opacity a second, on real time, as the boarding view's fade.</summary>
    public float fadeRate = 6;

    protected override void OnFrame()
    {
        if (!group.Exists())
            return;
        var inCab = CarParkGameRule.single?.followCamera?.nowFollowData?.name == cabView;
        group!.alpha = Safe.MoveTowards(group.alpha, inCab ? 0 : 1, fadeRate * Time.RealDelta);
        group.blocksRaycasts = group.alpha > 0;
    }
}
