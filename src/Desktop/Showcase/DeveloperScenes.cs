namespace Kerbside.Desktop;

/// <summary>
/// Scenes for looking at the renderer: a small street in each of the four weathers, and in snow. They are known by
/// name only ("RenderShowcase", "RenderShowcaseEvening", "RenderShowcaseRain", "RenderShowcaseNight",
/// "RenderShowcaseSnow"), never in the build list.
/// </summary>
public static class DeveloperScenes
{
    public const string Noon = "RenderShowcase";
    public const string Evening = "RenderShowcaseEvening";
    public const string Rain = "RenderShowcaseRain";
    public const string Night = "RenderShowcaseNight";
    public const string Snow = "RenderShowcaseSnow";

    public static IReadOnlyList<(string name, string purpose)> All =>
        [
            (Noon, "the renderer on a small street at noon"),
            (Evening, "the same street on a golden evening"),
            (Rain, "the same street in rain"),
            (Night, "the same street at night, lamps and lit windows"),
            (Snow, "the same street in snow"),
        ];

    public static void Register()
    {
        Scenes.AddByName(new SceneDefinition(Noon, scene => ShowcaseStreet.Build(scene, ShowcaseWeather.Noon)));
        Scenes.AddByName(new SceneDefinition(Evening, scene => ShowcaseStreet.Build(scene, ShowcaseWeather.Evening)));
        Scenes.AddByName(new SceneDefinition(Rain, scene => ShowcaseStreet.Build(scene, ShowcaseWeather.Rain)));
        Scenes.AddByName(new SceneDefinition(Night, scene => ShowcaseStreet.Build(scene, ShowcaseWeather.Night)));
        Scenes.AddByName(new SceneDefinition(Snow, scene => ShowcaseStreet.Build(scene, ShowcaseWeather.Snow)));
    }
}
