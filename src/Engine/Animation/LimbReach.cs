namespace Kerbside.Engine;

/// <summary>The four limbs a figure can reach with: hands to a rail, feet to a step.</summary>
public enum Limb
{
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
}

/// <summary>Bends a two-bone limb (shoulder, elbow, hand or hip, knee, foot) so that its end reaches a point.</summary>
public static class LimbReach
{
    /// <summary>
    /// Turns the upper and middle joints so that the end lands on the target, or points at it when out of reach.
    /// The middle joint bends towards <paramref name="bendHint"/> (knees forwards, elbows down); when the hint runs
    /// along the limb, the limb keeps bending the way it bent.
    /// </summary>
    public static void Solve(
        Transform upper,
        Transform middle,
        Transform end,
        Vector3 target,
        Vector3 bendHint,
        float weight = 1
    )
    {
        weight = Math.Clamp(weight, 0, 1);
        if (weight <= 0)
            return;
        var a = upper.Position;
        var b = middle.Position;
        var c = end.Position;
        target = Vector3.Lerp(c, target, weight);
        var upperLength = Vector3.Distance(a, b);
        var lowerLength = Vector3.Distance(b, c);
        var toTarget = target - a;
        if (toTarget.LengthSquared() < 1e-10f || upperLength < 1e-5f || lowerLength < 1e-5f)
            return;
        var reach = Math.Clamp(
            toTarget.Length(),
            MathF.Abs(upperLength - lowerLength) + 1e-4f,
            upperLength + lowerLength - 1e-4f
        );
        var along = Vector3.Normalize(toTarget);
        var bend = Square(bendHint, along);
        if (bend.LengthSquared() < 1e-8f)
            bend = Square(b - a, along);
        if (bend.LengthSquared() < 1e-8f)
            bend = Square(MathF.Abs(along.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, along);
        bend = Vector3.Normalize(bend);
        var cos = Math.Clamp(
            (upperLength * upperLength + reach * reach - lowerLength * lowerLength) / (2 * upperLength * reach),
            -1,
            1
        );
        var elbow = a + along * (upperLength * cos) + bend * (upperLength * MathF.Sqrt(1 - cos * cos));
        upper.Rotation = FromTo(b - a, elbow - a) * upper.Rotation;
        var middleNow = middle.Position;
        middle.Rotation = FromTo(end.Position - middleNow, a + along * reach - middleNow) * middle.Rotation;
    }

    static Vector3 Square(Vector3 v, Vector3 unit) => v - unit * Vector3.Dot(v, unit);

    /// <summary>The shortest turn that takes one direction onto another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        if (from.LengthSquared() < 1e-12f || to.LengthSquared() < 1e-12f)
            return Quaternion.Identity;
        from = Vector3.Normalize(from);
        to = Vector3.Normalize(to);
        var dot = Vector3.Dot(from, to);
        if (dot > 0.999999f)
            return Quaternion.Identity;
        if (dot < -0.999999f)
        {
            var axis = Vector3.Cross(Vector3.UnitX, from);
            if (axis.LengthSquared() < 1e-6f)
                axis = Vector3.Cross(Vector3.UnitY, from);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }
        var cross = Vector3.Cross(from, to);
        return Quaternion.Normalize(new Quaternion(cross, 1 + dot));
    }
}
