namespace Kerbside.Game;

/// <summary>A spawn point along a road: a car appears when the bus's zone reaches it and no car stands in it.</summary>
public sealed class CreatCarTrigger : Component
{
    public const string ZoneName = "CarMainTrigger";

    public EasyTrafficSystem? rootSystem;

    /// <summary>The first control point at or after this spot, where a new car drives first.</summary>
    public SplinePoint? target;

    public List<SceneObject> occupyCars = [];

    public void GetTarget(Spline road, float tf)
    {
        foreach (var point in road.ControlPoints)
            if (point.RelativePosition >= tf || point.IsLast)
            {
                target = point;
                return;
            }
    }

    public void ClearEmpty() => occupyCars.RemoveAll(car => !car.Exists());

    protected override void OnTriggerBegin(Collider other)
    {
        var entering = other.sceneObject;
        if (entering.layer == Layers.NpcCar && !occupyCars.Contains(entering))
            occupyCars.Add(entering);
        if (entering.name == ZoneName)
        {
            ClearEmpty();
            if (occupyCars.Count == 0)
                rootSystem?.CreatCar(this);
        }
        if (entering.name == ParkTriger.ProbeName && rootSystem is not null)
        {
            var heading = entering.transform.root.EulerAngles.Y;
            rootSystem.FreashPoint(transform.Position, new Vector3(transform.EulerAngles.X, heading, 0));
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.sceneObject.layer == Layers.NpcCar)
            occupyCars.Remove(other.sceneObject);
    }
}
