namespace Kerbside.Content;

/// <summary>
/// The garage's showroom: the bus on a turntable in an open hall of glass and pillars under a warm sun, with the
/// camera on a pivot that orbits it; the returned place holds the bus models.
/// </summary>
internal static class ShowroomSetting
{
    public static Transform Build(Scene scene)
    {
        var look = SceneLook.Of(scene);
        (look.fogStart, look.fogEnd) = (80, 300);
        var pivot = new SceneObject("Showroom Pivot");
        pivot.transform.Position = new Vector3(0, 0.1f, 0);
        pivot.Add<CameraTouchCtrl>(c => c.angle = new Vector3(12.5f, -142, 0));
        var camera = new SceneObject("Showroom Camera", pivot.transform) { tag = Tags.MainCamera };
        camera.Add<Camera>(c => (c.fieldOfView, c.clearFlags, c.farClipPlane) = (38, CameraClear.Sky, 400));
        camera.transform.LocalPosition = new Vector3(0, 0, -26.5f);
        camera.Add<ShowroomFraming>();
        var sun = new SceneObject("Sun").Add<Light>(l =>
        {
            (l.type, l.shadows, l.intensity) = (LightType.Directional, LightShadows.Soft, 1.2f);
            l.color = Color.Hex("#FFF1DC");
        });
        sun.transform.EulerAngles = new Vector3(50, -40, 0);
        look.sun = sun;

        SetPieces.Piece(
            "Hall",
            Vector3.Zero,
            0,
            mesh =>
            {
                mesh.Cylinder(
                    BusMesh.Finish.Plain,
                    new Vector3(0, -0.05f, 0),
                    44,
                    0.1f,
                    Color.Hex("#C9CCD2"),
                    64,
                    axis: 1
                );
                // Floor tiles in rings, then the turntable's dark well and its amber edge.
                for (var ring = 1; ring < 5; ring++)
                    mesh.Cylinder(
                        BusMesh.Finish.Plain,
                        new Vector3(0, -0.04f + ring * 0.001f, 0),
                        44 - ring * 8,
                        0.1f,
                        Color.Hex(ring % 2 == 0 ? "#C9CCD2" : "#BDC1C8"),
                        64,
                        axis: 1
                    );
                mesh.Cylinder(
                    BusMesh.Finish.Plain,
                    new Vector3(0, 0.08f, 0),
                    8.4f,
                    0.16f,
                    Color.Hex("#FFB627"),
                    64,
                    axis: 1
                );
                mesh.Cylinder(
                    BusMesh.Finish.Plain,
                    new Vector3(0, 0.15f, 0),
                    8.0f,
                    0.3f,
                    Color.Hex("#2A3D5C"),
                    64,
                    axis: 1
                );
                for (var i = 0; i < 16; i++)
                {
                    var a = MathF.Tau * i / 16;
                    var at = new Vector3(MathF.Sin(a) * 7.2f, 0.301f, MathF.Cos(a) * 7.2f);
                    mesh.TurnedBox(
                        BusMesh.Finish.Plain,
                        at,
                        new Vector3(0.12f, 0.01f, 1.0f),
                        new Vector3(0, a * Angles.ToDegrees, 0),
                        Color.Hex("#3E5478")
                    );
                }
                // The hall: pillars and a beam around, glass between, open to the sky.
                const int bays = 20;
                for (var i = 0; i < bays; i++)
                {
                    var a = MathF.Tau * i / bays;
                    var (sin, cos) = (MathF.Sin(a), MathF.Cos(a));
                    mesh.Round(
                        BusMesh.Finish.Plain,
                        new Vector3(sin * 40, 6, cos * 40),
                        new Vector3(0.9f, 12, 0.9f),
                        new Vector3(0.2f, 0.05f, 0.2f),
                        Color.Hex("#F6F4EE"),
                        2
                    );
                    var mid = a + MathF.PI / bays;
                    var pane = 2 * 40 * MathF.Sin(MathF.PI / bays) - 0.9f;
                    mesh.TurnedBox(
                        BusMesh.Finish.Glass,
                        new Vector3(MathF.Sin(mid) * 40, 5.5f, MathF.Cos(mid) * 40),
                        new Vector3(pane, 11, 0.1f),
                        new Vector3(0, mid * Angles.ToDegrees, 0)
                    );
                    mesh.TurnedBox(
                        BusMesh.Finish.Plain,
                        new Vector3(MathF.Sin(mid) * 40, 11.6f, MathF.Cos(mid) * 40),
                        new Vector3(pane + 1, 0.8f, 1.2f),
                        new Vector3(0, mid * Angles.ToDegrees, 0),
                        Color.Hex("#14233C")
                    );
                    mesh.TurnedBox(
                        BusMesh.Finish.Plain,
                        new Vector3(MathF.Sin(mid) * 40, 0.3f, MathF.Cos(mid) * 40),
                        new Vector3(pane + 1, 0.6f, 0.5f),
                        new Vector3(0, mid * Angles.ToDegrees, 0),
                        Color.Hex("#14233C")
                    );
                }
            },
            glazed: true
        );
        foreach (var a in new[] { 20f, 110f, 200f, 290f })
        {
            var at = new Vector3(MathF.Sin(a * Angles.ToRadians) * 34, 0, MathF.Cos(a * Angles.ToRadians) * 34);
            SetPieces.Tree(at, 1.3f);
        }
        var table = new SceneObject("Turntable");
        table.transform.Position = new Vector3(0, 0.3f, 0);
        var space = new SceneObject("BusSpace", table.transform);
        return space.transform;
    }
}

/// <summary>
/// Keeps the showroom camera at a distance that frames the bus on show: further back for a coach, closer for a
/// minibus, gliding between them when the bus changes.
/// </summary>
public sealed class ShowroomFraming : Component
{
    /// <summary>Metres of camera distance per metre of bus length, and the rest.</summary>
    public float perMetre = 1.2f;
    public float margin = 6f;

    /// <summary>Metres the camera stands below the line of the turntable's middle.</summary>
    public float lift = 0.8f;

    protected override void OnLateFrame()
    {
        if (Garage.garage is not { } garage || garage.cars.Count == 0)
            return;
        if (BusRows.Find(garage.GetNowCar().Key) is not { } row)
            return;
        // A tall bus is seen from a little higher, so that its roof stays clear of the top bar; the camera stands
        // a little below the turntable's line, which lifts the bus on the screen clear of the panel at the bottom.
        var wanted = new Vector3(
            0,
            (row.measures.height - 3) * 0.6f - lift,
            -(row.measures.length * perMetre + margin)
        );
        var now = transform.LocalPosition;
        transform.LocalPosition = Vector3.Lerp(now, wanted, Math.Clamp(4 * Time.RealDelta, 0, 1));
    }
}
