namespace Kerbside.Game.DevTools;

/// <summary>
/// The compositing shader, "Hidden/CompositeMap": per pixel, the tinted map is combined with the result so far by
/// the layer's operation, as far as the chosen mask channel lets it, on the channels the write mask names. It runs
/// on the processor, over readable pictures, since the compositing viewer is a developer tool and not a frame cost.
/// </summary>
public static class CompositeMapShader
{
    public const string Name = "Hidden/CompositeMap";
    public const string MaskProperty = "cmMask";
    public const string MapProperty = "cmMap";
    public const string MulProperty = "cmMul";
    public const string OperationProperty = "cmOp";
    public const string MaskChannelProperty = "cmMaskChannel";
    public const string InverseMaskProperty = "cmInverseMask";
    public const string WriteMaskProperty = "cmWriteMask";

    /// <summary>Draws one full-target pass of the material into the target.</summary>
    public static void Blit(Material material, Texture target)
    {
        var below = material.GetTexture(Material.MainTextureProperty);
        var mask = material.GetTexture(MaskProperty);
        var map = material.GetTexture(MapProperty);
        var mul = material.GetColor(MulProperty);
        var operation = (eLayerOperation)material.GetInt(OperationProperty);
        var channel = (eMaskChannel)material.GetInt(MaskChannelProperty);
        var inverse = material.GetInt(InverseMaskProperty) == 1;
        var write = material.GetVector(WriteMaskProperty);
        for (var y = 0; y < target.height; y++)
        for (var x = 0; x < target.width; x++)
        {
            var under = Sample(below, x, y, target) ?? Color.Clear;
            var tinted = (Sample(map, x, y, target) ?? Color.White) * mul;
            var strength = MaskStrength(Sample(mask, x, y, target) ?? Color.White, channel);
            if (inverse)
                strength = Vector4.One - strength;
            target.SetPixel(x, y, Pixel(under, tinted, strength, operation, write));
        }
        target.Apply();
    }

    /// <summary>A picture of the target's size is read pixel for pixel; any other is sampled at the pixel's centre.</summary>
    static Color? Sample(Texture? picture, int x, int y, Texture target)
    {
        if (picture is null)
            return null;
        if (picture.width == target.width && picture.height == target.height)
            return picture.GetPixel(x, y);
        return picture.GetPixelBilinear((x + 0.5f) / target.width, (y + 0.5f) / target.height);
    }

    /// <summary>The shader's formula for one pixel.</summary>
    public static Color Pixel(Color under, Color tinted, Vector4 strength, eLayerOperation operation, Vector4 write)
    {
        var a = ToVector(under);
        var b = ToVector(tinted);
        var combined = operation switch
        {
            eLayerOperation.Multiply => a * b,
            eLayerOperation.Add => a + b,
            eLayerOperation.Subtract => a - b,
            eLayerOperation.InvSubtract => b - a,
            _ => b,
        };
        combined = Vector4.Clamp(combined, Vector4.Zero, Vector4.One);
        var mixed = combined * strength + a * (Vector4.One - strength);
        var result = mixed * write + a * (Vector4.One - write);
        return new Color(result.X, result.Y, result.Z, result.W);
    }

    static Vector4 MaskStrength(Color mask, eMaskChannel channel) =>
        channel switch
        {
            eMaskChannel.Red => new Vector4(mask.r),
            eMaskChannel.Green => new Vector4(mask.g),
            eMaskChannel.Blue => new Vector4(mask.b),
            eMaskChannel.Alpha => new Vector4(mask.a),
            _ => ToVector(mask),
        };

    static Vector4 ToVector(Color c) => new(c.r, c.g, c.b, c.a);
}
