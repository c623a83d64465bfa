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
/// Keeps the showroom camera at a distance and height that frame the bus on show in the clear part of the screen,
/// below the garage's top bar and above its tabs, whatever the window's shape and however the bus turns; a coach
/// stands further off than a minibus, and the camera glides between them when the bus changes.
/// </summary>
public sealed class ShowroomFraming : Component
{
    /// <summary>Canvas units the top bar and its offer take from the top of the screen.</summary>
    public float clearTop = 74;

    /// <summary>Canvas units the tabs, the part row and the lock band take from the bottom.</summary>
    public float clearBottom = 172;

    /// <summary>Canvas units kept free on either side, for the bus's card, the coins and the arrows.</summary>
    public float clearSides = 220;

    /// <summary>Room around the bus, as a share of the distance that would just fit it.</summary>
    public float slack = 1.08f;

    protected override void OnLateFrame()
    {
        if (Garage.garage is not { } garage || garage.cars.Count == 0)
            return;
        if (BusRows.Find(garage.GetNowCar().Key) is not { } row || sceneObject.Get<Camera>() is not { } camera)
            return;
        var pitch = (transform.parent?.sceneObject.Get<CameraTouchCtrl>()?.nowAngle.X ?? 12.5f) * Angles.ToRadians;
        var wanted = Place(row.measures, pitch, camera.fieldOfView, Screen.width, Screen.height);
        var now = transform.LocalPosition;
        transform.LocalPosition = Vector3.Lerp(now, wanted, Math.Clamp(4 * Time.RealDelta, 0, 1));
    }

    /// <summary>
    /// The camera's place on its pivot (which sits on the turntable's middle, tilted down by the pitch) that shows
    /// the bus whole inside the clear box, however the turntable has turned it: the nearest distance at which the
    /// cylinder the turning bus sweeps fits the box, at the height that puts it in the box's middle.
    /// </summary>
    public Vector3 Place(VehicleMeasures bus, float pitch, float fieldOfView, int width, int height)
    {
        var scale = MathF.Min(width / 800f, height / 450f);
        var (units, rows) = (width / scale, height / scale);
        var tall = MathF.Tan(fieldOfView * Angles.ToRadians / 2);
        var wide = tall * width / height;
        // The box in the screen's own terms, from -1 to 1 each way, less the slack.
        var boxWide = MathF.Max(units - 2 * clearSides, 200) / units / slack;
        var boxTall = MathF.Max(rows - clearTop - clearBottom, 120) / rows / slack;
        var boxMiddle = 1 - (clearTop + (rows - clearTop - clearBottom) / 2) / rows * 2;
        // The bus turns about its axles' middle, a little off the hull's.
        var reach = MathF.Sqrt(bus.length * bus.length + bus.width * bus.width) / 2 + MathF.Abs(bus.hullCenterZ);
        // Roof pods and the like stand a little above the body.
        var sweep = new Sweep(reach, bus.height + 0.4f, pitch);

        var (near, far) = (1f, 200f);
        for (var i = 0; i < 30; i++)
        {
            var distance = (near + far) / 2;
            var (across, up, _) = sweep.Seen(distance, boxMiddle * tall);
            if (across / wide <= boxWide && up / tall <= boxTall)
                far = distance;
            else
                near = distance;
        }
        return new Vector3(0, sweep.Seen(far, boxMiddle * tall).lift, -far);
    }

    /// <summary>The upright cylinder the bus sweeps as the turntable turns, seen by the camera on its pivot.</summary>
    readonly record struct Sweep(float radius, float height, float pitch)
    {
        /// <summary>The turntable's top above the pivot.</summary>
        const float Floor = 0.2f;

        /// <summary>
        /// From this distance: the widest half-width the cylinder takes, its height on the screen, and the camera
        /// height that puts its middle at the given place, all as tangents of the view.
        /// </summary>
        public (float across, float up, float lift) Seen(float distance, float middle)
        {
            var (sin, cos) = (MathF.Sin(pitch), MathF.Cos(pitch));
            var lift = 0f;
            var (across, top, bottom) = (0f, 0f, 0f);
            // Choosing the height moves the middle; a few rounds settle it.
            for (var round = 0; round < 4; round++)
            {
                (across, top, bottom) = (0f, float.MinValue, float.MaxValue);
                for (var step = 0; step < 24; step++)
                {
                    var turn = MathF.Tau * step / 24;
                    var (x, z) = (radius * MathF.Cos(turn), radius * MathF.Sin(turn));
                    foreach (var h in (ReadOnlySpan<float>)[Floor, Floor + height])
                    {
                        // The point in the pivot's frame, then as the camera behind it sees it.
                        var up = h * cos + z * sin;
                        var depth = distance - h * sin + z * cos;
                        across = MathF.Max(across, MathF.Abs(x) / depth);
                        top = MathF.Max(top, (up - lift) / depth);
                        bottom = MathF.Min(bottom, (up - lift) / depth);
                    }
                }
                lift += ((top + bottom) / 2 - middle) * distance;
            }
            return (across, (top - bottom) / 2, lift);
        }
    }
}
