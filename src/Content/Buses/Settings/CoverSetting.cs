namespace Kerbside.Content;

/// <summary>
/// The cover's 3D picture behind its menu: the player's bus waiting at a stop on a sunny street, with houses, trees
/// and lamps, seen from across the road by a camera that drifts slowly.
/// </summary>
internal static class CoverSetting
{
    public static void Build(Scene scene, string busKey)
    {
        var look = SceneLook.Of(scene);
        var sun = new SceneObject("Sun").Add<Light>(l =>
        {
            (l.type, l.shadows, l.intensity) = (LightType.Directional, LightShadows.Soft, 1.2f);
            l.color = Color.Hex("#FFF1DC");
        });
        sun.transform.EulerAngles = new Vector3(42, -60, 0);
        look.sun = sun;
        (look.fogStart, look.fogEnd) = (70, 260);

        SetPieces.Street(220);
        // The bus stands at the kerb on the right-hand lane, heading to the right of the picture.
        SetPieces.Stop(new Vector3(5.8f, 0.14f, 3), -90);
        // Down the street, where the title stands, trees keep the sky open; the houses stand behind the bus and the
        // menu, and a small park with a hedge lies behind the stop.
        var houses = new (float z, float width, int floors, string wall, string roof, bool shop)[]
        {
            (-30, 9, 3, "#F4D58D", "#C8564A", true),
            (-40, 8, 4, "#BFD8E6", "#5D6B7A", false),
            (-50, 9, 3, "#E9B9A4", "#C8564A", true),
            (-60, 8, 4, "#CFE3C1", "#5D6B7A", false),
        };
        foreach (var (z, width, floors, wall, roof, shop) in houses)
            SetPieces.House(new Vector3(14.5f, 0.14f, z), -90, width, 9, floors, wall, roof, shop);
        foreach (var (z, width, floors, wall, roof, shop) in houses)
            SetPieces.House(new Vector3(-16, 0.14f, z + 4), 90, width, 9, floors, wall, roof, !shop);
        foreach (
            var (x, z, size) in new[] { (11.5f, -20f, 1.2f), (16f, -16f, 1.0f), (-8f, -30f, 1.2f), (-8.5f, -44f, 1.1f) }
        )
            SetPieces.Tree(new Vector3(x, 0.1f, z), size);
        SetPieces.Hedge(new Vector3(9.3f, 0.14f, -2), 30);
        foreach (var z in new[] { -8f, 18f, -30f })
            SetPieces.Lamp(new Vector3(4.7f, 0.14f, z), 90);

        var bus = Resources.Load<SceneObject>("ShowBus/" + (BusRows.Find(busKey) ?? BusRows.All[0]).show);
        if (bus is not null)
        {
            var copy = SceneObject.Instantiate(bus);
            copy.transform.Position = new Vector3(2.1f, 0, 1.5f);
        }

        var pivot = new SceneObject("Cover Pivot");
        pivot.transform.Position = new Vector3(2.2f, 2.4f, 1.5f);
        var camera = new SceneObject("Cover Camera", pivot.transform) { tag = Tags.MainCamera };
        camera.Add<Camera>(c => (c.fieldOfView, c.clearFlags, c.farClipPlane) = (36, CameraClear.Sky, 500));
        camera.transform.LocalPosition = new Vector3(3.6f, 0, -16);
        pivot.Add<CoverDrift>(d => (d.angles, d.view) = (new Vector3(8, 148, 0), camera.transform));
    }
}

/// <summary>Sways the cover's camera a few degrees to and fro, so that the picture breathes.</summary>
public sealed class CoverDrift : Component
{
    /// <summary>Euler angles of the pivot at the middle of the sway.</summary>
    public Vector3 angles;

    /// <summary>Degrees either way, and seconds for one sway.</summary>
    public float sway = 5;
    public float period = 28;

    /// <summary>The camera, which steps back and closer to the middle on a narrow screen, so the bus stays whole.</summary>
    public Transform? view;

    protected override void OnFrame()
    {
        var t = MathF.Sin(Time.RealElapsed * MathF.Tau / period);
        transform.EulerAngles = angles + new Vector3(0, sway * t, 0);
        if (view is null)
            return;
        var narrow = Math.Clamp((16f / 9 - Screen.aspect) / (16f / 9 - 4f / 3), 0, 1);
        view.LocalPosition = new Vector3(3.6f - narrow * 1.6f, 0, -16 - narrow * 4);
    }
}
