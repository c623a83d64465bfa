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
        var look = SceneLook.Active;
        look.sky.SetColor(SkyTint, preset.skyBoxColor);
        look.ambientSky = preset.skyColor;
        water?.SetColor(WaterHorizon, preset.waterColor);
        if (light is not null)
        {
            light.color = preset.lightColor;
            light.intensity = preset.lightValue;
        }
        rain?.SetActive(preset.rain);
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

    public void SetNormal() => SceneLook.Active.sky.SetFloat(SkyExposure, 1.73f);

    public void SetSmallSnow() => SceneLook.Active.sky.SetFloat(SkyExposure, 1.15f);

    public void SetBigSnow() => sky?.SetFloat(SkyExposure, 0.83f);
}
