/*
 * Sets up everything the level's weather changes, then hands it to one SceneChanger. Build first
 * makes the rain and a point light per lamp head, all switched off, and then fills the changer
 * with the four weathers, the materials that glow, get wet or turn snowy, and two snowfalls. Noon,
 * Evening, Rain and Night are plain data and touch nothing in the scene. The choice of weather and
 * the switching on of these objects happen outside this class.
 */
namespace Kerbside.Content;

/// <summary>
/// The level's weathers: noon, golden evening, rain and night, each its own sun, sky, haze and glow, plus the
/// snowfalls of the Highlands. The level record names one, or 0 draws one.
/// </summary>
internal static class WorldWeather
{
    /// <summary>Lamp lights come on at night; every other lamp carries one.</summary>
    const float LampRange = 20;

    /// <summary>Metres up from which snow settles: the roads, their markings and the kerbs stay clear.</summary>
    const float SnowLine = 0.3f;

    /// <summary>
    /// The world must be built before this call: its lamp heads are read once here, and a head
    /// added later gets no light.
    /// </summary>
    public static void Build(Light sun, Transform camera, WorldLook world, SceneLook look)
    {
        look.snowLine = SnowLine;
        var rain = new SceneObject("Rain");
        rain.Add<ParticleSystem>().LookLikeRain();
        rain.Add<weatherFollow>(w =>
        {
            (w.target, w.offset) = (camera, new Vector3(0, 8, 0));
            // If the rain sound isn't found, the clip is simply null and the rain is still built.
            w.rainSoundclip = Sounds.Find(SoundContent.Rain)?.clips[0];
        });
        // The rain's own source falls silent with the other sounds while the game stands still.
        rain.Add<SoundOpenClose>();
        // Switched off only after its components are set up; the changer holds the reference
        // through which it can be shown.
        rain.SetActive(false);
        var lamps = new SceneObject("Lamp lights");
        var lights = new List<Light>();
        foreach (var head in world.lamps)
        {
            var lamp = new SceneObject("Lamp", lamps.transform);
            // Hangs the light 0.3 m below the lamp head's position.
            lamp.transform.Position = head - new Vector3(0, 0.3f, 0);
            lights.Add(
                lamp.Add<Light>(l =>
                {
                    (l.type, l.range, l.intensity) = (LightType.Point, LampRange, 2.1f);
                    l.color = Color.Hex("#FFD49A");
                    // Starts dark; the list of these lights goes to the changer as nightLights.
                    l.enabled = false;
                })
            );
        }
        new SceneObject("Weather").Add<SceneChanger>(w =>
        {
            (w.light, w.rain, w.sky, w.water) = (sun, rain, look.sky, world.water);
            w.weatherList = [Noon(), Evening(), Rain(), Night()];
            w.glowMaterials = [world.windows, world.offices, RoadTiles.Look().windows];
            // Lines up by position with glowMaterials, so the two lists must keep the same length
            // and order; the offices get the dimmer colour.
            w.glowColors = [Color.Hex("#FFC77A"), Color.Hex("#7D6A4C"), Color.Hex("#FFC77A")];
            w.nightLights = [.. lights];
            w.wetMaterials = [world.asphalt, RoadTiles.Look().asphalt];
            // Lines up by position with the eight snowColors below. The first four take the
            // default; the other four get a tint from SnowOver, which divides by the vertex
            // colour: a red of 0.5 gives 1.9, and 0.5 × 1.9 is 0.95. No channel of such a colour
            // may therefore be zero.
            w.snowMaterials =
            [
                world.highland,
                world.needles,
                RoadTiles.Look().highland,
                RoadTiles.Look().needles,
                world.ground,
                world.paving,
                world.verge,
                RoadTiles.Look().verge,
            ];
            // The town's grass and paving carry their colours in their vertices, so their tints lift them to white.
            w.snowColors =
            [
                default,
                default,
                default,
                default,
                SnowOver(WorldPalette.Grass),
                SnowOver(WorldPalette.Pavement),
                SnowOver(WorldPalette.CountryVerge),
                SnowOver(WorldPalette.CountryVerge),
            ];
            // Must follow the material lists above, since it walks them. A material added to one
            // of them is marked here without further work, and one listed twice is merely marked
            // again.
            foreach (var changing in w.glowMaterials.Concat(w.wetMaterials).Concat(w.snowMaterials).Append(world.water))
                changing.changesWhileShown = true;
            w.snowLight = Snowfall(camera, 1);
            w.snowHeavy = Snowfall(camera, 2);
        });
    }

    /// <summary>The tint that turns vertices of a colour to snow white.</summary>
    static Color SnowOver(Color under) => new(0.95f / under.r, 0.97f / under.g, 1 / under.b);

    /// <summary>
    /// Returns the snow switched off, like the rain. Strength 1 makes the light fall and 2 the
    /// heavy one; it sets both the name and the particles' look.
    /// </summary>
    static SceneObject Snowfall(Transform camera, float strength)
    {
        var snow = new SceneObject(strength > 1 ? "Heavy snow" : "Light snow");
        snow.Add<ParticleSystem>().LookLikeSnow(strength);
        snow.Add<weatherFollow>(w => (w.target, w.offset) = (camera, new Vector3(0, 6, 0)));
        snow.SetActive(false);
        return snow;
    }

    /// <summary>
    /// Its fogEnd equals WorldView.Reach, the furthest of the four. A longer haze needs a larger
    /// Reach too, or the camera's far plane, 20 m beyond Reach, would cut off scenery still in
    /// sight.
    /// </summary>
    static WeatherData Noon() =>
        new()
        {
            skyBoxColor = Color.Hex("#808080"),
            skyTop = Color.Hex("#3C82D4"),
            skyHorizon = Color.Hex("#C4E0F2"),
            cloudiness = 0.3f,
            skyColor = Color.Hex("#A9BCD2"),
            ambientEquator = Color.Hex("#B8C2CB"),
            ambientGround = Color.Hex("#8E8676"),
            lightColor = Color.Hex("#FFF1DC"),
            lightValue = 1.15f,
            sunAngles = new Vector3(52, -35, 0),
            fogColor = Color.Hex("#C9E0EF"),
            fogStart = 70,
            fogEnd = 340,
            waterColor = Color.Hex("#BFDDEB"),
        };

    /// <summary>
    /// The sun stands only 13 degrees up, against 52 at noon, and night is a quarter, so this
    /// weather is partly dark.
    /// </summary>
    static WeatherData Evening() =>
        new()
        {
            skyBoxColor = Color.Hex("#8A7F78"),
            skyTop = Color.Hex("#4E69A8"),
            skyHorizon = Color.Hex("#FFBE80"),
            cloudiness = 0.4f,
            skyColor = Color.Hex("#9C8C9E"),
            ambientEquator = Color.Hex("#D49E7C"),
            ambientGround = Color.Hex("#745A48"),
            lightColor = Color.Hex("#FFB468"),
            lightValue = 1.05f,
            sunAngles = new Vector3(13, -72, 0),
            fogColor = Color.Hex("#EDB88C"),
            fogStart = 70,
            fogEnd = 330,
            waterColor = Color.Hex("#F2BE92"),
            night = 0.25f,
        };

    /// <summary>
    /// The only weather that sets rain and wet. Its haze starts at 25 m, nearer than in the others,
    /// and the light drops to 0.42 under almost full cloud.
    /// </summary>
    static WeatherData Rain() =>
        new()
        {
            skyBoxColor = Color.Hex("#707070"),
            skyTop = Color.Hex("#6B7786"),
            skyHorizon = Color.Hex("#A3ACB6"),
            cloudiness = 0.97f,
            skyColor = Color.Hex("#8C96A3"),
            ambientEquator = Color.Hex("#8D959E"),
            ambientGround = Color.Hex("#5D6167"),
            lightColor = Color.Hex("#C9D2DC"),
            lightValue = 0.42f,
            sunAngles = new Vector3(62, -30, 0),
            fogColor = Color.Hex("#97A1AC"),
            fogStart = 25,
            fogEnd = 300,
            waterColor = Color.Hex("#8E99A5"),
            night = 0.35f,
            wet = 1,
            rain = true,
        };

    /// <summary>
    /// The only weather with night at its full 1. The same sun light serves here, turned to 150
    /// degrees and dimmed to a bluish 0.2.
    /// </summary>
    static WeatherData Night() =>
        new()
        {
            skyBoxColor = Color.Hex("#707070"),
            skyTop = Color.Hex("#08101F"),
            skyHorizon = Color.Hex("#23325A"),
            cloudiness = 0.12f,
            skyColor = Color.Hex("#2B3756"),
            ambientEquator = Color.Hex("#2A3352"),
            ambientGround = Color.Hex("#181C26"),
            lightColor = Color.Hex("#8FA6D6"),
            lightValue = 0.2f,
            sunAngles = new Vector3(38, 150, 0),
            fogColor = Color.Hex("#18213B"),
            fogStart = 40,
            fogEnd = 300,
            waterColor = Color.Hex("#2B3856"),
            night = 1,
        };
}
