using System.Globalization;
using Kerbside.Game.DevTools;

namespace Kerbside.Content;

// The yard's screen: the second layer's controls along the bottom, the helpers' columns down the sides, their
// read-outs, and the tags that name each thing in the world.
static partial class PropsYardScene
{
    /// <summary>Moves the centre-of-mass marker along the car, within its length.</summary>
    static void Shift(SetCenterOfMass centre, float metres)
    {
        var marker = centre.COM!;
        var at = marker.LocalPosition;
        marker.LocalPosition = at with { Z = Math.Clamp(at.Z + metres, -1.6f, 1.6f) };
    }

    /// <summary>The second layer's controls along the bottom: steering on the left, gear, brake and throttle on the right.</summary>
    static void Controls(Transform screen, ThrottleCtrl1 throttle, Func<string> camera)
    {
        // One pointer cannot hold two buttons, so the steering stays where it is put while the throttle is held.
        var x = 16f;
        foreach (var (name, side) in new[] { ("Left", -1f), ("Straight", 0f), ("Right", 1f) })
        {
            var button = Kit.Button(
                screen,
                "Steer " + name.ToLowerInvariant(),
                name,
                Vector2.Zero,
                new Vector2(x + 40, 44),
                new Vector2(80, 56),
                () => VirtualInput.SetAxis("Horizontal", side)
            );
            Smaller(button, 15);
            x += 88;
        }
        Hold(
            screen,
            "Brake",
            "Brake",
            new Vector2(1, 0),
            new Vector2(-160, 44),
            80,
            () => VirtualInput.SetButtonDown("Jump"),
            () => VirtualInput.SetButtonUp("Jump")
        );
        Hold(
            screen,
            "Throttle",
            "Throttle",
            new Vector2(1, 0),
            new Vector2(-64, 44),
            96,
            throttle.OnThrottleDown,
            throttle.OnThrottleUp
        );
        var gear = Kit.Switch(
            screen,
            "Forward gear",
            "Forward",
            "gear",
            new Vector2(1, 0),
            new Vector2(-126, 108),
            220
        );
        throttle.gears = gear;
        var shade = Kit.Element(
            screen,
            "Second layer",
            new Vector2(0.5f, 1),
            new Vector2(0, -94),
            new Vector2(340, 44)
        );
        Kit.Picture(shade, KitArt.Sprite(KitArt.Round), new Color(0.05f, 0.09f, 0.16f, 0.82f), sliced: true);
        var layer = Kit.Label(
            shade.transform,
            "Values",
            "",
            10,
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(330, 40),
            FontWeight.SemiBold,
            TextAnchor.MiddleCenter,
            Palette.Text
        );
        layer.sceneObject.Add<LiveText>(t =>
            (t.text, t.read) = (
                layer,
                () =>
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"Second input layer: Horizontal {VirtualInput.GetAxis("Horizontal"):0}, Vertical {VirtualInput.GetAxis("Vertical"):0}, Jump {(VirtualInput.GetButton("Jump") ? "held" : "up")}\nThrottle: ThrottleCtrl1, forwards or back by the gear switch\n{camera()}"
                    )
            )
        );
    }

    /// <summary>A button that works while it is held: one call as the pointer goes down, another as it comes up.</summary>
    static void Hold(
        Transform screen,
        string name,
        string text,
        Vector2 anchor,
        Vector2 position,
        float width,
        Action down,
        Action up
    )
    {
        var button = Kit.Button(screen, name, text, anchor, position, new Vector2(width, 56), null);
        var relay = EventTriggerListener.Get(button.sceneObject);
        Smaller(button, 15);
        relay.onDown += _ => down();
        relay.onUp += _ => up();
    }

    /// <summary>
    /// The left column: the weather controller's three operations, then the cameras (the yard's, the chase rig's
    /// two places and the nodding board's); gives a line that tells which camera is in use.
    /// </summary>
    static Func<string> Helpers(
        Transform screen,
        Camera[] cameras,
        ShowCarCameraInfo near,
        ShowCarCameraInfo far,
        WeatherCtrl weather
    )
    {
        var (yard, chase, nodding) = (cameras[0], cameras[1], cameras[2]);
        var y = LeftColumn(
            screen,
            "Weather controller",
            76,
            [("Clear sky", weather.SetNormal), ("Light snow", weather.SetSmallSnow), ("Heavy snow", weather.SetBigSnow)]
        );
        Status(
            screen,
            "Sky",
            y,
            () =>
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"WeatherCtrl: sky exposure {weather.sky!.GetFloat(SceneChanger.SkyExposure, 1.3f):0.00}\nlight snow {OnOff(weather.snow1!.Active)}, heavy snow {OnOff(weather.snow2!.Active)}"
                )
        );
        // The one camera enabled is the main camera, which the tags and the glides follow.
        void Use(Camera camera)
        {
            foreach (var each in cameras)
                each.enabled = each == camera;
        }
        void Glide(ShowCarCameraInfo place)
        {
            Use(chase);
            near.sceneObject.SetActive(false);
            far.sceneObject.SetActive(false);
            place.sceneObject.SetActive(true);
        }
        void TurnYard(Vector3 angles)
        {
            Use(yard);
            Tweens.Value(
                () => yard.transform.Rotation,
                r => yard.transform.Rotation = r,
                Angles.FromEuler(angles),
                0.6f
            );
        }
        LeftColumn(
            screen,
            "Cameras",
            y + 34,
            [
                ("Yard camera", () => TurnYard(YardAngles)),
                ("Look down", () => TurnYard(DownAngles)),
                ("Chase: near", () => Glide(near)),
                ("Chase: far", () => Glide(far)),
                ("Nodding camera", () => Use(nodding)),
            ]
        );
        return () =>
            chase.enabled ? "Chase rig: FixToTarget on the car, ShowCarCameraInfo glides"
            : nodding.enabled ? "Nodding camera: on the teal board, RotateFollow"
            : "Yard camera";
    }

    const float ColumnWidth = 132;
    const float RowHeight = 25;
    const float RowStep = 28;

    /// <summary>A heading and its buttons down the left edge; gives the height under the last.</summary>
    static float LeftColumn(Transform screen, string heading, float y, (string name, Action action)[] buttons)
    {
        DevScreen.Heading(screen, heading, 16, y, ColumnWidth + 40);
        y += 20;
        foreach (var (name, action) in buttons)
        {
            Smaller(DevScreen.Action(screen, name, 16, y, action, width: ColumnWidth, height: RowHeight));
            y += RowStep;
        }
        return y;
    }

    /// <summary>A heading and its buttons up the right edge from just above the gear switch, clear of the floodlight.</summary>
    static void RightColumn(Transform screen, string heading, (string name, Action action)[] buttons)
    {
        var y = 146f;
        foreach (var (name, action) in buttons.Reverse())
        {
            var button = Kit.Button(
                screen,
                name,
                name,
                new Vector2(1, 0),
                new Vector2(-16 - ColumnWidth / 2, y + RowHeight / 2),
                new Vector2(ColumnWidth, RowHeight),
                action
            );
            Smaller(button);
            y += RowStep;
        }
        Kit.Label(
            screen,
            "Heading " + heading,
            heading.ToUpperInvariant(),
            13,
            new Vector2(1, 0),
            new Vector2(-16, y),
            new Vector2(ColumnWidth, 18),
            FontWeight.Bold,
            TextAnchor.MiddleLeft,
            Palette.Amber,
            new Vector2(1, 0)
        );
    }

    /// <summary>The kit's labels suit a finger-sized button; these columns are for a mouse.</summary>
    static void Smaller(Button button, float size = 13)
    {
        if (button.transform.Find("Label")?.sceneObject.Get<Text>() is { } label)
            label.fontSize = size;
    }

    static void Status(Transform screen, string name, float y, Func<string> read)
    {
        var text = DevScreen.Readout(screen, name + " status", 16, y, 220, 30, 10);
        text.sceneObject.Add<LiveText>(t => (t.text, t.read) = (text, read));
    }

    /// <summary>A tag over a thing of the yard: its name, and lines kept up to date.</summary>
    static void Tag(
        Transform canvas,
        Transform target,
        float height,
        string title,
        Func<string> lines,
        bool beside = false
    )
    {
        var rows = lines().Split('\n').Length;
        var size = new Vector2(rows > 1 ? 190 : 130, 18 + rows * 12);
        // A tag beside its point reads on to the right of it, clear of the thing itself and of what stands behind.
        var holder = Kit.Element(
            canvas,
            "Tag " + title,
            Vector2.Zero,
            beside ? new Vector2(4, 0) : new Vector2(0, 4),
            size,
            beside ? new Vector2(0, 0.5f) : new Vector2(0.5f, 0)
        );
        var face = Kit.Fill(holder.transform, "Face");
        Kit.Picture(face, KitArt.Sprite(KitArt.Round), new Color(0.05f, 0.09f, 0.16f, 0.82f), sliced: true);
        Kit.Label(
            face.transform,
            "Title",
            title,
            10,
            new Vector2(0.5f, 1),
            new Vector2(0, -9),
            new Vector2(size.X - 12, 14),
            FontWeight.Bold,
            TextAnchor.MiddleCenter,
            Palette.Amber
        );
        var text = Kit.Label(
            face.transform,
            "Lines",
            "",
            9,
            new Vector2(0.5f, 0),
            new Vector2(0, 4 + rows * 6),
            new Vector2(size.X - 12, rows * 12),
            FontWeight.SemiBold,
            TextAnchor.MiddleCenter,
            Palette.Text
        );
        holder.Add<WorldTag>(t => (t.target, t.height, t.face) = (target, height, face));
        holder.Add<LiveText>(t => (t.text, t.read) = (text, lines));
    }

    static void Reset(SceneObject car, SceneObject walker)
    {
        car.Get<VirtualLayerDriver>()!.Place(CarMark, 0);
        walker.Get<Player>()!.moveDirection = Vector3.Zero;
        walker.transform.SetPositionAndRotation(WalkerMark, Quaternion.Identity);
    }

    static string LampsLine(CarLightsCtrl lights)
    {
        static bool Lit(SceneObject[] lamps) => lamps.Length > 0 && lamps[0].Active;
        var on = new List<string>();
        if (Lit(lights.leftLight))
            on.Add("left");
        if (Lit(lights.rightLight))
            on.Add("right");
        if (Lit(lights.breakLight))
            on.Add("brake");
        if (lights.isBackPlaying)
            on.Add("beep");
        return "CarLightsCtrl: " + (on.Count == 0 ? "all off" : string.Join(", ", on));
    }

    static string OnOff(bool on) => on ? "on" : "off";

    static string Number(float value) => value.ToString("0.0", CultureInfo.InvariantCulture);

    static string Point(Vector3 p) => string.Create(CultureInfo.InvariantCulture, $"({p.X:0.0}, {p.Y:0.0}, {p.Z:0.0})");

    static string Rgb(Light? light) =>
        light is null
            ? "none"
            : string.Create(
                CultureInfo.InvariantCulture,
                $"{light.color.r:0.0} {light.color.g:0.0} {light.color.b:0.0}"
            );
}
