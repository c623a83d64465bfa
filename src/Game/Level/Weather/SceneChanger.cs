using System.Runtime.CompilerServices;

namespace Kerbside.Game;

/// <summary>
/// A level's weather: one of four presets, named by the level record (0 draws one), applied 0.3 s after the level
/// wakes. Shelters stop the rain while the bus is under them.
/// </summary>
public sealed class SceneChanger : Component
{
    public const string SkyTint = "_Tint";
    public const string SkyExposure = "_Exposure";
    public const string WaterHorizon = "_horizonColor";

    public Material? sky;

    public SceneObject? rain;

    public Material? water;

    public WeatherData[] weatherList = [];

    public Light? light;

    /// <summary>A shelter stopped the rain.</summary>
    public bool startRain;

    /// <summary>Materials that glow at night (lit windows, lamp heads), each towards its colour in <see cref="glowColors"/>.</summary>
    public Material[] glowMaterials = [];

    public Color[] glowColors = [];

    /// <summary>The lamps' lights, switched on when it is dark.</summary>
    public Light[] nightLights = [];

    /// <summary>Road surfaces that darken and shine in the wet.</summary>
    public Material[] wetMaterials = [];

    /// <summary>Ground and needles that snow covers, tinted towards <see cref="snowColor"/> by the snow level.</summary>
    public Material[] snowMaterials = [];

    public Color snowColor = new(0.95f, 0.97f, 1);

    /// <summary>
    /// Per snow material, the colour it takes under full snow when that is not <see cref="snowColor"/>: a surface
    /// whose vertices carry its colour needs a tint that brings them to white.
    /// </summary>
    public Color[] snowColors = [];

    /// <summary>The light and the heavy snowfall.</summary>
    public SceneObject? snowLight,
        snowHeavy;

    /// <summary>The grey that heavy snow turns the sky and haze towards, and how far one sees through it.</summary>
    public Color snowSky = new(0.84f, 0.87f, 0.91f);

    public float snowSight = 200;

    /// <summary>
    /// Each tinted material's own colour, as first seen. Some materials outlive the scene (the country road tiles
    /// share one look for the whole game), so reading the colour afresh in the next level would take the last
    /// level's wet or snow tint for the material's own, and each rainy level would darken the road further.
    /// </summary>
    static readonly ConditionalWeakTable<Material, StrongBox<Color>> ownColors = [];

    static Color OwnColor(Material material) => ownColors.GetValue(material, m => new StrongBox<Color>(m.color)).Value;

    int snowLevel;
    int lastPreset = -1;

    protected override void OnCreate() => Invoke(nameof(Init), 0.3f);

    public void Init() => FreashScene();

    /// <summary>The level's own preset, or one drawn at random for weather 0.</summary>
    public void FreashScene()
    {
        var w = LevelWeather();
        SetWeatherData(w != 0 ? w - 1 : Dice.Range(0, 4));
    }

    static int LevelWeather()
    {
        var main = Main.Sington();
        return main.GetNowLevelData(main.GetUserData().nowlevel).weather;
    }

    public void SetWeatherData(int index)
    {
        if (index < 0 || index >= weatherList.Length)
            return;
        var preset = weatherList[index];
        lastPreset = index;
        var look = SceneLook.Active;
        look.sky.SetColor(SkyTint, preset.skyBoxColor);
        look.ambientSky = preset.skyColor;
        water?.SetColor(WaterHorizon, preset.waterColor);
        if (light is not null)
        {
            light.color = preset.lightColor;
            light.intensity = preset.lightValue;
            if (preset.sunAngles != Vector3.Zero)
                light.transform.EulerAngles = preset.sunAngles;
        }
        rain?.SetActive(preset.rain);
        ApplyLook(preset, look);
    }

    /// <summary>The rest of a weather's look: sky, haze, night glow and wet roads.</summary>
    void ApplyLook(WeatherData preset, SceneLook look)
    {
        if (preset.skyTop.a > 0)
            look.skyTopColor = preset.skyTop;
        if (preset.skyHorizon.a > 0)
            look.skyHorizonColor = preset.skyHorizon;
        if (preset.cloudiness >= 0)
            look.cloudiness = preset.cloudiness;
        if (preset.ambientEquator.a > 0)
            look.ambientEquator = preset.ambientEquator;
        if (preset.ambientGround.a > 0)
            look.ambientGround = preset.ambientGround;
        if (preset.fogColor.a > 0)
            look.fogColor = preset.fogColor;
        if (preset.fogEnd > 0)
            (look.fogStart, look.fogEnd) = (preset.fogStart, preset.fogEnd);
        for (var i = 0; i < glowMaterials.Length; i++)
        {
            var full = i < glowColors.Length ? glowColors[i] : Color.White;
            glowMaterials[i].SetColor(Material.EmissionProperty, full * preset.night);
        }
        foreach (var lamp in nightLights)
            if (lamp.Exists())
                lamp.enabled = preset.night > 0.5f;
        foreach (var road in wetMaterials)
        {
            var dry = OwnColor(road);
            road.color = Color.Lerp(dry, dry * 0.62f, preset.wet) with { a = 1 };
            road.SetFloat(Material.WetnessProperty, preset.wet);
        }
        SnowSky(look);
    }

    /// <summary>Snow clouds the sky over, and heavy snow greys the haze and brings it in; either order with a preset.</summary>
    void SnowSky(SceneLook look)
    {
        if (snowLevel == 0)
            return;
        var heavy = snowLevel >= 2;
        look.cloudiness = MathF.Max(look.cloudiness, heavy ? 0.92f : 0.6f);
        if (!heavy)
            return;
        look.skyTopColor = Color.Lerp(look.skyTopColor, snowSky, 0.55f);
        look.skyHorizonColor = Color.Lerp(look.skyHorizonColor, snowSky, 0.7f);
        look.fogColor = Color.Lerp(look.fogColor, snowSky, 0.7f);
        (look.fogStart, look.fogEnd) = (MathF.Min(look.fogStart, 25), MathF.Min(look.fogEnd, snowSight));
        // The sun comes through the snow clouds weakly.
        if (light is not null)
            light.intensity *= 0.7f;
    }

    /// <summary>Authoring: keeps the scene's current look in a preset; its rain flag stays.</summary>
    public void GetWeatherData(int index)
    {
        if (index < 0 || index >= weatherList.Length)
            return;
        var preset = weatherList[index];
        var look = SceneLook.Active;
        preset.skyBoxColor = look.sky.GetColor(SkyTint);
        preset.skyColor = look.ambientSky;
        if (water is not null)
            preset.waterColor = water.GetColor(WaterHorizon);
        if (light is not null)
            (preset.lightColor, preset.lightValue) = (light.color, light.intensity);
    }

    public void SetWeather1() => SetWeatherData(0);

    public void SetWeather2() => SetWeatherData(1);

    public void SetWeather3() => SetWeatherData(2);

    public void SetWeather4() => SetWeatherData(3);

    public void GetWeather1() => GetWeatherData(0);

    public void GetWeather2() => GetWeatherData(1);

    public void GetWeather3() => GetWeatherData(2);

    public void GetWeather4() => GetWeatherData(3);

    public void StopRain()
    {
        if (!PresetRains())
            return;
        rain?.SetActive(false);
        startRain = true;
    }

    public void StartRain()
    {
        if (!PresetRains())
            return;
        rain?.SetActive(true);
        startRain = false;
    }

    /// <summary>Only a level with its own raining preset has rain a shelter can stop.</summary>
    bool PresetRains()
    {
        var w = LevelWeather();
        return w >= 1 && w <= weatherList.Length && weatherList[w - 1].rain;
    }

    public void SetNormal()
    {
        SceneLook.Active.sky.SetFloat(SkyExposure, 1.73f);
        Snow(0);
    }

    public void SetSmallSnow()
    {
        SceneLook.Active.sky.SetFloat(SkyExposure, 1.15f);
        Snow(1);
    }

    public void SetBigSnow()
    {
        sky?.SetFloat(SkyExposure, 0.83f);
        Snow(2);
    }

    /// <summary>Covers the snow materials and lets the snow fall: 0 none, 1 light, 2 heavy.</summary>
    void Snow(int level)
    {
        var cover =
            level == 0 ? 0
            : level == 1 ? 0.7f
            : 0.92f;
        for (var i = 0; i < snowMaterials.Length; i++)
        {
            var white = i < snowColors.Length && snowColors[i].a > 0 ? snowColors[i] : snowColor;
            snowMaterials[i].color = Color.Lerp(OwnColor(snowMaterials[i]), white, cover);
        }
        // And it settles on the roofs and ledges of whatever holds it.
        SceneLook.Active.snow = cover;
        snowLight?.SetActive(level == 1);
        snowHeavy?.SetActive(level == 2);
        var was = snowLevel;
        snowLevel = level;
        // The weather's own sky comes back first, so that snow greys it once and clear skies return without it.
        if (level == was)
            return;
        if (lastPreset >= 0)
            SetWeatherData(lastPreset);
        else
            SnowSky(SceneLook.Active);
    }
}
