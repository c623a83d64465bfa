namespace Kerbside.Engine;

/// <summary>
/// The light of one view, gathered for the device: sun, shadows, ambient, haze and the nearest lamps. Colours here
/// are linear light (sRGB squared), times their intensities.
/// </summary>
public sealed class FrameLighting
{
    public const int MaxLocalLights = 8;

    /// <summary>The way the sunlight travels, unit length.</summary>
    public Vector3 sunDirection = Vector3.Normalize(new Vector3(0.3f, -1, 0.5f));

    /// <summary>Sun colour times intensity; black when there is no sun.</summary>
    public Color sunColor = Color.Black;

    public bool shadows;

    public float shadowStrength;

    /// <summary>World to the shadow map's clip space.</summary>
    public Matrix4x4 shadowMatrix = Matrix4x4.Identity;

    public Color ambientSky,
        ambientEquator,
        ambientGround;

    public bool fog;

    public Color fogColor;

    public float fogStart,
        fogEnd;

    /// <summary>The look's snow cover, 0 to 1, and the height under which none lies.</summary>
    public float snow,
        snowLine;

    public int localCount;

    /// <summary>Position in xyz, range in w.</summary>
    public Vector4[] localPosition = new Vector4[MaxLocalLights];

    /// <summary>Colour times intensity in rgb; in w, the cosine of a spot's inner cone, or -2 for a point light.</summary>
    public Vector4[] localColor = new Vector4[MaxLocalLights];

    /// <summary>A spot's direction in xyz and the cosine of its outer cone in w.</summary>
    public Vector4[] localSpot = new Vector4[MaxLocalLights];
}
