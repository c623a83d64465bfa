/*
 * Builds the arm and leg pieces, each starting at its joint's origin and running down to minus its
 * own length, where the next joint's piece takes over. Lengths use s and thicknesses mostly w, so
 * girth thickens a limb without lengthening it. LongSleeves and BareLegs decide where cloth gives
 * way to skin, and neighbouring pieces must read them alike or the colours break at elbow and
 * knee.
 */
using static Kerbside.Content.FigureShapes;

namespace Kerbside.Content;

internal sealed partial class PassengerFigure
{
    public void UpperArm(MeshBuilder b)
    {
        b.color = top;
        Ovoid(b, new Vector3(0, -0.03f * s, 0), new Vector3(0.047f, 0.05f, 0.05f) * w, 10, 6);
        // A short sleeve covers 45 percent of the upper arm: at height 1 it ends at 0.29 * 0.45 =
        // 0.13, and skin runs from there to the elbow.
        var sleeve = LongSleeves ? UpperArmLength : UpperArmLength * 0.45f;
        Tube(b, new Vector3(0, -sleeve, 0), 0, 0.047f * w, 0.055f * w);
        if (!LongSleeves)
        {
            b.color = skin;
            Tube(b, new Vector3(0, -UpperArmLength, 0), -sleeve, 0.038f * w, 0.042f * w);
        }
        // A ball at the elbow fills the gap that opens between the two tubes when the forearm
        // bends.
        b.color = LongSleeves ? top : skin;
        Ovoid(b, new Vector3(0, -UpperArmLength, 0), new Vector3(0.042f, 0.042f, 0.042f) * w, 8, 5);
    }

    public void LowerArm(MeshBuilder b)
    {
        b.color = LongSleeves ? top : skin;
        Tube(b, new Vector3(0, -LowerArmLength * 0.92f, 0), 0, 0.032f * w, 0.04f * w);
        if (LongSleeves)
        {
            b.color = skin;
            // The wrist starts at 0.9 of the length while the sleeve ends at 0.92, so the overlap
            // hides the seam.
            Tube(b, new Vector3(0, -LowerArmLength, 0), -LowerArmLength * 0.9f, 0.028f * w, 0.03f * w);
        }
    }

    public void Hand(MeshBuilder b, int side)
    {
        b.color = skin;
        Ovoid(b, new Vector3(0, -0.04f * s, 0.005f), new Vector3(0.028f * w, 0.05f * s, 0.036f * w), 8, 6);
        // Bag and cane belong to the hand's mesh so that they follow its swing; HeldThings skips a
        // row with a handbag because this hand is full.
        if (side < 0 && row.bag == BagWear.Handbag)
        {
            b.color = Color.Hex(row.bagColour);
            b.AddBox(new Vector3(0, -0.17f * s, 0), new Vector3(0.07f * s, 0.15f * s, 0.2f * s));
            b.color = Color.Hex("#2B2B2B");
            b.AddBox(new Vector3(0, -0.08f * s, 0.05f * s), new Vector3(0.012f, 0.07f * s, 0.012f));
            b.AddBox(new Vector3(0, -0.08f * s, -0.05f * s), new Vector3(0.012f, 0.07f * s, 0.012f));
        }
        if (side > 0 && row.bag == BagWear.Cane)
        {
            b.color = Color.Hex(row.bagColour);
            var grip = new Vector3(0, -0.05f * s, 0.02f);
            Tube(b, grip + new Vector3(0, -0.62f * s, 0.0f), grip.Y, 0.013f, 0.013f);
            b.AddBox(grip + new Vector3(0, 0.01f, 0.04f), new Vector3(0.025f, 0.025f, 0.1f));
        }
    }

    public void UpperLeg(MeshBuilder b)
    {
        var trouser = BareLegs ? (row.legs is LegWear.Shorts ? legs : skin) : legs;
        b.color = trouser;
        // Only shorts cut the cloth short, at 0.45 * 0.55 = 0.25 for height 1; under a skirt the
        // whole thigh is one tube of skin.
        var shorts = row.legs is LegWear.Shorts ? UpperLegLength * 0.55f : UpperLegLength;
        Tube(b, new Vector3(0, -shorts, 0), 0.02f * s, 0.066f * w * (BareLegs ? 1.1f : 1), 0.08f * w);
        if (shorts < UpperLegLength)
        {
            b.color = skin;
            Tube(b, new Vector3(0, -UpperLegLength, 0), -shorts, 0.05f * w, 0.06f * w);
        }
        b.color = BareLegs ? skin : legs;
        Ovoid(b, new Vector3(0, -UpperLegLength, 0), new Vector3(0.053f, 0.05f, 0.055f) * w, 8, 5);
    }

    public void LowerLeg(MeshBuilder b)
    {
        b.color = BareLegs ? skin : legs;
        Tube(b, new Vector3(0, -LowerLegLength, 0), 0, 0.04f * w, 0.053f * w);
        // Calves swell a little behind the shin.
        Ovoid(
            b,
            new Vector3(0, -0.14f * s, -0.012f),
            new Vector3(0.05f, 0.11f * s, 0.05f) * new Vector3(w, 1, w),
            8,
            6
        );
        if (BareLegs)
        {
            b.color = row.legs is LegWear.Skirt && row.stoop > 0 ? Color.Hex("#6E6A72") : Color.Hex("#F6F4EE");
            // The sock's radii of 0.041 and 0.043 lie just outside the shin, which is about 0.042
            // thick at the sock's top.
            Tube(b, new Vector3(0, -LowerLegLength, 0), -LowerLegLength * 0.82f, 0.041f * w, 0.043f * w);
        }
    }

    public void Foot(MeshBuilder b)
    {
        b.color = shoes;
        Ovoid(b, new Vector3(0, -0.04f * s, 0.045f * s), new Vector3(0.048f * w, 0.04f * s, 0.12f * s), 10, 6);
        b.color = Color.Hex("#1B1B1F");
        Loft(
            b,
            [
                new Ring(-0.075f * s, 0.048f * w, 0.115f * s, 0.045f * s),
                new Ring(-0.062f * s, 0.05f * w, 0.12f * s, 0.045f * s),
            ],
            12
        );
    }
}
