/*
 * Turns physics calls into plain lines that tests can compare, in the order they come. A line is a
 * verb and the other collider's name, such as "enter Zone" or "hit Ground"; beginning collisions
 * are also kept whole, for their velocities and normals.
 */
namespace Kerbside.Engine.Tests.Physics;

/// <summary>Writes down every trigger and collision call its object hears.</summary>
public sealed class Recorder : Component
{
    public readonly List<string> heard = [];
    public readonly List<Collision> collisions = [];
    /// <summary>
    /// Counted rather than written, so that heard holds only changes and does not grow while an
    /// overlap lasts.
    /// </summary>
    public int stays;

    protected internal override void OnTriggerBegin(Collider other) => heard.Add("enter " + other.name);

    protected internal override void OnTriggerStay(Collider other) => stays++;

    protected internal override void OnTriggerEnd(Collider other) => heard.Add("exit " + other.name);

    protected internal override void OnCollisionBegin(Collision collision)
    {
        heard.Add("hit " + collision.collider.name);
        collisions.Add(collision);
    }

    protected internal override void OnCollisionEnd(Collision collision) =>
        heard.Add("part " + collision.collider.name);
}
