namespace Kerbside.Game.DevTools;

/// <summary>
/// The compositing viewer's editor: click a region of the model to pick it through the identification map, then
/// change its colour, metallic value and smoothness; each change renders the affected texture again.
/// </summary>
public sealed class InGameUsageExample : Component
{
    public Texture? Logo;

    /// <summary>Builds the model's colour texture; its output is the model material's main texture.</summary>
    public CompositeMap? DiffuseCompositeMap;

    /// <summary>Metallic in red, green and blue, smoothness in alpha.</summary>
    public CompositeMap? ReflectionCompositeMap;

    /// <summary>One flat identification colour a region; its output is already rendered.</summary>
    public CompositeMap? Layout;

    public int SelectedLayoutLayer = -1;

    public int SelectedDiffuseLayer = -1;

    public int SelectedReflectionLayer = -1;

    /// <summary>1 after a press, 2 after its release without a drag.</summary>
    public int NeedSelect;

    /// <summary>Immediate-mode pixels, origin at the top left.</summary>
    public Rect EditorRect = new(5, 5, 180, 180);

    /// <summary>The layers whose colliders a click may pick.</summary>
    public int pickLayers = Layers.Everything;

    Vector2 lastPointer;

    protected override void OnStart()
    {
        // Edits go to copies, which share their output textures with the originals, so the model shows them.
        DiffuseCompositeMap = DiffuseCompositeMap?.Copy();
        ReflectionCompositeMap = ReflectionCompositeMap?.Copy();
        SelectedLayoutLayer = -1;
        SelectedDiffuseLayer = -1;
    }

    protected override void OnGui()
    {
        EditorRect = Gui.Window(0, EditorRect, DrawEditor, "Editor");
        Gui.DrawTexture(new Rect(Screen.width - 138, Screen.height - 158, 128, 128), Logo);
        if (SelectedLayoutLayer >= 0 && Layout is not null)
            // Below the screen's title bar.
            Gui.DrawTexture(
                new Rect(Screen.width - 184, Screen.height * 0.16f, 180, 180),
                Layout.Layers[SelectedLayoutLayer].Mask
            );
        var pointer = Input.PointerPosition;
        var moved = pointer - lastPointer;
        lastPointer = pointer;
        // The pointer counts from the bottom of the screen, the window from the top.
        if (EditorRect.Contains(ToGui(pointer)))
            return;
        if (Input.GetPointerDown())
            NeedSelect = 1;
        else if (Input.GetPointer() && moved.Length() > 1)
            NeedSelect = 0;
        if (Input.GetPointerUp())
            NeedSelect++;
    }

    /// <summary>A bottom-left screen point in the immediate-mode GUI's top-left pixels.</summary>
    public static Vector2 ToGui(Vector2 screenPoint) => new(screenPoint.X, Screen.height - screenPoint.Y);

    protected override void OnFrame()
    {
        if (NeedSelect != 2)
            return;
        Select(Input.PointerPosition);
    }

    /// <summary>Picks the region under a screen point, or clears the selection when there is none.</summary>
    public void Select(Vector2 screenPoint)
    {
        SelectedLayoutLayer = SelectedDiffuseLayer = SelectedReflectionLayer = -1;
        NeedSelect = 0;
        if (Camera.main is not { } camera || Layout?.OutputTexture is not { } layout)
            return;
        var ray = camera.ScreenPointToRay(new Vector3(screenPoint, 0));
        if (!Casts.Ray(ray.origin, ray.direction, out var hit, layerMask: pickLayers))
            return;
        var material = hit.collider.sceneObject.Get<Renderer>()?.sharedMaterial;
        if (material?.mainTexture is null || material.mainTexture != DiffuseCompositeMap?.OutputTexture)
            return;
        var colour = layout.GetPixel(
            (int)(hit.textureCoord.X * layout.width),
            (int)(hit.textureCoord.Y * layout.height)
        );
        SelectedLayoutLayer = Layout.Layers.FindIndex(l => Near(l.Mul, colour));
        if (SelectedLayoutLayer < 0)
            return;
        var mask = Layout.Layers[SelectedLayoutLayer].Mask;
        SelectedDiffuseLayer = DiffuseCompositeMap.Layers.FindIndex(l => l.Mask == mask);
        SelectedReflectionLayer = ReflectionCompositeMap?.Layers.FindIndex(l => l.Mask == mask) ?? -1;
    }

    static bool Near(Color a, Color b)
    {
        var d = new Vector4(a.r - b.r, a.g - b.g, a.b - b.b, a.a - b.a);
        // The layout is stored in bytes, so its colours come back within half a step.
        return d.LengthSquared() < 1e-10f
            || MathF.Max(MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y)), MathF.Abs(d.Z)) < 0.003f;
    }

    void DrawEditor(int id)
    {
        var area = new Rect(8, 0, EditorRect.width - 16, EditorRect.height - 20);
        var y = area.y;
        Rect Row(float height)
        {
            var row = new Rect(area.x, y, area.width, height);
            y += height + 4;
            return row;
        }
        if (SelectedLayoutLayer < 0)
        {
            Gui.Label(Row(18), "Click on model to select texture region");
            Gui.Label(Row(18), "Drag - rotate");
            Gui.Label(Row(18), "Scroll - zoom");
            return;
        }
        if (SelectedDiffuseLayer >= 0 && DiffuseCompositeMap is not null)
        {
            var layer = DiffuseCompositeMap.Layers[SelectedDiffuseLayer];
            Gui.Label(Row(18), "Diffuse");
            var row = Row(42);
            var c = layer.Mul;
            var step = 0f;
            if (Gui.RepeatButton(new Rect(row.x, row.y, 24, 42), "-"))
                step = -0.01f;
            if (Gui.RepeatButton(new Rect(row.xMax - 24, row.y, 24, 42), "+"))
                step = 0.01f;
            var sliders = new Rect(row.x + 28, row.y, row.width - 56, 12);
            var r = Gui.Slider(sliders, c.r, 0, 1);
            var g = Gui.Slider(sliders with { y = row.y + 15 }, c.g, 0, 1);
            var b = Gui.Slider(sliders with { y = row.y + 30 }, c.b, 0, 1);
            var changed = new Color(
                Math.Clamp(r + step, 0, 1),
                Math.Clamp(g + step, 0, 1),
                Math.Clamp(b + step, 0, 1),
                c.a
            );
            if (changed != c)
            {
                layer.Mul = changed;
                DiffuseCompositeMap.Render();
            }
        }
        if (SelectedReflectionLayer >= 0 && ReflectionCompositeMap is not null)
        {
            var layer = ReflectionCompositeMap.Layers[SelectedReflectionLayer];
            Gui.Label(Row(18), "Metallic");
            var m = Gui.Slider(Row(12), layer.Mul.r, 0, 1);
            Gui.Label(Row(18), "Smoothness");
            var s = Gui.Slider(Row(12), layer.Mul.a, 0, 1);
            if (m != layer.Mul.r || s != layer.Mul.a)
            {
                layer.Mul = new Color(m, m, m, s);
                ReflectionCompositeMap.Render();
            }
        }
    }
}
