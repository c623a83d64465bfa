/*
 * Passes the game's requests on to the system through SDL and turns a failed call into a logged
 * warning, with OpenExternal also returning false. The locale is read on first use and then kept
 * for the life of the object.
 */
using SDL;

namespace Kerbside.Desktop;

/// <summary>The system's link opener, screen saver and language, through SDL.</summary>
internal sealed class ServicesShell : ISystemShell
{
    string? locale;

    public string Locale => locale ??= ReadLocale();

    public bool OpenExternal(string url)
    {
        if (SDL3.SDL_OpenURL(url))
            return true;
        Log.Warning($"The system did not open the link: {SDL3.SDL_GetError()}");
        return false;
    }

    public void AllowScreenSaver(bool allowed)
    {
        var done = allowed ? SDL3.SDL_EnableScreenSaver() : SDL3.SDL_DisableScreenSaver();
        if (!done)
            Log.Warning($"The screen saver could not be switched: {SDL3.SDL_GetError()}");
    }

    static unsafe string ReadLocale()
    {
        int count;
        var locales = SDL3.SDL_GetPreferredLocales(&count);
        if (locales is null)
            return FromEnvironment();
        // SDL leaves the list to its caller to free, so the finally covers the early return as
        // well; Text has copied the strings by then.
        try
        {
            if (count == 0 || locales[0] is null)
                return FromEnvironment();
            var language = Text(locales[0]->language);
            var country = Text(locales[0]->country);
            return country.Length > 0 ? $"{language}-{country}" : language;
        }
        finally
        {
            SDL3.SDL_free(locales);
        }
    }

    /// <summary>
    /// The first value that is not blank is returned unchanged, so en_GB.UTF-8 keeps its underscore
    /// and suffix, while SDL's en and GB become en-GB.
    /// </summary>
    static string FromEnvironment() =>
        new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(v => !string.IsNullOrWhiteSpace(v))
        ?? "";

    static unsafe string Text(byte* utf8) =>
        utf8 is null ? "" : System.Runtime.InteropServices.Marshal.PtrToStringUTF8((nint)utf8) ?? "";
}
