/*
 * Builds a passenger's head in its joint's frame, with the origin at the base of the skull and z
 * pointing towards the face. The face is laid down first, then hair, then hat, and the last two
 * take the skull's own centre and radii so that they grow with headScale. The colour set on the
 * builder stays until the next change, so each step sets its own before adding shapes. Hair also
 * looks at the row's hat and leaves out the crown when one is worn.
 */
using static Kerbside.Content.FigureShapes;

namespace Kerbside.Content;

internal sealed partial class PassengerFigure
{
    public void Head(MeshBuilder b)
    {
        var h = headScale;
        // The centre lies one vertical radius above the joint, 0.115 for both at a scale of 1, so
        // the skull's lowest point is at the joint itself. Change the two together.
        var centre = new Vector3(0, 0.115f * h, 0.01f * h);
        var radii = new Vector3(0.092f, 0.115f, 0.104f) * h;
        b.color = skin;
        Ovoid(b, centre, radii, 14, 10);
        // The nose reaches 0.1 + 0.02 = 0.12 ahead of the centre, past the skull's 0.104, and so
        // stands out by 0.016.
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
            // The eyes reach 0.095 + 0.006 = 0.101 ahead of the centre, so the lenses are centred
            // at 0.103 to cover them.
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
        // This switch covers the skull and the next adds what hangs or is tied: Long, Bun and
        // Ponytail take the default here first, while Bald, Curly and Short add nothing later.
        switch (row.hairStyle)
        {
            case HairStyle.Bald:
                // A fringe round the back of the head.
                Ovoid(b, centre + new Vector3(0, -0.01f, -0.02f) * h, new Vector3(0.094f, 0.06f, 0.094f) * h, 12, 4);
                break;
            // The full curls measure 1.07 * 1.1 = 1.177 times the skull, wider than a cap or
            // beanie at 1.1, and would poke through it.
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
                // These heights count from the joint, not from the skull's centre, so the lowest
                // ring falls 0.1 below the base of the head, behind the neck.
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
                // The upper end is a bare height in the joint's frame, so centre.Y has to be added
                // by hand, as in the rings below.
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
                // The turned-up edge is 1.13 times the skull against 1.1 for the beanie, which
                // keeps it visible outside.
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
}
