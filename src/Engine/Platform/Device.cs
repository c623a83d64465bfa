using System.Security.Cryptography;

namespace Kerbside.Engine;

/// <summary>What the game asks of the device: its id, language, zone and the other games on it.</summary>
public static class Device
{
    public const string IdFileName = "device-id.txt";
    public const string InstalledFileName = "installed.txt";

    static string? uniqueId;

    /// <summary>32 lower-case hex digits, made at random once and kept in the data folder.</summary>
    public static string UniqueId => uniqueId ??= LoadOrMakeId();

    public static SystemLanguage Language => LanguageCodes.Of(Platform.Shell?.Locale);

    /// <summary>The location zone the system reports; a desktop reports none.</summary>
    public static string LocationZone => "";

    /// <summary>The package ids listed in installed.txt in the data folder, one a line.</summary>
    public static IReadOnlyList<string> InstalledPackages
    {
        get
        {
            if (!Folders.IsSet)
                return [];
            var path = Path.Combine(Folders.Data, InstalledFileName);
            try
            {
                return File.Exists(path)
                    ? File.ReadAllLines(path).Select(l => l.Trim()).Where(l => l.Length > 0 && l[0] != '#').ToList()
                    : [];
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Cannot read {InstalledFileName}: {error.Message}");
                return [];
            }
        }
    }

    public static bool IsInstalled(string packageId) =>
        !string.IsNullOrWhiteSpace(packageId) && InstalledPackages.Contains(packageId.Trim(), StringComparer.Ordinal);

    static string LoadOrMakeId()
    {
        var path = Folders.IsSet ? Path.Combine(Folders.Data, IdFileName) : null;
        try
        {
            if (path is not null && File.Exists(path))
            {
                var kept = File.ReadAllText(path).Trim();
                if (kept.Length == 32 && kept.All(char.IsAsciiHexDigitLower))
                    return kept;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read the device id: {error.Message}");
        }
        var made = RandomNumberGenerator.GetHexString(32, lowercase: true);
        try
        {
            if (path is not null)
                File.WriteAllText(path, made + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot keep the device id: {error.Message}");
        }
        return made;
    }
}
