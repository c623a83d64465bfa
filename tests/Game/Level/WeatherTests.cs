/*
 * Checks how SceneChanger applies a level's weather to the sun, the rain and shared road
 * materials. Start makes level 1 the current one and writes its weather number before the changer
 * exists, then runs 0.4 seconds so that the choice has taken effect. Number 3 picks the third
 * preset of the list, while 0 leaves the preset to be drawn. Tests then call the changer directly,
 * as shelters and weather changes would.
 */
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
            // The four light values differ, so the sun's intensity tells which preset is in force;
            // only the third has rain.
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
        // Brings rain whatever was drawn. As the level has no preset of its own, StopRain must
        // then leave it falling.
        weather.SetWeather3();

        weather.StopRain();

        Assert.True(rain.Active);
    }

    [Fact]
    public void A_road_shared_by_several_levels_dries_and_thaws_back_to_its_own_colour()
    {
        // The country road tiles keep one material for the whole game, so it meets one level's weather after another.
        var road = new Material(Shader.Lit, "Shared road") { color = new Color(0.3f, 0.3f, 0.32f) };
        var grass = new Material(Shader.Lit, "Shared grass") { color = new Color(0.2f, 0.6f, 0.2f) };
        var (own, bare) = (road.color, grass.color);
        // Each pass ends with the materials still wet and snowed over, and the next level's
        // changer meets them like that. If it took the colour it finds for the road's own, the
        // colour would drift further with each level.
        for (var level = 0; level < 3; level++)
        {
            var (host, weather, _, _) = Start(levelWeather: 1);
            using var _ = host;
            weather.wetMaterials = [road];
            weather.snowMaterials = [grass];
            // Index 2 is the preset that SetWeather3 applies, so the road gets wet in that call.
            weather.weatherList[2].wet = 1;
            weather.SetWeather3();
            weather.SetBigSnow();
            Assert.NotEqual(own, road.color);
            Assert.NotEqual(bare, grass.color);
        }
        var (last, dry, _, _) = Start(levelWeather: 1);
        using (last)
        {
            // This changer never saw the first colours, yet going dry and clearing the snow must
            // give back exactly those.
            dry.wetMaterials = [road];
            dry.snowMaterials = [grass];
            dry.SetWeather1();
            dry.SetNormal();
        }

        Assert.Equal(own, road.color);
        Assert.Equal(bare, grass.color);
    }
}
