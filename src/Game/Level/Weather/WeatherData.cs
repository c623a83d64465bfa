namespace Kerbside.Game;

/// <summary>One weather preset of a level.</summary>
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
}
