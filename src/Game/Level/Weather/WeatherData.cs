namespace Kerbside.Game;

/// <summary>
/// One weather: the sky's tint, the ambient light, the water's horizon, the sun and the rain; and the rest of the
/// scene's look that sets one weather apart from another at a glance. A field left at its "leave" value keeps
/// what the scene has.
/// </summary>
public sealed class WeatherData
{
    /// <summary>"_Tint" of the sky.</summary>
    public Color skyBoxColor = Color.White;

    /// <summary>The ambient light from the sky.</summary>
    public Color skyColor = Color.White;

    /// <summary>"_horizonColor" of the water.</summary>
    public Color waterColor = Color.White;

    public Color lightColor = Color.White;

    public float lightValue = 1;

    public bool rain;

    /// <summary>The sky straight above and at the horizon; clear leaves the sky's own.</summary>
    public Color skyTop = Color.Clear,
        skyHorizon = Color.Clear;

    /// <summary>Cloud cover, 0 to 1; below 0 leaves the sky's own.</summary>
    public float cloudiness = -1;

    /// <summary>The ambient light from the horizon and from the ground; clear leaves the scene's own.</summary>
    public Color ambientEquator = Color.Clear,
        ambientGround = Color.Clear;

    /// <summary>The haze's colour and the metres where it begins and where it hides all; clear or 0 leaves them.</summary>
    public Color fogColor = Color.Clear;

    public float fogStart,
        fogEnd;

    /// <summary>The sun's Euler angles in degrees; zero leaves the light where it is.</summary>
    public Vector3 sunAngles;

    /// <summary>How dark it is, 0 by day to 1 at night: windows and lamps glow by it, and the lamps' lights come on past a half.</summary>
    public float night;

    /// <summary>How wet the streets are, 0 to 1: wet asphalt is darker.</summary>
    public float wet;
}
