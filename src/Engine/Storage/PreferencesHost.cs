namespace Kerbside.Engine;

/// <summary>How a host gives the store its file at start-up and closes it at the end.</summary>
public static partial class Preferences
{
    public const string FileName = "prefs.db";

    /// <summary>
    /// Opens the store in the data folder and loads it. A damaged file is set aside under a new name and a fresh one
    /// started; a folder that cannot be written leaves the store in memory, with what could be read. Never throws for
    /// the disk's sake.
    /// </summary>
    public static PreferenceFile? Open(string folder)
    {
        Close();
        var path = Path.Combine(folder, FileName);
        var opened = PreferenceFile.TryOpen(path, out var damaged, out var trouble);
        if (damaged)
        {
            try
            {
                SetAsidePath = PreferenceFile.SetAside(path);
                Log.Error($"The saved progress was damaged and has been set aside as {Path.GetFileName(SetAsidePath)}");
                notices.Enqueue("Your saved progress was damaged. It has been set aside, and the game starts afresh.");
                opened = PreferenceFile.TryOpen(path, out _, out trouble);
            }
            catch (Exception error) when (PreferenceFile.IsDiskTrouble(error))
            {
                // The damaged file stays where it is, untouched, and the game plays from memory.
                Log.Error($"The saved progress is damaged and cannot be set aside: {error.Message}");
                trouble = error.Message;
                failing = true;
                retryAt = float.PositiveInfinity;
                TellFailing(trouble);
                return null;
            }
        }
        if (opened is null)
        {
            // Keep what can be read, and never write over it.
            foreach (var (key, value) in PreferenceFile.ReadOnly(path))
                values[key] = value;
            failing = true;
            retryAt = float.PositiveInfinity;
            TellFailing(trouble ?? "the data folder cannot be written");
            return null;
        }
        foreach (var (key, value) in opened.ReadAll())
            values[key] = value;
        file = opened;
        return opened;
    }

    /// <summary>Writes what has gathered and closes the file; the store then lives in memory.</summary>
    public static void Close()
    {
        if (file is null)
            return;
        retryAt = 0;
        Commit();
        file.Dispose();
        file = null;
    }
}
