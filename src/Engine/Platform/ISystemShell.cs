namespace Kerbside.Engine;

/// <summary>What the operating system does for the game, as the host reaches it.</summary>
public interface ISystemShell
{
    /// <summary>The user's language and region, such as "en-GB"; empty when unknown.</summary>
    string Locale { get; }

    /// <summary>Hands a link that has already been checked to the system; false when the system refused it.</summary>
    bool OpenExternal(string url);

    /// <summary>Lets the screen blank and sleep as the system likes, or keeps it awake.</summary>
    void AllowScreenSaver(bool allowed);
}
