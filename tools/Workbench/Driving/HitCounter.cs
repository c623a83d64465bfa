namespace Kerbside.Workbench;

/// <summary>Counts the bus's hard knocks for the autopilot's report; it only listens.</summary>
public sealed class HitCounter : Component
{
    /// <summary>m/s of closing speed that the game also counts as a hit.</summary>
    public float hardHit = 5;

    public int hits;

    protected override void OnCollisionBegin(Collision collision)
    {
        var hard = collision.relativeVelocity.Length() >= hardHit;
        if (hard)
            hits++;
        LevelDriver.Tracing?.WriteLine(
            $"{(hard ? "hit" : "touch")} {collision.collider.transform.root.sceneObject.name}/{collision.collider.sceneObject.name} at {collision.collider.transform.Position}, bus at {transform.Position}"
        );
    }
}
