/*
 * Builds the gauge panel at the bottom of the screen: two dials, speed and gear text, lamp icons,
 * a water gauge and a radio sign. Cluster makes the backing and passes it as parent to Dial,
 * WaterGauge and Radio, which place their parts by offsets from its middle. The needles and texts
 * are stored on the TruckUi passed in, so that component has to exist first.
 */
using static Kerbside.Content.ControlKit;
using static Kerbside.Content.ControlLook;

namespace Kerbside.Content;

internal static partial class MobileCarControlTemplate
{
    /// <summary>Degrees from a needle's upright rest to its dial's zero mark, counter-clockwise.</summary>
    const float DialZero = 135;

    static void Cluster(Transform root, TruckUi ui)
    {
        var cluster = Node("Cluster", root, BottomCentre, new Vector2(0, 8), new Vector2(260, 88));
        Panel(cluster, Navy.WithAlpha(0.92f), 20);
        // From the driver's seat the cab's own dials stand just where the cluster would.
        cluster.Add<CabViewHides>(h => h.group = cluster.Add<CanvasGroup>());

        ui.speedArrow = Dial("Speedometer", cluster.transform, new Vector2(-88, 0), 74, "KM/H");
        ui.rpmArrow = Dial("Revs", cluster.transform, new Vector2(88, 0), 74, "RPM");

        ui.speedText = Label(
            "Speed",
            cluster.transform,
            "0KM/H",
            20,
            OffWhite,
            FontWeight.Heavy,
            new Vector2(0, 2),
            new Vector2(110, 28)
        );
        ui.dirText = Label(
            "Gear",
            cluster.transform,
            "D",
            16,
            Amber,
            FontWeight.Heavy,
            new Vector2(-38, -26),
            new Vector2(24, 22)
        );

        Icon("LeftFlashLight", cluster.transform, "indicator-left", new Vector2(18), OffWhite, new Vector2(-34, 28));
        Icon("RightFlashLight", cluster.transform, "indicator-right", new Vector2(18), OffWhite, new Vector2(34, 28));
        // Three lamp icons share the spot at (0, 28). The two Teal ones start with zero alpha, so
        // headlight-off alone is seen until the colours change.
        Icon("NoLight", cluster.transform, "headlight-off", new Vector2(18), OffWhite, new Vector2(0, 28));
        Icon(
            "NearLight",
            cluster.transform,
            "headlight-dipped",
            new Vector2(18),
            Teal.WithAlpha(0),
            new Vector2(0, 28)
        );
        Icon("FarLight", cluster.transform, "headlight", new Vector2(18), Teal.WithAlpha(0), new Vector2(0, 28));

        ui.waterArrow = WaterGauge(cluster.transform, new Vector2(38, -26));
        Radio(cluster.transform, ui, new Vector2(0, -26));
    }

    /// <summary>A round dial whose needle turns clockwise from the lower left; returns the needle.</summary>
    static Transform Dial(string name, Transform parent, Vector2 at, float size, string unit)
    {
        var dial = Node(name, parent, new Vector2(0.5f), at, new Vector2(size));
        var face = dial.Add<Image>();
        // Pictures are cached by name and size, so both 74-unit dials share one gauge picture,
        // drawn at 74 × 3 = 222 pixels a side.
        face.sprite = ControlPictures.Icon("gauge", new Vector2(size));
        face.raycastTarget = false;
        Label(
            "Unit",
            dial.transform,
            unit,
            8,
            OffWhite.WithAlpha(0.7f),
            FontWeight.Bold,
            new Vector2(0, -20),
            new Vector2(40, 12)
        );
        // The fixed turn sits on a node of its own between dial and needle, so the needle's local
        // angle counts from the zero mark: 0 points to the lower left and -135 straight up. On the
        // needle itself, the turn would be lost as soon as its angle was set.
        var zero = Node("Zero", dial.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(size));
        zero.transform.LocalEulerAngles = new Vector3(0, 0, DialZero);
        return Icon("Needle", zero.transform, "needle", new Vector2(size * 0.09f, size * 0.82f), Color.White).transform;
    }

    static Transform WaterGauge(Transform parent, Vector2 at)
    {
        var node = Node("Water", parent, new Vector2(0.5f), at, new Vector2(22));
        // A radius of 11 on a 22-unit node rounds the panel into a full disc.
        Panel(node, NavyDeep, 11);
        var zero = Node("Zero", node.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(22));
        // As in Dial, the parent carries the rest angle: at a local angle of 0 the needle leans 20
        // degrees left of upright.
        zero.transform.LocalEulerAngles = new Vector3(0, 0, 20);
        return Icon("Needle", zero.transform, "needle", new Vector2(3, 22), Teal).transform;
    }

    static void Radio(Transform parent, TruckUi ui, Vector2 at)
    {
        var node = Node(
            "RadioBars",
            parent,
            new Vector2(0.5f),
            at + new Vector2(14, -9),
            new Vector2(100, 112),
            pivot: new Vector2(0.5f, 0)
        );
        // The bars are laid out in a roomy 100 by 112 box and shrunk as a whole, to 16 by about 18
        // canvas units.
        node.transform.LocalScale = new Vector3(0.16f);
        var bars = new List<UiRect>();
        for (var i = 0; i < 5; i++)
        {
            // Anchor and pivot share the same fraction, so the first bar sits flush with the left
            // edge and the last with the right; left edges fall at 0, 21.25, 42.5, 63.75 and 85.
            // The pivot's zero height keeps the foot in place when a bar's height changes.
            var bar = Node(
                $"Bar{i}",
                node.transform,
                new Vector2(i / 4f, 0),
                Vector2.Zero,
                new Vector2(15, 20),
                pivot: new Vector2(i / 4f, 0)
            );
            var image = bar.Add<Image>();
            image.color = i % 2 == 0 ? Teal : Amber;
            image.raycastTarget = false;
            bars.Add(bar.Get<UiRect>()!);
        }
        node.Add<CarInsideRadio>(r => r.bars = [.. bars]);
        ui.audioMusicText = Label(
            "OnAir",
            parent,
            "ON AIR",
            8,
            Teal,
            FontWeight.Heavy,
            at + new Vector2(-10, 0),
            new Vector2(34, 12)
        );
    }
}
