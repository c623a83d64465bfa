using Kerbside.Game.DevTools;

namespace Kerbside.Content;

/// <summary>
/// The compositing viewer: the first bus on a turntable, its paint built from layers by the compositing shader.
/// Each colour of the livery is a region that a click picks; the editor window recolours it and sets its metallic
/// value and smoothness. A drag turns the view, the wheel zooms, a switch shows the wireframe.
/// </summary>
static class CompositingViewerScene
{
    public const string Name = "CompositingViewer";

    /// <summary>The layer of the colliders a click may pick; nothing else in this scene uses it.</summary>
    const int Pickable = Layers.Item;

    const int Width = 256;
    const int Height = 128;

    public static void Build(Scene scene)
    {
        var row = BusRows.All[0];
        var sun = new SceneObject("Sun").Add<Light>(l =>
        {
            l.type = LightType.Directional;
            l.color = new Color(1, 0.95f, 0.86f);
            l.intensity = 1.15f;
        });
        sun.transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.7f, 0.85f, 0);
        var floor = new SceneObject("Turntable");
        floor.Add<MeshFilter>().sharedMesh = Meshes.Box(new Vector3(16, 0.2f, 16));
        floor.Add<MeshRenderer>().sharedMaterial = DevMaterials.Load(DevMaterials.Turntable);
        floor.transform.Position = new Vector3(0, -0.1f, 0);

        var pivot = new SceneObject("View pivot");
        pivot.transform.Position = new Vector3(0, 1.6f, 0);
        var camera = new SceneObject("Viewer camera", pivot.transform) { tag = Tags.MainCamera }.Add<Camera>(c =>
            c.clearFlags = CameraClear.Sky
        );
        camera.transform.LocalPosition = new Vector3(0, 0, -15);
        var rotation = pivot.Add<CameraRotation>(r => (r.X, r.Y) = (35, 14));

        var bus = Bus(row, out var bodies);
        var livery = Resources.Load<Texture>($"{PartyBus.TextureFolder}{row.key}_Paint1");
        var (diffuse, reflection, layout) = Maps(livery, row);
        foreach (var body in bodies)
        {
            var material = new Material(body.sharedMaterial!)
            {
                name = "Composite paint",
                mainTexture = diffuse.OutputTexture,
            };
            body.sharedMaterial = material;
            Pick(body);
        }
        Wire(bus, bodies);

        var screen = DevScreen.Open(
            "Compositing viewer",
            "Click the bus to pick a colour region; drag turns the view, the wheel zooms",
            backdrop: false
        );
        var editor = screen.sceneObject.Add<InGameUsageExample>(e =>
        {
            e.Logo = Resources.Load<Sprite>(FrameArt.Logo)?.texture;
            (e.DiffuseCompositeMap, e.ReflectionCompositeMap, e.Layout) = (diffuse, reflection, layout);
            e.EditorRect = new Rect(16, 124, 290, 200);
            e.pickLayers = 1 << Pickable;
        });
        rotation.editor = editor;
    }

    static SceneObject Bus(BusRow row, out List<MeshRenderer> bodies)
    {
        var template = Resources.Load<SceneObject>("Bus/" + row.key);
        var bus = template is null ? new SceneObject("Bus") : SceneObject.Instantiate(template);
        // A model on show: it stands still and drives nothing.
        foreach (var body in bus.GetAllInChildren<RigidBody>(includeInactive: true))
            body.isKinematic = true;
        foreach (var controls in bus.GetAllInChildren<CarMachineCtrl>(includeInactive: true))
            controls.enabled = false;
        foreach (var view in bus.GetAllInChildren<OverrideMavuCamera>(includeInactive: true))
            view.enabled = false;
        var paint = bus.Get<PartyBus>()?.body;
        bodies = bus.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(r => r.sharedMaterial == paint)
            .ToList();
        return bus;
    }

    /// <summary>A collider of the painted mesh itself, so that a click finds the point of the texture under it.</summary>
    static void Pick(MeshRenderer body)
    {
        if (body.sceneObject.Get<MeshFilter>()?.sharedMesh is not { } mesh)
            return;
        var picker = new SceneObject("Pick " + body.name, body.transform) { layer = Pickable };
        picker.Add<MeshCollider>().mesh = new CollisionMesh(mesh.vertices, mesh.triangles, mesh.uv);
        // The ray finds the picker; its renderer is the body's own, drawn with the composite paint.
        picker.Add<MeshFilter>().sharedMesh = mesh;
        picker.Add<MeshRenderer>(r => (r.sharedMaterial, r.enabled) = (body.sharedMaterial, false));
    }

    /// <summary>The painted meshes' edges, drawn over them while the switch is on.</summary>
    static void Wire(SceneObject bus, List<MeshRenderer> bodies)
    {
        var overlay = new SceneObject("Wireframe", bus.transform);
        var ink = DevMaterials.Load(DevMaterials.Wire);
        var first = true;
        foreach (var body in bodies)
        {
            if (body.sceneObject.Get<MeshFilter>()?.sharedMesh is not { } mesh)
                continue;
            var lines = new Mesh("Wire " + mesh.name) { vertices = mesh.vertices };
            var t = mesh.triangles;
            var edges = new int[t.Length * 2];
            for (var i = 0; i < t.Length; i += 3)
            {
                (edges[i * 2], edges[i * 2 + 1]) = (t[i], t[i + 1]);
                (edges[i * 2 + 2], edges[i * 2 + 3]) = (t[i + 1], t[i + 2]);
                (edges[i * 2 + 4], edges[i * 2 + 5]) = (t[i + 2], t[i]);
            }
            lines.SetIndices(edges, 0, MeshTopology.Lines);
            var part = first ? overlay : new SceneObject("Wire part", overlay.transform);
            first = false;
            part.transform.SetPositionAndRotation(body.transform.Position, body.transform.Rotation);
            part.transform.LocalScale = body.transform.LossyScale;
            part.Add<MeshFilter>().sharedMesh = lines;
            part.Add<MeshRenderer>(r => (r.sharedMaterial, r.enabled, r.castShadows) = (ink, false, false));
        }
        overlay.Add<Wireframe>();
    }

    /// <summary>
    /// The three maps: the livery with one recolourable layer a region, the reflection values of each region, and
    /// the identification map whose flat colours tell the regions apart. A region is where the livery is nearest to
    /// one of the paint's colours; the third region is the skirt along the bottom.
    /// </summary>
    static (CompositeMap diffuse, CompositeMap reflection, CompositeMap layout) Maps(Texture? livery, BusRow row)
    {
        var paint = row.liveries[0];
        Color[] colours = [Color.Hex(paint.body), Color.Hex(paint.stripe), Color.Hex(row.trim)];
        var masks = Enumerable
            .Range(0, 3)
            .Select(i => new Texture(Width, Height, name: $"Region {i + 1}") { mipmaps = false })
            .ToArray();
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            var region = 2;
            if (y >= Height / 8)
            {
                var here = livery?.GetPixelBilinear((x + 0.5f) / Width, (y + 0.5f) / Height) ?? colours[0];
                region = Distance(here, colours[0]) <= Distance(here, colours[1]) ? 0 : 1;
            }
            for (var i = 0; i < 3; i++)
                masks[i].SetPixel(x, y, i == region ? Color.White : Color.Clear);
        }
        foreach (var mask in masks)
            mask.Apply();
        Color[] ids = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];
        var diffuse = new CompositeMap { Layers = [new CompositeMapLayer { Map = livery }] };
        var reflection = new CompositeMap();
        var layout = new CompositeMap();
        for (var i = 0; i < 3; i++)
        {
            diffuse.Layers.Add(new CompositeMapLayer(masks[i]) { Mul = colours[i] });
            reflection.Layers.Add(
                new CompositeMapLayer(masks[i]) { Mul = new Color(0.1f, 0.1f, 0.1f, i == 2 ? 0.2f : 0.6f) }
            );
            layout.Layers.Add(new CompositeMapLayer(masks[i]) { Mul = ids[i] });
        }
        diffuse.Layers[0].Map = livery;
        foreach (var map in new[] { diffuse, reflection, layout })
        {
            map.OutputTexture = new Texture(Width, Height, name: "Composite output") { mipmaps = false };
            map.Render();
        }
        return (diffuse, reflection, layout);
    }

    static float Distance(Color a, Color b) => MathF.Abs(a.r - b.r) + MathF.Abs(a.g - b.g) + MathF.Abs(a.b - b.b);
}
