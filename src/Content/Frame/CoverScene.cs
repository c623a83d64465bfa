/*
 * Builds the title screen: the model town behind, then a canvas with heading, sliding menu and
 * corner buttons, and two popups that start hidden. The Cover component is made first, because the
 * buttons take its methods as handlers, and Build later fills in its two free-ride looks. Popup
 * makes the shared frame of both popups, and SettingsPanel and FreeRidePanel add their contents
 * and closing parts. Menu and popups each carry a tween name, by which they are told apart when
 * shown or hidden.
 */
namespace Kerbside.Content;

/// <summary>The title screen over the model town: play, career, free ride, settings and help.</summary>
public static class CoverScene
{
    public const string Name = "Cover";

    public static void Build(Scene scene)
    {
        FrameServices.Ensure();
        var cover = new SceneObject("Cover").Add<Cover>();
        // The menus' tune; it plays on through the menus until a level takes over.
        new SceneObject("MenuTune").Add<BGMStayCtrl>();
        // The town is built with the player's current car, read from the user data once, at this
        // point.
        CoverSetting.Build(scene, Main.Sington().GetUserData().nowcar);
        var canvas = Kit.Canvas("CoverCanvas");

        var heading = Kit.Element(
            canvas.transform,
            "Heading",
            new Vector2(0, 1),
            new Vector2(40, -30),
            new Vector2(420, 120),
            new Vector2(0, 1)
        );
        Kit.Label(
            heading.transform,
            "Title",
            "KERBSIDE",
            64,
            new Vector2(0, 1),
            Vector2.Zero,
            new Vector2(420, 80),
            FontWeight.Heavy,
            TextAnchor.UpperLeft,
            Palette.Navy,
            new Vector2(0, 1)
        );
        // Starts 78 below the heading's top, just inside the lower edge of the 80-unit title box,
        // so the two lines sit close together.
        Kit.Label(
            heading.transform,
            "Subtitle",
            "Bus driving & parking",
            20,
            new Vector2(0, 1),
            new Vector2(4, -78),
            new Vector2(420, 30),
            FontWeight.Bold,
            TextAnchor.UpperLeft,
            Palette.NavyLight,
            new Vector2(0, 1)
        );

        // Anchored to the right edge so that the menu keeps its distance on wide and narrow
        // canvases: its centre is 150 in and it is 250 wide, which leaves 25 free.
        var menu = Kit.Panel(
            canvas.transform,
            "Menu",
            new Vector2(1, 0.5f),
            new Vector2(-150, 20),
            new Vector2(250, 250)
        );
        // The shown position must equal the panel's position above, or the menu would come to rest
        // elsewhere. Hidden at x = 200, its left edge is 75 units beyond the canvas edge, so
        // nothing of it shows.
        Slide(menu, "Cover", new Vector3(-150, 20, 0), new Vector3(200, 20, 0));
        Kit.Button(
            menu.transform,
            "Play",
            "PLAY",
            new Vector2(0.5f, 1),
            new Vector2(0, -52),
            new Vector2(214, 64),
            cover.OnTapToStart,
            Kit.Look.Main,
            "play"
        );
        // The y values follow the button heights: PLAY covers 20 to 84 from the panel's top,
        // Career 100 to 152 and Free ride 164 to 216.
        MenuButton(menu, "Career", "Career", -126, cover.OnProMode, "flag");
        var freeRide = MenuButton(menu, "FreeRide", "Free ride", -190, cover.OnFreeMode, "road");
        cover.LockFreemodeImage = Kit.Icon(
            freeRide.transform,
            "lock",
            new Vector2(1, 0.5f),
            new Vector2(-24, 0),
            22,
            Palette.Amber
        ).sceneObject;
        // The unlocked look needs no picture on this button, so an empty object without size fills
        // the field that pairs with the lock.
        cover.nomalFreemodeImage = Kit.Element(
            freeRide.transform,
            "Unlocked",
            new Vector2(1, 0.5f),
            Vector2.Zero,
            Vector2.Zero
        );

        Kit.IconButton(canvas.transform, "Settings", "gear", new Vector2(0, 0), new Vector2(50, 46), cover.OnSetting);
        Kit.IconButton(canvas.transform, "Help", "help", new Vector2(0, 0), new Vector2(114, 46), cover.OnHelp);
        Corvane.PromotionCorners.AddToCover(canvas.transform);
        LinkButtons.AddToCover(canvas.transform);

        // The popups are added after the menu and the corner buttons, so they come later among the
        // canvas's children and lie over them.
        SettingsPanel(canvas.transform, cover);
        FreeRidePanel(canvas.transform);
    }

    /// <summary>
    /// Popup returns a root that is already inactive, so the components added here join a hidden
    /// object. They sit on the root, not the panel, and so go on and off with the whole popup.
    /// </summary>
    static void SettingsPanel(Transform canvas, Cover cover)
    {
        var (root, panel) = Popup(canvas, "Setting", "Settings", new Vector2(400, 340));
        var sound = Kit.Switch(
            panel.transform,
            "Sound",
            "Sound",
            "sound",
            new Vector2(0.5f, 1),
            new Vector2(0, -100),
            340
        );
        var music = Kit.Switch(
            panel.transform,
            "Music",
            "Music",
            "music",
            new Vector2(0.5f, 1),
            new Vector2(0, -156),
            340
        );
        root.Add<SoundSetting>(s => (s.sound, s.music) = (sound, music));
        Kit.Label(
            panel.transform,
            "SteeringLabel",
            "Steering",
            16,
            new Vector2(0.5f, 1),
            new Vector2(0, -200),
            new Vector2(340, 24),
            FontWeight.Bold,
            TextAnchor.MiddleLeft,
            Palette.TextDim
        );
        var choice = root.Add<SteeringChoice>();
        (string icon, string text)[] options = [("arrows", "Buttons"), ("wheel", "Wheel"), ("tilt", "Tilt")];
        // The index is the steering type handed to Choose: 0 for buttons, 1 for wheel, 2 for tilt.
        // The chosen looks are added in the same order, so reordering the options changes what
        // each number means.
        for (var i = 0; i < options.Length; i++)
        {
            // A for loop has one variable that its lambdas would share; without this copy, each
            // button would choose 3 once the loop had ended.
            var type = i;
            var button = Kit.Choice(
                panel.transform,
                "Steer" + options[i].text,
                options[i].text,
                options[i].icon,
                new Vector2(0.5f, 1),
                new Vector2(-116 + i * 116, -262),
                new Vector2(106, 76),
                () => choice.Choose(type)
            );
            // The chosen look lies over the face and under the icon and label.
            var chosen = Kit.Fill(button.transform, "Chosen");
            Kit.Picture(chosen, KitArt.Sprite(KitArt.Round), Palette.Teal, sliced: true);
            // Fill adds the look as a further child, so it is moved to just after the face. The
            // button must have a child named Face, or this throws.
            chosen.transform.SetSiblingIndex(button.transform.Find("Face")!.GetSiblingIndex() + 1);
            choice.chosenLooks.Add(chosen);
        }
        var close = Kit.CornerButton(panel.transform, "Close", cover.OnCloseSetting);
        root.Add<ClosesOnBack>(c => c.close = close);
    }

    /// <summary>
    /// The free-ride panel that a tap on the locked free ride opens: what free ride is, its lock, and where it is
    /// unlocked. Free ride is bought in the mode panel, not earned with stars, so the panel counts no stars.
    /// </summary>
    static void FreeRidePanel(Transform canvas)
    {
        // Lock and road icons are placed on the same spot, as two looks of one state; the panel
        // component holds both, so that it can show the one that fits.
        var (root, panel) = Popup(canvas, "FreeModePanel", "Free ride", new Vector2(440, 250));
        var free = root.Add<FreeModePopPanel>();
        free.LockFreemodeImage = Kit.Icon(
            panel.transform,
            "lock",
            new Vector2(0.5f, 1),
            new Vector2(0, -102),
            44,
            Palette.Amber
        ).sceneObject;
        free.nomalFreemodeImage = Kit.Icon(
            panel.transform,
            "road",
            new Vector2(0.5f, 1),
            new Vector2(0, -102),
            44,
            Palette.Teal
        ).sceneObject;
        Kit.Label(
            panel.transform,
            "Text",
            "Drive anywhere in town, at your own pace, with traffic and a fuel tank.",
            17,
            new Vector2(0.5f, 0),
            new Vector2(0, 100),
            new Vector2(380, 48),
            color: Palette.Text
        );
        Kit.Label(
            panel.transform,
            "Where",
            "Unlock it with coins in the garage: tap PLAY there, then choose Free ride.",
            15,
            new Vector2(0.5f, 0),
            new Vector2(0, 46),
            new Vector2(360, 44),
            FontWeight.Bold,
            color: Palette.Amber
        );
        var close = Kit.CornerButton(panel.transform, "Close", free.HideFreePanel);
        root.Add<ClosesOnBack>(c => c.close = close);
    }

    /// <summary>A dimmed panel that pops in and out by its tween name; hidden at first.</summary>
    static (SceneObject root, SceneObject panel) Popup(Transform canvas, string tweenName, string title, Vector2 size)
    {
        // The holder stays active while the root inside it is switched off. Tween and sounds are
        // therefore put on the holder, where they aren't disabled along with the panel they serve.
        var holder = Kit.Fill(canvas, tweenName + "Holder");
        var root = Kit.Fill(holder.transform, tweenName);
        root.Add<RaisedPanel>();
        // Made before the panel so that it lies beneath it. It swallows taps, which keeps the menu
        // behind from being pressed while the popup is open.
        Kit.Backdrop(root.transform, new Color(0.03f, 0.06f, 0.12f, 0.55f), swallows: true);
        var panel = Kit.Panel(root.transform, "Panel", new Vector2(0.5f), Vector2.Zero, size);
        Kit.Title(panel.transform, title, 28, new Vector2(0.5f, 1), new Vector2(0, -42), size.X - 40);
        Kit.PopTween(holder, tweenName, root);
        Kit.PanelSounds(holder);
        // Hidden only after the frame is complete; callers go on adding contents to the inactive
        // root.
        root.SetActive(false);
        return (root, panel);
    }

    /// <summary>
    /// Anchored to the middle of the menu's top edge, so y is the button's centre and must be
    /// negative to lie inside the panel.
    /// </summary>
    static Button MenuButton(SceneObject menu, string name, string text, float y, Action onClick, string icon) =>
        Kit.Button(
            menu.transform,
            name,
            text,
            new Vector2(0.5f, 1),
            new Vector2(0, y),
            new Vector2(214, 52),
            onClick,
            icon: icon
        );

    /// <summary>
    /// The hidden position serves as both the start of showing and the end of hiding, so the panel
    /// leaves by the way it came. The time and ease of hiding aren't set here.
    /// </summary>
    static void Slide(SceneObject panel, string tweenName, Vector3 shown, Vector3 hidden) =>
        panel.Add<UITween>(t =>
        {
            t.tweenName = tweenName;
            t.tweenType = UITween.UITweenType.uiPosition;
            t.showStartPosition = hidden;
            t.showTargetPosition = shown;
            t.hidePosition = hidden;
            t.showTime = 0.45f;
            t.showEase = Ease.OutCubic;
        });
}
