/*
 * Cuts an image's rectangle into pieces, pairs each with its share of the texture and hands them
 * to the painter, keeping no state between calls. Sliced lays out a grid of three by three, and
 * Tiled repeats the sprite row by row. Filled cuts straight fills with FilledPart and passes the
 * others to Radial, which builds triangles using Exit for points on the outline and Map for their
 * texture coordinates.
 */
namespace Kerbside.Engine;

/// <summary>The quads of sliced, tiled and filled images.</summary>
internal static class ImagePainting
{
    const int MostTiles = 4096;

    public static void Sliced(
        UiPainter painter,
        Rect area,
        Sprite sprite,
        float multiplier,
        bool fillCenter,
        Color colour
    )
    {
        // Borders are left, bottom, right, top in X, Y, Z, W. Dividing turns sprite pixels into
        // the rectangle's units, and the floor on the multiplier prevents a division by zero.
        var units = sprite.border / (sprite.pixelsPerUnit * MathF.Max(multiplier, 0.0001f));
        var across = units.X + units.Z;
        var up = units.Y + units.W;
        // A rectangle smaller than its corners shrinks the corners rather than overlapping them, alike in both
        // directions so that a round corner stays round.
        var shrink = MathF.Min(
            across > area.width && across > 0 ? area.width / across : 1,
            up > area.height && up > 0 ? area.height / up : 1
        );
        // For example, borders of 20 and 20 in a width of 30 give 30 / 40 = 0.75, so both become
        // 15 and the middle column has no width.
        var (shrinkX, shrinkY) = (shrink, shrink);
        Span<float> xs = [area.x, area.x + units.X * shrinkX, area.xMax - units.Z * shrinkX, area.xMax];
        Span<float> ys = [area.y, area.y + units.Y * shrinkY, area.yMax - units.W * shrinkY, area.yMax];
        var uv = sprite.UvRect;
        var texture = sprite.texture;
        // The texture cuts use the full border even when the corners shrink, so a whole corner
        // picture is squeezed into the smaller space.
        Span<float> us =
        [
            uv.x,
            uv.x + sprite.border.X / texture.width,
            uv.xMax - sprite.border.Z / texture.width,
            uv.xMax,
        ];
        Span<float> vs =
        [
            uv.y,
            uv.y + sprite.border.Y / texture.height,
            uv.yMax - sprite.border.W / texture.height,
            uv.yMax,
        ];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            if (row == 1 && column == 1 && !fillCenter)
                continue;
            var piece = new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
            if (piece.width <= 0 || piece.height <= 0)
                continue;
            var pieceUv = new Rect(us[column], vs[row], us[column + 1] - us[column], vs[row + 1] - vs[row]);
            painter.Rect(piece, pieceUv, colour, texture);
        }
    }

    public static void Tiled(UiPainter painter, Rect area, Sprite sprite, Color colour)
    {
        var tile = sprite.NativeSize;
        if (tile.X <= 0 || tile.Y <= 0)
            return;
        // Past the limit the tiles grow evenly in both directions. An area of 1000 by 1000 with
        // tiles of 10 would need 10000, so they are scaled by sqrt(10000 / 4096) = 1.5625 to
        // 15.625, which gives 64 by 64.
        if ((area.width / tile.X) * (area.height / tile.Y) > MostTiles)
            tile *= MathF.Sqrt((area.width / tile.X) * (area.height / tile.Y) / MostTiles);
        var uv = sprite.UvRect;
        for (var y = area.y; y < area.yMax; y += tile.Y)
        for (var x = area.x; x < area.xMax; x += tile.X)
        {
            // The last tile of a row or column is cut at the edge, and its texture by the same
            // share: tiles of 10 across 25 end with one 5 wide showing half the sprite.
            var width = MathF.Min(tile.X, area.xMax - x);
            var height = MathF.Min(tile.Y, area.yMax - y);
            var part = new Rect(uv.x, uv.y, uv.width * width / tile.X, uv.height * height / tile.Y);
            painter.Rect(new Rect(x, y, width, height), part, colour, sprite.texture);
        }
    }

    /// <summary>The part of a rectangle that a straight fill covers, or none when it covers nothing.</summary>
    public static Rect? FilledPart(Rect area, FillMethod method, float amount, int origin)
    {
        amount = Math.Clamp(amount, 0, 1);
        if (amount <= 0)
            return null;
        if (method == FillMethod.Horizontal)
        {
            // With origin 1 the part is measured back from the far edge: a quarter of a width of
            // 200 starting at 0 covers 150 to 200.
            var width = area.width * amount;
            return new Rect(origin == 1 ? area.xMax - width : area.x, area.y, width, area.height);
        }
        var height = area.height * amount;
        return new Rect(area.x, origin == 1 ? area.yMax - height : area.y, area.width, height);
    }

    public static void Filled(
        UiPainter painter,
        Rect area,
        Rect uv,
        Texture? texture,
        Color colour,
        FillMethod method,
        float amount,
        int origin,
        bool clockwise
    )
    {
        amount = Math.Clamp(amount, 0, 1);
        if (amount <= 0)
            return;
        switch (method)
        {
            case FillMethod.Horizontal:
            case FillMethod.Vertical:
            {
                // FilledPart returns null only for an amount of 0, which has already returned
                // above, so both values exist.
                var part = FilledPart(area, method, amount, origin)!.Value;
                // The picture is cut where the rectangle is.
                var partUv = FilledPart(uv, method, amount, origin)!.Value;
                painter.Rect(part, partUv, colour, texture);
                return;
            }
        }
        // The mask keeps the origin within 0 to 3, the range the start angles below are worked out
        // for.
        Radial(painter, area, uv, texture, colour, method, amount, origin & 3, clockwise);
    }

    /// <summary>A fan of triangles from the centre of turning, split at the rectangle's corners.</summary>
    static void Radial(
        UiPainter painter,
        Rect area,
        Rect uv,
        Texture? texture,
        Color colour,
        FillMethod method,
        float amount,
        int origin,
        bool clockwise
    )
    {
        Vector2 centre;
        float total,
            start;
        switch (method)
        {
            case FillMethod.Radial90:
                centre = origin switch
                {
                    0 => area.min,
                    1 => new Vector2(area.x, area.yMax),
                    2 => area.max,
                    _ => new Vector2(area.xMax, area.y),
                };
                total = 90;
                // Angles are in degrees, anticlockwise from the right. At corner 0 the rectangle
                // spans 0 to 90, so a clockwise fill starts at 90 and sweeps down, the other
                // starts at 0 and sweeps up. Each further origin turns the start by -90.
                start = clockwise ? 90 - 90 * origin : -90 * origin;
                break;
            case FillMethod.Radial180:
                centre = origin switch
                {
                    0 => new Vector2(area.center.X, area.y),
                    1 => new Vector2(area.x, area.center.Y),
                    2 => new Vector2(area.center.X, area.yMax),
                    _ => new Vector2(area.xMax, area.center.Y),
                };
                total = 180;
                start = clockwise ? 180 - 90 * origin : -90 * origin;
                break;
            default:
                centre = area.center;
                total = 360;
                start = -90 - 90 * origin;
                break;
        }
        var sweep = total * amount;
        var sign = clockwise ? -1f : 1f;

        // Break the sweep wherever a ray passes a corner, so each piece is one straight-edged triangle.
        Span<float> breaks = stackalloc float[6];
        var count = 0;
        breaks[count++] = 0;
        Span<Vector2> corners = [area.min, new(area.xMax, area.y), area.max, new(area.x, area.yMax)];
        foreach (var corner in corners)
        {
            var toCorner = corner - centre;
            // A quarter turn is centred on a corner, and that corner has no direction from itself.
            if (toCorner.LengthSquared() < 1e-8f)
                continue;
            var angle = MathF.Atan2(toCorner.Y, toCorner.X) * Angles.ToDegrees;
            // The corner's distance along the sweep, brought into 0 to 360; the second remainder
            // is needed because % keeps a negative sign. For a clockwise full turn from the bottom
            // of a square, the lower left corner at -135 gives (-135 + 90) * -1 = 45.
            var along = ((angle - start) * sign % 360 + 360) % 360;
            if (along > 0.001f && along < sweep - 0.001f)
                breaks[count++] = along;
        }
        breaks[count++] = sweep;
        // Corners are visited in rectangle order, not sweep order, and the loop below joins
        // neighbouring breaks.
        breaks[..count].Sort();

        for (var i = 0; i + 1 < count; i++)
        {
            var a = Exit(area, centre, start + sign * breaks[i]);
            var b = Exit(area, centre, start + sign * breaks[i + 1]);
            // Repeating b folds the quad into a triangle.
            painter.Quad(
                centre,
                a,
                b,
                b,
                Map(area, uv, centre),
                Map(area, uv, a),
                Map(area, uv, b),
                Map(area, uv, b),
                colour,
                texture
            );
        }
    }

    /// <summary>
    /// Finds where a ray from a point in or on the rectangle leaves it: the nearer of the two sides
    /// it heads for.
    /// </summary>
    static Vector2 Exit(Rect area, Vector2 from, float degrees)
    {
        var d = new Vector2(MathF.Cos(degrees * Angles.ToRadians), MathF.Sin(degrees * Angles.ToRadians));
        var t = float.MaxValue;
        if (MathF.Abs(d.X) > 1e-6f)
            t = MathF.Min(t, ((d.X > 0 ? area.xMax : area.x) - from.X) / d.X);
        // A nearly level ray skips this test. From the middle of the bottom edge, a tiny negative
        // sine left by rounding would otherwise give a distance of 0 and flatten the triangle.
        if (MathF.Abs(d.Y) > 1e-6f)
            t = MathF.Min(t, ((d.Y > 0 ? area.yMax : area.y) - from.Y) / d.Y);
        return from + d * MathF.Max(t, 0);
    }

    /// <summary>
    /// Carries a point over to the same relative place in the texture rectangle; a side without
    /// length maps to its start.
    /// </summary>
    static Vector2 Map(Rect area, Rect uv, Vector2 p) =>
        new(
            uv.x + (area.width > 0 ? (p.X - area.x) / area.width : 0) * uv.width,
            uv.y + (area.height > 0 ? (p.Y - area.y) / area.height : 0) * uv.height
        );
}
