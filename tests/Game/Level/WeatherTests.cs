namespace Kerbside.Game.Tests.Level;

public sealed class WeatherTests
{
    static (GameHost host, SceneChanger weather, SceneObject rain, Light sun) Start(int levelWeather)
    {
        var host = GameHost.Start(GameDataResource.Register, "game data");
        Main.Sington().GetUserData().nowlevel = 1;
        Main.Sington().GetNowLevelData(1).weather = levelWeather;
        var rain = new SceneObject("Rain");
        var sun = new SceneObject("Sun").Add<Light>(l => l.type = LightType.Directional);
        var weather = new SceneObject("Weather").Add<SceneChanger>(w =>
        {
            w.rain = rain;
            w.light = sun;
            w.weatherList =
            [
                new WeatherData { lightValue = 1.0f },
                new WeatherData { lightValue = 0.7f },
                new WeatherData { lightValue = 0.4f, rain = true },
                new WeatherData { lightValue = 0.1f },
            ];
        });
        host.Run(0.4);
        return (host, weather, rain, sun);
    }

    [Fact]
    public void A_level_s_own_preset_is_applied_and_its_rain_stops_under_a_shelter()
    {
        var (host, weather, rain, sun) = Start(levelWeather: 3);
        using var _ = host;

        Assert.Equal(0.4f, sun.intensity);
        Assert.True(rain.Active);
        weather.StopRain();
        Assert.False(rain.Active);
        weather.StartRain();
        Assert.True(rain.Active);
    }

    [Fact]
    public void A_drawn_preset_leaves_shelters_alone()
    {
        var (host, weather, rain, _) = Start(levelWeather: 0);
        using var __ = host;
        weather.SetWeather3();

        weather.StopRain();

        Assert.True(rain.Active);
    }
}
