using static Kerbside.Content.FigureShapes;

namespace Kerbside.Content;

/// <summary>
/// The pieces of one passenger, joint by joint, in the joint's own frame (limbs hang down its y axis). Sizes are an
/// average adult's in metres, scaled by the row's height and girth.
/// </summary>
internal sealed class PassengerFigure(PassengerRow row) : IFigurePieces
{
    /// <summary>Lengths scale with the row's height...</summary>
    public readonly float s = row.height;

    /// <summary>...and widths with its girth too.</summary>
    public readonly float w = row.height * row.girth;

    /// <summary>Children have larger heads for their size.</summary>
    public readonly float headScale = row.height * (row.child ? 1.28f : 1);

    public readonly Color skin = Color.Hex(row.skin);
    public readonly Color top = Color.Hex(row.topColour);
    public readonly Color legs = Color.Hex(row.legColour);
    readonly Color hair = Color.Hex(row.hair);
    readonly Color shoes = Color.Hex(row.shoes);

    public float UpperLegLength => 0.45f * s;
    public float LowerLegLength => 0.43f * s;
    public float UpperArmLength => 0.29f * s;
    public float LowerArmLength => 0.26f * s;
    public float HipHeight => UpperLegLength + LowerLegLength + 0.075f * s + 0.03f * s;

    public bool LongSleeves => row.top is not (TopWear.Tee or TopWear.Dress);

    public bool BareLegs => row.legs is LegWear.Skirt or LegWear.Shorts;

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
            b.AddBox(new Vector3(0, 0.33f * s, 0.112f * w), new Vector3(0.035f * w, 0.2f * s, 0.015f));
            b.color = Color.Hex("#FFB627");
            b.AddBox(new Vector3(0.09f * w, 0.36f * s, 0.118f * w), new Vector3(0.04f, 0.045f, 0.01f));
            b.AddBox(new Vector3(-0.17f * w, 0.455f * s, 0), new Vector3(0.07f * w, 0.015f, 0.06f));
            b.AddBox(new Vector3(0.17f * w, 0.455f * s, 0), new Vector3(0.07f * w, 0.015f, 0.06f));
        }
        if (row.top is TopWear.Shirt or TopWear.Tee && !row.belly)
        {
            // A belt where the top meets the trousers.
            b.color = Color.Hex("#2A2420");
            Loft(b, [new Ring(-0.02f * s, 0.152f * w, 0.107f * w), new Ring(0.02f * s, 0.15f * w, 0.106f * w)], 14);
        }
        Bag(b);
        b.color = skin;
        Tube(b, new Vector3(0, 0.46f * s, 0), 0.54f * s, 0.048f * headScale, 0.044f * headScale);
    }

    void Bag(MeshBuilder b)
    {
        b.color = Color.Hex(row.bagColour);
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

    public void Head(MeshBuilder b)
    {
        var h = headScale;
        var centre = new Vector3(0, 0.115f * h, 0.01f * h);
        var radii = new Vector3(0.092f, 0.115f, 0.104f) * h;
        b.color = skin;
        Ovoid(b, centre, radii, 14, 10);
        Ovoid(b, centre + new Vector3(0, -0.005f, 0.1f) * h, new Vector3(0.016f, 0.024f, 0.02f) * h, 6, 4);
        foreach (var side in new[] { -1, 1 })
            Ovoid(b, centre + new Vector3(side * 0.09f, 0, 0) * h, new Vector3(0.015f, 0.026f, 0.018f) * h, 6, 4);
        b.color = Color.Hex("#1B1B22");
        foreach (var side in new[] { -1, 1 })
            Ovoid(
                b,
                centre + new Vector3(side * 0.034f, 0.018f, 0.095f) * h,
                new Vector3(0.011f, 0.013f, 0.006f) * h,
                6,
                4
            );
        b.color = Color.Hex("#B4584A");
        b.AddBox(centre + new Vector3(0, -0.05f, 0.096f) * h, new Vector3(0.034f, 0.007f, 0.01f) * h);
        if (row.glasses)
        {
            b.color = Color.Hex("#222226");
            foreach (var side in new[] { -1, 1 })
                b.AddBox(
                    centre + new Vector3(side * 0.035f, 0.018f, 0.103f) * h,
                    new Vector3(0.036f, 0.026f, 0.006f) * h
                );
            b.AddBox(centre + new Vector3(0, 0.024f, 0.104f) * h, new Vector3(0.02f, 0.005f, 0.005f) * h);
        }
        Hair(b, centre, radii, h);
        Hat(b, centre, radii, h);
    }

    void Hair(MeshBuilder b, Vector3 centre, Vector3 radii, float h)
    {
        b.color = hair;
        var cap = radii * 1.07f;
        switch (row.hairStyle)
        {
            case HairStyle.Bald:
                // A fringe round the back of the head.
                Ovoid(b, centre + new Vector3(0, -0.01f, -0.02f) * h, new Vector3(0.094f, 0.06f, 0.094f) * h, 12, 4);
                break;
            case HairStyle.Curly:
                // Under a hat only the hair at the back shows.
                if (row.hat == HatWear.None)
                    Ovoid(b, centre + new Vector3(0, 0.025f, -0.01f) * h, cap * 1.1f, 12, 6, 14);
                Ovoid(b, centre + new Vector3(0, 0.0f, -0.04f) * h, new Vector3(0.1f, 0.11f, 0.085f) * h, 12, 6);
                break;
            default:
                // A cap over the crown, cut above the brow, and the back of the head covered lower down.
                if (row.hat == HatWear.None)
                    Ovoid(b, centre + new Vector3(0, 0.012f, -0.008f) * h, cap, 12, 6, 16);
                Ovoid(b, centre + new Vector3(0, -0.005f, -0.03f) * h, new Vector3(0.095f, 0.108f, 0.082f) * h, 12, 6);
                break;
        }
        switch (row.hairStyle)
        {
            case HairStyle.Long:
                Loft(
                    b,
                    [
                        new Ring(-0.1f * h, 0.1f * h, 0.05f * h, -0.05f * h),
                        new Ring(0.0f, 0.1f * h, 0.07f * h, -0.04f * h),
                        new Ring(0.13f * h, 0.095f * h, 0.08f * h, -0.02f * h),
                    ],
                    12
                );
                break;
            case HairStyle.Bun:
                Ovoid(b, centre + new Vector3(0, 0.1f, -0.07f) * h, new Vector3(0.05f, 0.045f, 0.045f) * h, 10, 6);
                break;
            case HairStyle.Ponytail:
                Ovoid(b, centre + new Vector3(0, 0.01f, -0.13f) * h, new Vector3(0.035f, 0.09f, 0.035f) * h, 8, 6);
                break;
        }
    }

    void Hat(MeshBuilder b, Vector3 centre, Vector3 radii, float h)
    {
        b.color = Color.Hex(row.hatColour);
        switch (row.hat)
        {
            case HatWear.Cap:
                Ovoid(b, centre + new Vector3(0, 0.03f, -0.005f) * h, radii * 1.1f, 12, 6, 0);
                Ovoid(b, centre + new Vector3(0, 0.035f, 0.11f) * h, new Vector3(0.085f, 0.012f, 0.07f) * h, 10, 3);
                break;
            case HatWear.Brim:
                Tube(b, centre + new Vector3(0, 0.045f, 0) * h, centre.Y + 0.15f * h, 0.1f * h, 0.09f * h, 1.1f);
                Loft(
                    b,
                    [
                        new Ring(centre.Y + 0.04f * h, 0.17f * h, 0.18f * h),
                        new Ring(centre.Y + 0.055f * h, 0.16f * h, 0.17f * h),
                    ],
                    14
                );
                b.color = Color.Hex("#2B2B2B");
                Loft(
                    b,
                    [
                        new Ring(centre.Y + 0.055f * h, 0.102f * h, 0.112f * h),
                        new Ring(centre.Y + 0.08f * h, 0.1f * h, 0.11f * h),
                    ],
                    12
                );
                break;
            case HatWear.Beanie:
                Ovoid(b, centre + new Vector3(0, 0.035f, -0.005f) * h, radii * 1.1f, 12, 6, 0);
                Loft(
                    b,
                    [
                        new Ring(centre.Y + 0.02f * h, radii.X * 1.13f, radii.Z * 1.13f, -0.005f * h),
                        new Ring(centre.Y + 0.06f * h, radii.X * 1.13f, radii.Z * 1.13f, -0.005f * h),
                    ],
                    12
                );
                break;
        }
    }

    public void UpperArm(MeshBuilder b)
    {
        b.color = top;
        Ovoid(b, new Vector3(0, -0.03f * s, 0), new Vector3(0.047f, 0.05f, 0.05f) * w, 10, 6);
        var sleeve = LongSleeves ? UpperArmLength : UpperArmLength * 0.45f;
        Tube(b, new Vector3(0, -sleeve, 0), 0, 0.047f * w, 0.055f * w);
        if (!LongSleeves)
        {
            b.color = skin;
            Tube(b, new Vector3(0, -UpperArmLength, 0), -sleeve, 0.038f * w, 0.042f * w);
        }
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
            Tube(b, new Vector3(0, -LowerArmLength, 0), -LowerArmLength * 0.9f, 0.028f * w, 0.03f * w);
        }
    }

    public void Hand(MeshBuilder b, int side)
    {
        b.color = skin;
        Ovoid(b, new Vector3(0, -0.04f * s, 0.005f), new Vector3(0.028f * w, 0.05f * s, 0.036f * w), 8, 6);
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
