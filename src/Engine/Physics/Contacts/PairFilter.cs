using Jitter2.Collision;

namespace Kerbside.Engine;

/// <summary>
/// Drops contacts with triggers, between layers the matrix keeps apart, and between joined bodies. The solver's
/// pair list holds no trigger, but a swept body's candidates come here without it.
/// </summary>
internal sealed class PairFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var a = PhysicsWorld.ColliderOf(proxyA);
        var b = PhysicsWorld.ColliderOf(proxyB);
        if (a is null || b is null)
            return true;
        if (a.isTrigger || b.isTrigger)
            return false;
        if (CollisionLayers.GetIgnoreCollision(a.sceneObject.layer, b.sceneObject.layer))
            return false;
        if (a.owner is { } bodyA && b.owner is { } bodyB && (bodyA == bodyB || PhysicsWorld.AreKeptApart(bodyA, bodyB)))
            return false;
        return true;
    }
}
