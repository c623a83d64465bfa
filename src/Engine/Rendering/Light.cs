namespace Kerbside.Engine;

public enum LightType
{
    /// <summary>Like the sun: parallel rays along the object's forward axis, everywhere at once.</summary>
    Directional,
    Point,

    /// <summary>A cone along the object's forward axis: headlights, street lamps.</summary>
    Spot,
}

public enum LightShadows
{
    None,
    Hard,
    Soft,
}

/// <summary>
/// A light. The scene's sun is a directional light (the one its <see cref="SceneLook"/> names, else the first
/// running one); only the sun casts shadows. The nearest few point and spot lights in view light each camera.
/// </summary>
public sealed class Light : Component
{
    static List<Light> running = [];

    public LightType type = LightType.Point;

    public Color color = Color.White;

    public float intensity = 1;

    /// <summary>Metres within which a point or spot light reaches; it fades to nothing there.</summary>
    public float range = 10;

    /// <summary>The full angle of a spot light's cone, in degrees.</summary>
    public float spotAngle = 30;

    public LightShadows shadows = LightShadows.None;

    /// <summary>How dark shadows are, 0 to 1.</summary>
    public float shadowStrength = 0.8f;

    internal static List<Light> Running => running;

    protected internal override void OnEnable() => running.Add(this);

    protected internal override void OnDisable() => running.Remove(this);
}
