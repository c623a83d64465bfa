/*
 * Builds the doors from one leaf mesh, sized from the bus's measures and shared by all its leaves.
 * Each door position gets one or two hinge nodes, with the leaf hung as a child and the opening
 * tweens on the hinge. The leaf is offset from its hinge by half its width, so turning the hinge
 * swings the leaf about its edge instead of its middle.
 */
using static Kerbside.Content.BusMesh;

namespace Kerbside.Content;

internal static partial class BusBuilder
{
    /// <summary>The tween names a stop and a door node open the doors by.</summary>
    public static readonly string[] DoorTweens = ["OpenBusDoor", "Door"];

    /// <summary>
    /// Glazed door leaves on the kerb side, hung on hinges at the door's edges, that swing out when the doors open.
    /// </summary>
    static void Doors(Transform bus, BusRow row, BusMaterials look)
    {
        var m = row.measures;
        var bottom = m.groundClearance + 0.1f;
        var top = row.windowSill + row.windowHeight - 0.05f;
        // A door 1.2 wide gets two leaves of 0.6; one 1.0 wide keeps a single leaf of 1.0.
        var leaves = row.doorWidth >= 1.1f ? 2 : 1;
        var leafWidth = row.doorWidth / leaves;
        var trim = Color.Hex(row.trim);
        var leaf = new BusMesh(-10, 20, 5, Finish.Plain, Finish.Glass);
        var height = top - bottom;
        // The pane reaches 0.02 under the frame on all four sides, so no gap shows between glass
        // and trim.
        leaf.Box(Finish.Glass, new Vector3(0, 0, 0), new Vector3(0.02f, height - 0.12f, leafWidth - 0.1f));
        foreach (var y in new[] { -1f, 1f })
            leaf.Box(
                Finish.Plain,
                new Vector3(0.005f, y * (height / 2 - 0.04f), 0),
                new Vector3(0.03f, 0.08f, leafWidth),
                trim
            );
        foreach (var z in new[] { -1f, 1f })
            leaf.Box(
                Finish.Plain,
                new Vector3(0.005f, 0, z * (leafWidth / 2 - 0.035f)),
                new Vector3(0.03f, height, 0.07f),
                trim
            );
        leaf.Box(
            Finish.Plain,
            new Vector3(0.005f, -height * 0.12f, 0),
            new Vector3(0.03f, 0.05f, leafWidth - 0.1f),
            trim
        );
        var mesh = leaf.ToMesh("Door leaf");

        foreach (var door in row.doors)
            for (var i = 0; i < leaves; i++)
            {
                // The leaf ahead hangs on its front edge and the one behind on its back edge; each swings out.
                var along =
                    leaves == 1 ? 1
                    : i == 0 ? 1
                    : -1;
                // For a door at 3 with two 0.6 leaves, the front leaf is centred at 3.3 and hinged
                // at 3.6, the back one centred at 2.7 and hinged at 2.4.
                var centre = door + (leaves == 1 ? 0 : (i == 0 ? 0.5f : -0.5f) * leafWidth);
                var hinge = Child("Door hinge", bus);
                hinge.transform.LocalPosition = new Vector3(
                    m.width / 2 + 0.02f,
                    (bottom + top) / 2,
                    centre + along * leafWidth / 2
                );
                Part(
                    "Door leaf",
                    hinge.transform,
                    mesh,
                    new Vector3(0, 0, -along * leafWidth / 2),
                    look.plain,
                    look.glass
                );
                // The same motion is added once per name, so either name opens the doors.
                foreach (var name in DoorTweens)
                    hinge.Add<UITween>(t =>
                    {
                        t.tweenName = name;
                        // The front leaf turns by -80 degrees and the back one by 80: hung on
                        // opposite edges, they need opposite signs to both swing towards +x, away
                        // from the body.
                        t.tweenType = UITween.UITweenType.uiRotate;
                        (t.showStartAngle, t.showTargetAngle, t.hideAngle) = (
                            Vector3.Zero,
                            new Vector3(0, -along * 80, 0),
                            Vector3.Zero
                        );
                        (t.showTime, t.hideTime) = (0.7f, 0.6f);
                        (t.showEase, t.hideEase) = (Ease.InOutQuad, Ease.InOutQuad);
                        // The doors follow scaled game time, so they stop while the time scale is
                        // zero.
                        t.ignoreTimeScale = false;
                    });
            }
    }
}
