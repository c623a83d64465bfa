/*
 * Holds the values that tell one look of the street from another, as immutable records with five
 * ready-made instances. ShowcaseStreet reads the colours, sun and fog, while ShowcaseKit reads
 * lamps, snow and the horizon colour. The arguments are positional and several neighbours share a
 * type, so a swapped pair of colours still compiles; check the order against the parameter list
 * when editing.
 */
namespace Kerbside.Desktop;

/// <summary>The four looks of the showcase street: sun, sky, ambient light and haze, and whether lamps and rain are on.</summary>
internal sealed record ShowcaseWeather(
    Color sun,
    float sunIntensity,
    Vector3 sunAngles,
    Color skyTop,
    Color skyHorizon,
    Color skyTint,
    float cloudiness,
    Color ambientSky,
    Color ambientEquator,
    Color ambientGround,
    Color fog,
    float fogEnd,
    bool lamps,
    bool rain,
    bool snow = false
)
{
    /// <summary>
    /// Fog and horizon have the same colour, so distant ground fades into the sky; Snow does this
    /// too.
    /// </summary>
    public static readonly ShowcaseWeather Noon = new(
        Color.Hex("#FFF1DC"),
        1.15f,
        new Vector3(42, 38, 0),
        Color.Hex("#3F83D8"),
        Color.Hex("#CFE2F0"),
        new Color(0.5f, 0.5f, 0.5f),
        0.35f,
        Color.Hex("#9CB8DA"),
        Color.Hex("#A8AEB4"),
        Color.Hex("#8A7E6E"),
        Color.Hex("#CFE2F0"),
        420,
        false,
        false
    );

    /// <summary>
    /// The sun stands lowest here, at 13 against 35 to 60 elsewhere, and lamps is already on.
    /// </summary>
    public static readonly ShowcaseWeather Evening = new(
        Color.Hex("#FFB66E"),
        1.1f,
        new Vector3(13, 62, 0),
        Color.Hex("#4A6FB0"),
        Color.Hex("#F6C08A"),
        new Color(0.52f, 0.5f, 0.48f),
        0.4f,
        Color.Hex("#8896BE"),
        Color.Hex("#B8998A"),
        Color.Hex("#6E5A4E"),
        Color.Hex("#F0C29A"),
        380,
        true,
        false
    );

    public static readonly ShowcaseWeather Rain = new(
        Color.Hex("#C9D2DC"),
        0.45f,
        new Vector3(60, -30, 0),
        Color.Hex("#6E7C8C"),
        Color.Hex("#A9B4BE"),
        new Color(0.45f, 0.46f, 0.48f),
        0.85f,
        Color.Hex("#8C98A6"),
        Color.Hex("#8E959C"),
        Color.Hex("#5E5C58"),
        Color.Hex("#A3AEB8"),
        220,
        true,
        true
    );

    /// <summary>
    /// Only this preset sets snow, which whitens the grass and adds the flakes; lamps stays off.
    /// </summary>
    public static readonly ShowcaseWeather Snow = new(
        Color.Hex("#F4F6FA"),
        0.7f,
        new Vector3(35, 40, 0),
        Color.Hex("#8FA3BC"),
        Color.Hex("#DCE3EA"),
        new Color(0.5f, 0.5f, 0.52f),
        0.7f,
        Color.Hex("#B8C6D8"),
        Color.Hex("#C4CAD0"),
        Color.Hex("#D8DCE0"),
        Color.Hex("#DCE3EA"),
        260,
        false,
        false,
        snow: true
    );

    /// <summary>
    /// The sun entry still works at night, as a faint blue light of 0.18 with soft shadows.
    /// </summary>
    public static readonly ShowcaseWeather Night = new(
        Color.Hex("#7F95C8"),
        0.18f,
        new Vector3(40, 30, 0),
        Color.Hex("#0B1530"),
        Color.Hex("#24345A"),
        new Color(0.36f, 0.38f, 0.45f),
        0.25f,
        Color.Hex("#2C3B5E"),
        Color.Hex("#2A3148"),
        Color.Hex("#1A1A20"),
        Color.Hex("#1E2A46"),
        260,
        true,
        false
    );
}
