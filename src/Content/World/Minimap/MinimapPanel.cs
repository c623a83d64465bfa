namespace Kerbside.Content;

/// <summary>
/// The small map under the fuel gauge: the world's pictures and the icons on a turning pivot, clipped to a
/// rounded panel; a tap opens the big map, its close button shrinks it back. Shown in free ride.
/// </summary>
internal static class MinimapPanel
{
    /// <summary>Panel units per world metre: the small map shows about 250 m across.</summary>
    const float Zoom = 0.45f;

    const float Side = 112;

    public static SceneObject Build(Transform canvas)
    {
        var panel = Kit.Panel(canvas, "MiniMap", new Vector2(0, 1), new Vector2(78, -134), new Vector2(Side, Side));
        // Opened, the big map lies over the driving controls (a canvas at 10) and under the dialogs (at 25).
        panel.Add<Canvas>(c => (c.overrideSorting, c.sortingOrder) = (true, 15));
        var window = Kit.Fill(panel.transform, "Window", 4);
        window.Add<RectMask>();
        Kit.Picture(window, null, Color.Hex("#7FB86A"));
        var center = Kit.Element(window.transform, "Center", new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        center.transform.LocalScale = new Vector3(Zoom, Zoom, 1);
        var map = Kit.Element(center.transform, "Map", new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        var limits = new[] { (0.5f, 1f), (0.5f, 0f), (0f, 0.5f), (1f, 0.5f) }
            .Select(a =>
                Kit.Element(
                    window.transform,
                    "Limit",
                    new Vector2(a.Item1, a.Item2),
                    Vector2.Zero,
                    Vector2.Zero
                ).transform
            )
            .ToArray();
        var open = Kit.Icon(panel.transform, "arrows", new Vector2(1, 0), new Vector2(-12, 12), 14, Palette.Text);
        var close = Kit.IconButton(
            panel.transform,
            "Close map",
            "close",
            new Vector2(1, 1),
            new Vector2(-14, -14),
            null,
            size: 26
        );
        panel.Add<MiniMap>(m =>
        {
            (m.map, m.center) = (map.Get<UiRect>(), center.Get<UiRect>());
            m.limits = limits;
            (m.followPlayer, m.isAngleFollowPlayer) = (true, true);
            (m.closeButton, m.openButton) = (close, open.sceneObject);
            m.setTimeScale = true;
        });
        panel.Add<MiniMapPlayerMark>(p => (p.icon, p.color) = (Pointer(), Palette.Amber));
        return panel;
    }

    /// <summary>The bus's icon: a pointed arrow, nose up, with a dark rim so it reads on roads and grass alike.</summary>
    static Sprite Pointer()
    {
        const int size = 32;
        var texture = new Texture(size, size, name: "Map pointer");
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            // Inside a chevron: below the two slanted edges from the tip, above the notch.
            var (u, v) = ((x + 0.5f) / size * 2 - 1, (y + 0.5f) / size);
            var edge = 1 - MathF.Abs(u) * 1.05f;
            var notch = 0.22f + MathF.Abs(u) * 0.55f;
            var inside = v < edge && v > notch - 0.2f && v > 0.04f;
            var rim = v < edge + 0.09f && v > notch - 0.29f && v > 0;
            texture.SetPixel(
                x,
                y,
                inside ? Color.White
                    : rim ? new Color(0.05f, 0.09f, 0.16f)
                    : new Color(0, 0, 0, 0)
            );
        }
        texture.Apply();
        return new Sprite(texture);
    }
}
