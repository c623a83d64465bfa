using System.Reflection;

namespace Kerbside.Engine;

/// <summary>The application's names, as the store and the promotion server know it.</summary>
public static partial class App
{
    public const string ProductName = "Kerbside";

    /// <summary>The application id of the build's settings ("app.id").</summary>
    public static string Identifier => Settings.GetString("app.id");

    public static string Version => Versions.current;

    /// <summary>Opens a link through the checks of <see cref="UrlOpener"/>.</summary>
    public static bool OpenUrl(string url) => UrlOpener.Open(url);

    static class Versions
    {
        public static readonly string current =
            typeof(App).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? "0";
    }
}
