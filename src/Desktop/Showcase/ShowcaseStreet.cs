/*
 * Turns a weather record into a whole scene in three steps: the sky, ambient light and fog, then
 * the sun and camera, then the pieces from ShowcaseKit. DeveloperScenes registers Build once for
 * each weather, so the layout is the same each time and the record's values make the difference.
 * The camera has to exist before the kit adds rain or snow, which are placed from its transform.
 */
namespace Kerbside.Desktop;

/// <summary>A corner of a model town, built in code: road, kerbs, houses, trees, lamps, a glass shelter, water.</summary>
internal static class ShowcaseStreet
{
    public static void Build(Scene scene, ShowcaseWeather weather)
    {
        var look = SceneLook.Of(scene);
        var sky = SceneLook.DefaultSky();
        sky.SetColor(SkyProperties.Top, weather.skyTop);
        sky.SetColor(SkyProperties.Horizon, weather.skyHorizon);
        sky.SetColor(SkyProperties.Ground, weather.ambientGround);
        sky.SetColor(Material.TintProperty, weather.skyTint);
        sky.SetFloat(Material.CloudinessProperty, weather.cloudiness);
        look.sky = sky;
        look.ambientSky = weather.ambientSky;
        look.ambientEquator = weather.ambientEquator;
        look.ambientGround = weather.ambientGround;
        look.fogColor = weather.fog;
        look.fogStart = 40;
        // Has to stay above the fixed start of 40; the presets run from 220 to 420, well inside
        // the camera's far plane of 800.
        look.fogEnd = weather.fogEnd;

        var sun = new SceneObject("Sun").Add<Light>(l =>
        {
            l.type = LightType.Directional;
            l.color = weather.sun;
            l.intensity = weather.sunIntensity;
            l.shadows = LightShadows.Soft;
            l.shadowStrength = 0.85f;
        });
        sun.transform.EulerAngles = weather.sunAngles;
        look.sun = sun;

        var camera = new SceneObject("Main Camera") { tag = Tags.MainCamera }.Add<Camera>(c =>
        {
            c.fieldOfView = 55;
            c.farClipPlane = 800;
        });
        camera.transform.Position = new Vector3(1.5f, 5.5f, -17);
        camera.transform.LookAt(new Vector3(-0.5f, 2, 12));
        Kerbside.Content.DevScreen.QuitCorner("Showcase");

        var kit = new ShowcaseKit(weather);
        kit.Ground();
        kit.Road();
        kit.Houses();
        kit.Trees();
        kit.Props();
        kit.Lamps();
        if (weather.rain)
            kit.Rain(camera.transform);
        if (weather.snow)
            kit.Snow(camera.transform);
    }
}
