/*
 * Gives the bus's wheel colliders visible models that follow them, so the colliders must exist
 * first; the showroom bus, without physics, calls Wheel directly and places the result itself.
 */
using static Kerbside.Content.BusMesh;

namespace Kerbside.Content;

internal static partial class BusBuilder
{
    static void WheelModels(SceneObject bus, BusMaterials look)
    {
        foreach (var collider in bus.GetAllInChildren<WheelCollider>())
        {
            var model = Wheel(bus.transform, collider.radius, look);
            model.name = "Model " + collider.sceneObject.name[^2..];
            model.Add<WheelFollow>(f => f.wheel = collider);
        }
    }

    /// <summary>A wheel: tyre, rim and the hub that wears the chosen wheel design, turning about its x.</summary>
    static SceneObject Wheel(Transform bus, float r, BusMaterials look)
    {
        var mesh = new BusMesh(-10, 20, 5, Finish.Paint, Finish.Plain);
        // Each smaller cylinder is slightly wider than the one before, so its face shows. The
        // materials below follow the order of the finishes above.
        mesh.Cylinder(Finish.Plain, Vector3.Zero, r, 0.32f, Rubber, 22);
        mesh.Cylinder(Finish.Plain, Vector3.Zero, r * 0.93f, 0.33f, Color.Hex("#2E3238"), 22);
        mesh.Cylinder(Finish.Paint, Vector3.Zero, r * 0.66f, 0.335f, null, 22);
        return Part("Wheel", bus, mesh.ToMesh("Wheel"), Vector3.Zero, look.wheel, look.plain);
    }
}
