/*
 * Builds the right-hand controls: brake and drive pedals, the D/R selector and the row of switches
 * above them. Pedals makes the two axes first, because the selector acts on the drive pedal, and
 * GearButton supplies each letter with its lit overlay. Switches makes five plain buttons. Both
 * methods store what they make on the shared TruckUi and DrivingKeys, which therefore have to be
 * on the panel already.
 */
using static Kerbside.Content.ControlKit;
using static Kerbside.Content.ControlLook;

namespace Kerbside.Content;

internal static partial class MobileCarControlTemplate
{
    static void Pedals(Transform root, TruckUi ui, DrivingKeys keys)
    {
        var area = Node("Pedals", root, BottomRight, new Vector2(-16, 16), new Vector2(188, 150));
        var dpad = area.Add<Dpad>();

        var brakeNode = Node("Brake", area.transform, BottomLeft, Vector2.Zero, new Vector2(96, 100));
        // Both pedals ask for the pointer because they are pressed directly; the gear backing
        // below does not, as its letters are buttons of their own.
        Panel(brakeNode, Navy.WithAlpha(0.94f), 18, takesPointer: true);
        Icon("Icon", brakeNode.transform, "brake", new Vector2(64, 56), OffWhite, new Vector2(0, 4));
        Label("Name", brakeNode.transform, "BRAKE", 12, OffWhite, FontWeight.Heavy, new Vector2(0, -36));
        var brake = brakeNode.Add<DpadAxis>(a => (a.AxisName, a.AxisMultiplier) = ("Jump", 1));

        var pedalNode = Node("Pedal", area.transform, BottomRight, Vector2.Zero, new Vector2(80, 150));
        Panel(pedalNode, Navy.WithAlpha(0.94f), 18, takesPointer: true);
        Icon("Icon", pedalNode.transform, "pedal", new Vector2(56, 84), Amber, new Vector2(0, 10));
        Label("Name", pedalNode.transform, "DRIVE", 12, Amber, FontWeight.Heavy, new Vector2(0, -58));
        var pedal = pedalNode.Add<DpadAxis>(a => (a.AxisName, a.AxisMultiplier) = ("Vertical", 1));

        // The one drive axis is shared by the pad, the interface, the keys and the gear selector.
        // Replacing it means replacing it in all four, or they would act on different pedals.
        dpad.DpadAxis = [pedal, brake];
        ui.carRunDir = pedal;
        keys.pedal = pedal;
        keys.brake = brake;

        var gear = Node("Gear", root, BottomRight, new Vector2(-210, 16), new Vector2(54, 112));
        Panel(gear, Navy.WithAlpha(0.94f), 14);
        var drive = GearButton("Drive", gear.transform, "D", top: true, out var driveLit);
        var reverse = GearButton("Reverse", gear.transform, "R", top: false, out var reverseLit);
        // The selector needs both lit overlays, which exist only once the two buttons are made, so
        // the clicks are bound afterwards.
        var selector = gear.Add<DirCtrl>(d => (d.button, d.dButton, d.rButton) = (pedal, driveLit, reverseLit));
        drive.onClick.Bind(selector.OnUp);
        reverse.onClick.Bind(selector.OnDown);
        keys.gear = selector;
        keys.drive = drive;
        keys.reverse = reverse;
    }

    /// <summary>A letter on the selector; its lit look (amber, with the letter dark) shows while that gear is in.</summary>
    static Button GearButton(string name, Transform parent, string letter, bool top, out SceneObject lit)
    {
        var anchor = new Vector2(0.5f, top ? 1 : 0);
        var node = Node(name, parent, anchor, new Vector2(0, top ? -5 : 5), new Vector2(44, 48));
        var face = node.Add<Image>();
        // Radius 10 gives a picture 10 × 2 + 8 = 28 units square. Slicing stretches only its
        // middle to fill 44 by 48, so the corners keep their shape.
        face.sprite = ControlPictures.Panel(10);
        face.type = ImageType.Sliced;
        face.color = NavyDeep;
        Label("Letter", node.transform, letter, 22, OffWhite, FontWeight.Heavy, box: new Vector2(44, 40));
        var button = node.Add<Button>();
        button.targetGraphic = face;
        // The overlay is as large as the button and is added after the face and letter, with a
        // dark letter of its own, so switching this one object changes the whole look. It starts
        // off.
        lit = Node("Lit", node.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(44, 48));
        Panel(lit, Amber, 10);
        Label("Letter", lit.transform, letter, 22, Navy, FontWeight.Heavy, box: new Vector2(44, 40));
        lit.SetActive(false);
        return button;
    }

    static void Switches(Transform root, TruckUi ui, DrivingKeys keys)
    {
        var size = new Vector2(44, 44);
        // Slots count leftwards from the right edge, 50 units apart: slot 0 is at -16 and slot 4
        // at -216, which leaves 6 units between 44-unit buttons.
        Button At(string name, int slot, string icon, Color iconColor) =>
            Button(name, root, BottomRight, new Vector2(-16 - slot * 50, 180), size, icon, Navy, iconColor, 0.62f);
        ui.engineButton = At("Engine", 0, "engine", Teal);
        ui.trumpetButton = At("Horn", 1, "horn", OffWhite);
        ui.wiperButton = At("Wipers", 2, "wiper", OffWhite);
        ui.carLightButton = At("Lights", 3, "headlight", OffWhite);
        ui.audioButton = At("Radio", 4, "radio", OffWhite);
        // Only these three switches are handed to the keys here; engine and radio go to the
        // interface alone.
        keys.horn = ui.trumpetButton;
        keys.wipers = ui.wiperButton;
        keys.lights = ui.carLightButton;
    }
}
