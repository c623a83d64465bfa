/*
 * Puts the driving panel together on a given root object. Build adds the canvas and the three
 * shared components, then passes them to one method for each area of the screen, which creates its
 * nodes and stores the references there. Steering returns three alternative schemes for
 * CarControlUI, of which only the arrows start active. Indicators adds the flasher buttons, and
 * Pedals, Switches and Cluster complete the panel.
 */
using static Kerbside.Content.ControlKit;
using static Kerbside.Content.ControlLook;

namespace Kerbside.Content;

/// <summary>
/// The bus's on-screen control panel "MobileCarControl": steering bottom left (arrow buttons, wheel or tilt),
/// indicators above it, pedals and gear bottom right with the switches above them, and a small cluster of gauges
/// at the bottom centre, which gives way to the cab's own in the cab view. The middle of the screen stays clear for
/// the road.
/// </summary>
internal static partial class MobileCarControlTemplate
{
    /// <summary>
    /// Anchors are fractions of the parent, with (0, 0) at the lower left. Offsets from the
    /// right-hand anchor are therefore negative to move inwards.
    /// </summary>
    static readonly Vector2 BottomLeft = new(0, 0);
    static readonly Vector2 BottomRight = new(1, 0);
    static readonly Vector2 BottomCentre = new(0.5f, 0);

    public static void Build(SceneObject root)
    {
        root.layer = Layers.UI;
        // A canvas with a lower sorting order is drawn beneath this panel, one with a higher order
        // above it.
        root.Add<Canvas>(c => c.sortingOrder = 10);
        root.Add<CanvasScaler>();
        var ui = root.Add<TruckUi>();
        var schemes = root.Add<CarControlUI>();
        var keys = root.Add<DrivingKeys>();

        var (arrows, wheel, tilt) = Steering(root.transform, keys);
        // The order fixes each scheme's index: arrows 0, wheel 1, tilt 2. Keep it when adding a
        // scheme, so that the existing indices stay put.
        schemes.contrls = [arrows, wheel, tilt];
        Indicators(root.transform, ui, keys);
        Pedals(root.transform, ui, keys);
        Switches(root.transform, ui, keys);
        Cluster(root.transform, ui);
    }

    static (SceneObject arrows, SceneObject wheel, SceneObject tilt) Steering(Transform root, DrivingKeys keys)
    {
        // Two 112-unit buttons at opposite ends of 236 units leave a gap of 12 between them.
        var arrows = Node("Arrows", root, BottomLeft, new Vector2(16, 16), new Vector2(236, 112));
        var left = Button(
            "Left",
            arrows.transform,
            BottomLeft,
            Vector2.Zero,
            new Vector2(112, 112),
            "steer-left",
            Navy,
            OffWhite,
            0.5f
        );
        var right = Button(
            "Right",
            arrows.transform,
            BottomRight,
            Vector2.Zero,
            new Vector2(112, 112),
            "steer-right",
            Navy,
            OffWhite,
            0.5f
        );
        // Mind the order: the right button is the adding one and the left the subtracting one, the
        // reverse of the order they are built in.
        keys.arrows = arrows.Add<MobileButtonDirHandle>(h =>
            (h.addButton, h.subButton) = (right.sceneObject, left.sceneObject)
        );
        keys.steerLeft = left.sceneObject;
        keys.steerRight = right.sceneObject;

        // The pivot is the middle, so the wheel turns about its hub. Centred at (110, 106) and 184
        // across, it reaches up to 198, below the indicators placed at 214.
        var wheelNode = Node(
            "Wheel",
            root,
            BottomLeft,
            new Vector2(110, 106),
            new Vector2(184, 184),
            pivot: new Vector2(0.5f)
        );
        var picture = wheelNode.Add<Image>();
        picture.sprite = ControlPictures.Icon("wheel", new Vector2(184));
        keys.wheel = wheelNode.Add<SteeringWheel>(w => w.axisName = "Horizontal");
        wheelNode.SetActive(false);

        var tilt = Node("Tilt", root, BottomLeft, new Vector2(16, 16), new Vector2(200, 64));
        Panel(tilt, Navy.WithAlpha(0.92f));
        Icon("Icon", tilt.transform, "tilt", new Vector2(56, 42), OffWhite, new Vector2(-60, 0));
        Label(
            "Hint",
            tilt.transform,
            "TILT TO STEER",
            14,
            OffWhite,
            FontWeight.Heavy,
            new Vector2(30, 0),
            new Vector2(120, 24)
        );
        // The tilt axis sits on the same object as its hint, so switching the scheme on or off
        // takes both together.
        tilt.Add<AccelerometerAxis>();
        tilt.SetActive(false);
        return (arrows, wheelNode, tilt);
    }

    static void Indicators(Transform root, TruckUi ui, DrivingKeys keys)
    {
        // The three buttons stand 71 units apart, at 16, 87 and 158, which leaves 9 between them
        // at this width.
        var size = new Vector2(62, 46);
        ui.leftFlashButton = LookButton(
            "LeftFlash",
            root,
            BottomLeft,
            new Vector2(16, 214),
            size,
            "indicator-left",
            Teal,
            Teal
        );
        ui.twoFlashButton = LookButton(
            "Hazard",
            root,
            BottomLeft,
            new Vector2(87, 214),
            size,
            "hazard",
            OffWhite,
            Coral
        );
        ui.rightFlashButton = LookButton(
            "RightFlash",
            root,
            BottomLeft,
            new Vector2(158, 214),
            size,
            "indicator-right",
            Teal,
            Teal
        );
        // The interface keeps what LookButton returns, while the keys need the Button on the same
        // object.
        keys.leftFlash = ui.leftFlashButton.Get<Button>();
        keys.rightFlash = ui.rightFlashButton.Get<Button>();
        keys.hazard = ui.twoFlashButton.Get<Button>();
    }
}
