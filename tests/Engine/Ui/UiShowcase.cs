/*
 * Builds a sample screen in code, both as a scene that can be loaded by name and as a source of
 * helpers for other tests. Register ties the scene name to Build, which puts a canvas, a panel and
 * its controls together from Element, Label and MakeButton. One sliced panel sprite is shared by
 * the panel, the buttons, the toggle box and the slider, and is tinted per image. Positions are
 * hand-set canvas units, and the showcase test audits the texts, so moving or enlarging one can
 * make that test fail.
 */
namespace Kerbside.Engine.Tests.Ui;

/// <summary>
/// A developer scene with one of everything: a rounded panel with a shadow, a heavy title, buttons with hover and
/// pressed looks, a drawn icon, a toggle, a slider, a scroll list and text in several sizes.
/// </summary>
public static class UiShowcase
{
    /// <summary>
    /// Used both to register and to load the scene, so the two cannot drift apart.
    /// </summary>
    public const string SceneName = "UiShowcase";

    static readonly Color Navy = Color.Hex("#14233C");
    static readonly Color Amber = Color.Hex("#FFB627");
    static readonly Color Teal = Color.Hex("#19B8A6");
    static readonly Color Coral = Color.Hex("#F2594B");
    static readonly Color OffWhite = Color.Hex("#F6F4EE");

    /// <summary>Makes the scene known by name; it stays out of the build list, which belongs to the game.</summary>
    public static void Register() => Scenes.AddByName(new SceneDefinition(SceneName, _ => Build()));

    /// <summary>A rounded rectangle with a soft shadow, 48 units square, sliced 16 units in.</summary>
    public static Sprite Panel(string fill = "#FFFFFF")
    {
        // Drawn at 96 pixels for 48 units, two pixels to a unit. The 16-unit border is thus 32
        // pixels, which holds the whole corner curve (8 + 18 = 26), so slicing stretches straight
        // edges and not the rounding. The default white fill lets an image's colour tint it
        // cleanly.
        var svg = $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="96" height="96" viewBox="0 0 96 96">
              <defs><filter id="s" x="-20%" y="-20%" width="140%" height="140%"><feGaussianBlur stdDeviation="3"/></filter></defs>
              <rect x="10" y="13" width="76" height="76" rx="18" fill="#000" opacity="0.35" filter="url(#s)"/>
              <rect x="8" y="8" width="80" height="80" rx="18" fill="{fill}"/>
            </svg>
            """;
        return UiPictures.FromSvg(svg, new Vector2(48, 48), new Vector4(16, 16, 16, 16), name: "panel")!;
    }

    public static Sprite Icon()
    {
        // The fills repeat the values of OffWhite and Navy as text, so a palette change has to be
        // made here too.
        const string svg = """
            <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64">
              <rect x="6" y="14" width="52" height="34" rx="8" fill="#F6F4EE"/>
              <rect x="12" y="20" width="12" height="10" rx="2" fill="#14233C"/>
              <rect x="28" y="20" width="12" height="10" rx="2" fill="#14233C"/>
              <rect x="44" y="20" width="8" height="10" rx="2" fill="#14233C"/>
              <circle cx="18" cy="50" r="6" fill="#14233C"/><circle cx="46" cy="50" r="6" fill="#14233C"/>
            </svg>
            """;
        return UiPictures.FromSvg(svg, new Vector2(32, 32), name: "bus icon")!;
    }

    public static Canvas Build()
    {
        // Made once and passed around, which saves rendering the same SVG for every control.
        var panelSprite = Panel();
        var canvasObject = new SceneObject("Showcase");
        var canvas = canvasObject.Add<Canvas>();
        canvasObject.Add<CanvasScaler>();

        // The panel is 520 x 400 about the canvas centre, so children placed from its middle have
        // 260 units to each side and 200 up and down.
        var panel = Element("Panel", canvas, new Vector2(0, 0), new Vector2(520, 400));
        panel.sceneObject.Add<Image>(i =>
        {
            i.sprite = panelSprite;
            i.type = ImageType.Sliced;
            i.color = Navy;
        });

        Label(
            panel,
            "Title",
            "Garage",
            34,
            FontWeight.Heavy,
            new Vector2(0, 165),
            new Vector2(460, 44),
            TextAnchor.MiddleCenter
        );
        // Its box runs from 122 to 138 in Y, between the title's lower edge at 143 and the body's
        // upper edge at 118, so the three texts stay apart.
        Label(
            panel,
            "Small",
            "Small print at twelve pixels on a 720p screen: 7.5 units.",
            7.5f,
            FontWeight.Regular,
            new Vector2(-40, 130),
            new Vector2(380, 16),
            TextAnchor.MiddleLeft
        );
        Label(
            panel,
            "Body",
            "Body text wraps inside its box and keeps <b>bold</b>, <color=#FFB627>colour</color> and <size=18>size</size> marks.",
            12,
            FontWeight.SemiBold,
            new Vector2(-40, 96),
            new Vector2(380, 44),
            TextAnchor.UpperLeft
        );

        var icon = Element("Icon", panel, new Vector2(210, 110), new Vector2(32, 32));
        icon.sceneObject.Add<Image>(i => i.sprite = Icon());

        var buttons = Element("Buttons", panel, new Vector2(-130, -10), new Vector2(220, 130));
        // Three buttons of 36 with two gaps of 10 need 128 of the 130 units. Without forced
        // expansion they keep their preferred height.
        buttons.sceneObject.Add<VerticalLayoutGroup>(g =>
        {
            g.spacing = 10;
            g.childForceExpandHeight = false;
        });
        MakeButton(buttons, "Play", "Drive", Amber, Navy, panelSprite);
        // The showcase test finds this object by its name to rest the pointer on it.
        MakeButton(buttons, "Shop", "Shop", Teal, OffWhite, panelSprite);
        // Switched off so that the disabled look is on show as well.
        MakeButton(buttons, "Quit", "Quit", Coral, OffWhite, panelSprite).interactable = false;

        var toggleRect = Element("Sound", panel, new Vector2(-130, -110), new Vector2(220, 30));
        var toggle = toggleRect.sceneObject.Add<Toggle>();
        var box = Element("Box", toggleRect, new Vector2(-95, 0), new Vector2(26, 26));
        // The box is the graphic that reacts to the pointer, while the check mark set below is the
        // one that shows the on state.
        toggle.targetGraphic = box.sceneObject.Add<Image>(i =>
        {
            i.sprite = panelSprite;
            i.type = ImageType.Sliced;
            // Shrinks the sliced border from 16 to about 5.3 units. At full size two borders would
            // need 32 units, more than the box's 26.
            i.pixelsPerUnitMultiplier = 3;
            i.color = OffWhite;
        });
        var check = Element("Check", box, Vector2.Zero, new Vector2(14, 14));
        toggle.graphic = check.sceneObject.Add<Image>(i => i.color = Teal);
        toggle.isOn = true;
        Label(
            toggleRect,
            "Label",
            "Sound",
            14,
            FontWeight.SemiBold,
            new Vector2(20, 0),
            new Vector2(160, 26),
            TextAnchor.MiddleLeft
        );

        var sliderRect = Element("Volume", panel, new Vector2(-130, -150), new Vector2(200, 20));
        var slider = sliderRect.sceneObject.Add<Slider>();
        var track = Element("Track", sliderRect, Vector2.Zero, Vector2.Zero);
        // Stretches the track over the slider, replacing the zero size it was made with.
        track.Fill();
        track.sceneObject.Add<Image>(i =>
        {
            i.sprite = panelSprite;
            i.type = ImageType.Sliced;
            // Brings the border down to 4 units, so two of them fit in the slider's height of 20.
            i.pixelsPerUnitMultiplier = 4;
            i.color = new Color(1, 1, 1, 0.25f);
        });
        var fill = Element("Fill", track, Vector2.Zero, Vector2.Zero);
        fill.sceneObject.Add<Image>(i =>
        {
            i.sprite = panelSprite;
            i.type = ImageType.Sliced;
            i.pixelsPerUnitMultiplier = 4;
            i.color = Amber;
        });
        slider.fillRect = fill;
        slider.targetGraphic = fill.sceneObject.Get<Image>();
        // Set after fillRect, so the slider already has its bar when the value arrives.
        slider.value = 0.65f;

        var (_, content) = ListFixture.List(panel, 12, 28);
        // The list's outer rectangle is the content's parent. That is the one to place and size,
        // because the content itself is moved by scrolling.
        var list = content.transform.parent!.sceneObject.Get<UiRect>()!;
        list.AnchoredPosition = new Vector2(125, -40);
        list.SizeDelta = new Vector2(220, 250);
        for (var i = 0; i < content.transform.childCount; i++)
        {
            var row = content.transform.GetChild(i);
            var label = Label(
                row.sceneObject.Get<UiRect>()!,
                "Text",
                $"Level {i + 1}",
                13,
                FontWeight.SemiBold,
                Vector2.Zero,
                Vector2.Zero,
                TextAnchor.MiddleLeft
            ).uiRect;
            // Fill first, then the offsets: they pull the stretched label in by 8 units left and
            // right. The right one is negative because offsets are measured from the parent's far
            // corner.
            label.Fill();
            label.OffsetMin = new Vector2(8, 0);
            label.OffsetMax = new Vector2(-8, 0);
        }

        var clock = Element("Clock", panel, new Vector2(210, 160), new Vector2(36, 36));
        clock.sceneObject.Add<Image>(i =>
        {
            // Shows a partly filled image, 70 % of the whole, with no sprite assigned.
            i.type = ImageType.Filled;
            i.fillAmount = 0.7f;
            i.color = Teal;
        });
        return canvas;
    }

    static UiRect Element(string name, Component parent, Vector2 at, Vector2 size) =>
        UiGame.Element(name, parent, at, size);

    /// <summary>
    /// Makes a text in the showcase's style. The text ignores the pointer, so a caption that covers
    /// a control does not take its hover and clicks. The colour starts as OffWhite and callers may
    /// change it on the returned text.
    /// </summary>
    public static Text Label(
        Component parent,
        string name,
        string text,
        float size,
        FontWeight weight,
        Vector2 at,
        Vector2 box,
        TextAnchor alignment
    )
    {
        var rect = Element(name, parent, at, box);
        return rect.sceneObject.Add<Text>(t =>
        {
            t.text = text;
            t.fontSize = size;
            t.weight = weight;
            t.alignment = alignment;
            t.color = OffWhite;
            t.raycastTarget = false;
        });
    }

    static Button MakeButton(UiRect parent, string name, string caption, Color fill, Color ink, Sprite sprite)
    {
        var rect = Element(name, parent, Vector2.Zero, new Vector2(220, 36));
        // Tells the layout group the height to use, in step with the size given above.
        rect.sceneObject.Add<LayoutElement>(e => e.preferredHeight = 36);
        rect.sceneObject.Add<Image>(i =>
        {
            i.sprite = sprite;
            i.type = ImageType.Sliced;
            i.color = fill;
        });
        var button = rect.sceneObject.Add<Button>();
        var label = Label(
            rect,
            "Label",
            caption,
            16,
            FontWeight.Bold,
            Vector2.Zero,
            Vector2.Zero,
            TextAnchor.MiddleCenter
        );
        label.color = ink;
        // Stretches the caption over the button, so its centred alignment centres it on the whole
        // face.
        label.uiRect.Fill();
        return button;
    }
}
