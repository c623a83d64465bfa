namespace Kerbside.Engine;

/// <summary>A shape on an object that bodies bump into, or, as a trigger, that reports what enters it.</summary>
public abstract class Collider : Component
{
    public bool isTrigger;
}
