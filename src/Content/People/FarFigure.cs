using static Kerbside.Content.FigureShapes;

namespace Kerbside.Content;

/// <summary>
/// A passer-by as seen from down the street: the same joints, sizes and colours as the passenger's own figure, but
/// each piece a handful of faces, and no hands, face or buckles, which are under a pixel that far off. About a
/// fifth of the near figure's triangles.
/// </summary>
internal sealed class FarFigure(PassengerRow row) : IFigurePieces
{
    /// <summary>Sides of a limb: a square tube, which at this size reads as round.</summary>
    const int Sides = 4;

    readonly PassengerFigure near = new(row);

    float s => near.s;
    float w => near.w;
    float headScale => near.headScale;
    Color skin => near.skin;
    Color top => near.top;
    Color legs => near.legs;

    public void Pelvis(MeshBuilder b)
    {
        b.color = row.top is TopWear.Dress ? top : legs;
        Loft(b, [new Ring(-0.1f * s, 0.13f * w, 0.09f * w), new Ring(0.02f * s, 0.155f * w, 0.105f * w)], 5, false);
        if (row.top is TopWear.Coat or TopWear.Dress || row.legs is LegWear.Skirt)
        {
            b.color = row.top is TopWear.Coat or TopWear.Dress ? top : legs;
            var length = row.top is TopWear.Coat ? 0.5f : 0.36f;
            Loft(b, [new Ring(-length * s, 0.21f * w, 0.16f * w), new Ring(0.02f * s, 0.16f * w, 0.11f * w)], 5);
        }
    }

    public void Torso(MeshBuilder b)
    {
        b.color = top;
        var belly = row.belly ? 0.06f * w : 0;
        Loft(
            b,
            [
                new Ring(-0.02f * s, 0.15f * w, 0.105f * w + belly * 0.5f, belly * 0.4f),
                new Ring(0.3f * s, 0.175f * w, 0.11f * w + belly * 0.5f, belly * 0.3f),
                new Ring(0.44f * s, 0.19f * w, 0.1f * w),
                new Ring(0.5f * s, 0.11f * w, 0.07f * w),
            ],
            5
        );
        if (row.bag == BagWear.Backpack)
        {
            b.color = Color.Hex(row.bagColour);
            b.AddBox(new Vector3(0, 0.28f * s, -0.17f * w), new Vector3(0.26f * w, 0.3f * s, 0.12f * s));
        }
        b.color = skin;
        Limb(b, 0.46f * s, 0.56f * s, 0.045f * headScale);
    }

    public void Head(MeshBuilder b)
    {
        var h = headScale;
        var centre = new Vector3(0, 0.115f * h, 0.01f * h);
        b.color = skin;
        Ovoid(b, centre, new Vector3(0.092f, 0.115f, 0.104f) * h, 5, 3);
        // Hair, or the hat over it, as a cap on the crown.
        b.color = Color.Hex(row.hat == HatWear.None ? row.hair : row.hatColour);
        if (row.hairStyle != HairStyle.Bald || row.hat != HatWear.None)
            Ovoid(b, centre + new Vector3(0, 0.015f, -0.01f) * h, new Vector3(0.1f, 0.12f, 0.11f) * h, 5, 2, 10);
    }

    public void UpperArm(MeshBuilder b)
    {
        b.color = top;
        Limb(b, -near.UpperArmLength, 0.02f * s, 0.05f * w);
    }

    public void LowerArm(MeshBuilder b)
    {
        b.color = near.LongSleeves ? top : skin;
        Limb(b, -near.LowerArmLength - 0.08f * s, 0, 0.036f * w);
    }

    public void UpperLeg(MeshBuilder b)
    {
        b.color = near.BareLegs && row.legs is not LegWear.Shorts ? skin : legs;
        Limb(b, -near.UpperLegLength, 0.02f * s, 0.075f * w);
    }

    public void LowerLeg(MeshBuilder b)
    {
        b.color = near.BareLegs ? skin : legs;
        Limb(b, -near.LowerLegLength, 0, 0.05f * w);
    }

    public void Hand(MeshBuilder b, int side) { }

    public void Foot(MeshBuilder b)
    {
        b.color = Color.Hex(row.shoes);
        b.AddBox(new Vector3(0, -0.04f * s, 0.045f * s), new Vector3(0.09f * w, 0.07f * s, 0.22f * s));
    }

    /// <summary>An open square tube along the joint's y, from one height to another.</summary>
    static void Limb(MeshBuilder b, float from, float to, float radius) =>
        Loft(b, [new Ring(from, radius, radius), new Ring(to, radius, radius)], Sides, false);
}
