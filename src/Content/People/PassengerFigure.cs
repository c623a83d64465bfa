/*
 * Turns one PassengerRow into body shapes, one mesh builder per joint, with the trunk and the
 * body's measurements kept here beside the head and limbs. The row is read once into scales and
 * colours, and everything else is derived from those, so two figures made from equal rows have
 * equal shapes. Each piece sets the builder's colour before adding to it and leaves the last
 * colour behind. The lengths and joint positions must agree with the shapes drawn, since limbs are
 * modelled to end where the next joint begins.
 */
using static Kerbside.Content.FigureShapes;

namespace Kerbside.Content;

/// <summary>
/// The pieces of one passenger, joint by joint, in the joint's own frame (limbs hang down its y axis). Sizes are an
/// average adult's in metres, scaled by the row's height and girth.
/// </summary>
internal sealed partial class PassengerFigure(PassengerRow row) : IFigurePieces
{
    /// <summary>Lengths scale with the row's height...</summary>
    public readonly float s = row.height;

    /// <summary>...and widths with its girth too.</summary>
    public readonly float w = row.height * row.girth;

    /// <summary>Children have larger heads for their size.</summary>
    public readonly float headScale = row.height * (row.child ? 1.28f : 1);

    /// <summary>
    /// Colours are converted once, when the figure is made, so a piece can switch between them
    /// freely while it builds.
    /// </summary>
    public readonly Color skin = Color.Hex(row.skin);
    public readonly Color top = Color.Hex(row.topColour);
    public readonly Color legs = Color.Hex(row.legColour);
    readonly Color hair = Color.Hex(row.hair);
    readonly Color shoes = Color.Hex(row.shoes);

    public float UpperLegLength => 0.45f * s;
    public float LowerLegLength => 0.43f * s;
    public float UpperArmLength => 0.29f * s;
    public float LowerArmLength => 0.26f * s;
    /// <summary>
    /// Height of the hips above the ground with straight legs: thigh, shin, 0.075 from ankle to
    /// sole and 0.03 for the hip joints' drop below the pelvis. At height 1 that is 0.45 + 0.43 +
    /// 0.075 + 0.03 = 0.985. The last two terms repeat numbers in Foot and HipJointAt, so change
    /// them together.
    /// </summary>
    public float HipHeight => UpperLegLength + LowerLegLength + 0.075f * s + 0.03f * s;

    /// <summary>
    /// The brackets matter: without them the pattern would read as "not a tee, or a dress" and give
    /// dresses long sleeves.
    /// </summary>
    public bool LongSleeves => row.top is not (TopWear.Tee or TopWear.Dress);

    /// <summary>
    /// A dress does not bare the legs by itself; its row has to name a skirt as well.
    /// </summary>
    public bool BareLegs => row.legs is LegWear.Skirt or LegWear.Shorts;

    /// <summary>
    /// Side is -1 for left and 1 for right, so left lies at negative x.
    /// </summary>
    public Vector3 ShoulderAt(int side) => new(side * 0.2f * w * (row.woman ? 0.92f : 1), 0.44f * s, 0);

    public Vector3 HipJointAt(int side) => new(side * 0.085f * w, -0.03f * s, 0);

    public void Pelvis(MeshBuilder b)
    {
        b.color = row.top is TopWear.Dress ? top : legs;
        Ovoid(b, new Vector3(0, 0.0f, 0), new Vector3(0.16f * w * (row.woman ? 1.05f : 1), 0.1f * s, 0.105f * w));
        // A coat, a dress or a skirt hangs from the waist over the thighs.
        if (row.top is TopWear.Coat or TopWear.Dress || row.legs is LegWear.Skirt)
        {
            b.color =
                row.top is TopWear.Coat ? top
                : row.top is TopWear.Dress ? top
                : legs;
            // The thigh ends at 0.03 + 0.45 = 0.48 below the pelvis, so a coat at 0.5 covers the
            // knee and a skirt or dress at 0.36 stops above it. A coat over a skirt takes the
            // coat's length and colour.
            var length = row.top is TopWear.Coat ? 0.5f : 0.36f;
            Loft(
                b,
                [
                    new Ring(0.06f * s, 0.155f * w, 0.11f * w),
                    new Ring(-0.1f * s, 0.19f * w, 0.14f * w),
                    new Ring(-length * s, 0.22f * w, 0.17f * w),
                ],
                14
            );
        }
    }

    public void Torso(MeshBuilder b)
    {
        b.color = top;
        // The waist ring grows in depth by belly and also moves forward by belly, so the back
        // stays flat. With w at 1.38 belly is 0.083: the front reaches 0.304 and the back stays at
        // 0.138, as without a belly.
        var belly = row.belly ? 0.06f * w : 0;
        var chest = row.woman ? 0.125f : 0.11f;
        var waist = row.woman ? 0.13f : 0.145f;
        Loft(
            b,
            [
                new Ring(-0.02f * s, 0.15f * w, 0.105f * w + belly * 0.5f, belly * 0.4f),
                new Ring(0.14f * s, waist * w + belly * 0.4f, 0.1f * w + belly, belly),
                new Ring(0.3f * s, 0.175f * w, chest * w + belly * 0.4f, belly * 0.3f),
                new Ring(0.42f * s, 0.19f * w, 0.1f * w),
                new Ring(0.48f * s, 0.13f * w, 0.08f * w),
            ],
            14
        );
        // Shoulders round off the top of the body.
        Ovoid(b, new Vector3(0, 0.42f * s, 0), new Vector3(0.19f * w, 0.055f * s, 0.09f * w), 14, 6);
        if (row.top is TopWear.Hoodie)
        {
            // The hood lies folded behind the neck.
            Ovoid(b, new Vector3(0, 0.46f * s, -0.08f * w), new Vector3(0.12f * w, 0.06f * s, 0.06f * w), 10, 6);
        }
        if (row.top is TopWear.Jacket or TopWear.Coat or TopWear.Shirt)
        {
            // A shirt collar round the neck.
            b.color = row.top is TopWear.Shirt ? top : Color.Hex("#F6F4EE");
            Loft(
                b,
                [
                    new Ring(0.455f * s, 0.07f * w, 0.062f * w, 0.005f),
                    new Ring(0.5f * s, 0.06f * w, 0.055f * w, 0.005f),
                ],
                12
            );
        }
        if (row.top is TopWear.Uniform)
        {
            b.color = Color.Hex("#C9D2DC");
            // The strip is set just ahead of the 0.11 chest depth of a man without a belly; a
            // deeper chest would swallow it.
            b.AddBox(new Vector3(0, 0.33f * s, 0.112f * w), new Vector3(0.035f * w, 0.2f * s, 0.015f));
            b.color = Color.Hex("#FFB627");
            b.AddBox(new Vector3(0.09f * w, 0.36f * s, 0.118f * w), new Vector3(0.04f, 0.045f, 0.01f));
            b.AddBox(new Vector3(-0.17f * w, 0.455f * s, 0), new Vector3(0.07f * w, 0.015f, 0.06f));
            b.AddBox(new Vector3(0.17f * w, 0.455f * s, 0), new Vector3(0.07f * w, 0.015f, 0.06f));
        }
        // The belly test applies to shirt and tee alike, as the pattern binds before the &&. A
        // belly's lowest ring is deeper than the belt, which would vanish inside it.
        if (row.top is TopWear.Shirt or TopWear.Tee && !row.belly)
        {
            // A belt where the top meets the trousers.
            b.color = Color.Hex("#2A2420");
            Loft(b, [new Ring(-0.02f * s, 0.152f * w, 0.107f * w), new Ring(0.02f * s, 0.15f * w, 0.106f * w)], 14);
        }
        Bag(b);
        // Bag leaves its own colour on the builder, so skin must be set again before the neck. The
        // neck's thickness follows headScale, which keeps a child's neck in proportion to the
        // larger head.
        b.color = skin;
        Tube(b, new Vector3(0, 0.46f * s, 0), 0.54f * s, 0.048f * headScale, 0.044f * headScale);
    }

    void Bag(MeshBuilder b)
    {
        b.color = Color.Hex(row.bagColour);
        // Only bags worn on the body are built here; the handbag and the cane are added in Hand.
        switch (row.bag)
        {
            case BagWear.Backpack:
                b.AddBox(new Vector3(0, 0.28f * s, -0.17f * w), new Vector3(0.26f * w, 0.3f * s, 0.12f * s));
                Ovoid(b, new Vector3(0, 0.43f * s, -0.17f * w), new Vector3(0.13f * w, 0.03f * s, 0.06f * s), 10, 4);
                b.color = Color.Hex("#2B2B2B");
                b.AddBox(new Vector3(-0.08f * w, 0.32f * s, 0.0f), new Vector3(0.03f, 0.32f * s, 0.22f * w));
                b.AddBox(new Vector3(0.08f * w, 0.32f * s, 0.0f), new Vector3(0.03f, 0.32f * s, 0.22f * w));
                break;
            case BagWear.Shoulder:
                // On the left hip, its strap over the shoulder.
                b.AddBox(new Vector3(-0.205f * w, 0.03f * s, 0.02f), new Vector3(0.07f * s, 0.17f * s, 0.24f * s));
                b.color = Color.Hex("#2B2B2B");
                b.AddBox(new Vector3(-0.17f * w, 0.28f * s, 0.0f), new Vector3(0.02f, 0.34f * s, 0.03f));
                b.AddBox(new Vector3(-0.14f * w, 0.455f * s, 0.0f), new Vector3(0.06f * w, 0.015f, 0.2f * w));
                break;
        }
    }
}
