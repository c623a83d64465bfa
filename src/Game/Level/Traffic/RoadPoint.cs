namespace Kerbside.Game;

/// <summary>A way-point of an <see cref="AICar"/>; a chain's last point takes over the chain of a point it touches.</summary>
public sealed class RoadPoint : Component
{
    public RoadPoint? next;

    protected override void OnStart() => SceneObject.Destroy(sceneObject);

    protected override void OnTriggerBegin(Collider other)
    {
        if (next is not null || other.sceneObject.Get<RoadPoint>() is not { } touched)
            return;
        next = touched.next;
        SceneObject.Destroy(touched.sceneObject);
    }
}
