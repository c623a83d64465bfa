namespace Kerbside.Game.DevTools;

public enum eMaskChannel
{
    Red = 0,
    Green = 1,
    Blue = 2,
    Alpha = 3,
    RGBA = 4,
}

public enum eLayerOperation
{
    Normal = 0,
    Multiply = 1,
    Add = 2,
    Subtract = 3,
    InvSubtract = 4,
}

/// <summary>One layer of a composited texture: a tinted map, limited by a mask channel, laid over what lies below.</summary>
public sealed class CompositeMapLayer
{
    public bool Enabled = true;

    public Texture? Mask;

    public eMaskChannel MaskChannel = eMaskChannel.Red;

    public bool InverseMask;

    /// <summary>The map's tint; in an identification map, the region's own colour.</summary>
    public Color Mul = Color.White;

    public Texture? Map;

    public eLayerOperation LayerOperation = eLayerOperation.Normal;

    /// <summary>Which output channels the layer writes, 1 for yes.</summary>
    public Vector4 WriteMask = Vector4.One;

    public CompositeMapLayer() { }

    public CompositeMapLayer(Texture mask) => Mask = mask;

    /// <summary>The largest size among the mask and the map; 1 × 1 for a disabled layer.</summary>
    public Vector2 GetDimensions()
    {
        if (!Enabled)
            return Vector2.One;
        var size = Mask is null ? Vector2.One : new Vector2(Mask.width, Mask.height);
        if (Map is not null)
            size = Vector2.Max(size, new Vector2(Map.width, Map.height));
        return size;
    }

    public CompositeMapLayer Copy() => (CompositeMapLayer)MemberwiseClone();
}
