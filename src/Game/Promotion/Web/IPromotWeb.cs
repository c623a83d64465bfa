namespace Corvane;

/// <summary>One web request in flight; a routine waits on it and reads the result on the main thread.</summary>
public interface IPromotWebRequest : IWait
{
    bool isDone { get; }

    /// <summary>Empty when the request went through and the server answered with success.</summary>
    string error { get; }

    string text { get; }

    byte[] bytes { get; }

    /// <summary>Drops the request; its result is never read.</summary>
    void Abort();
}

/// <summary>The promotion library's way to the network: a POST with a body, and a GET of a medium.</summary>
public interface IPromotWeb
{
    IPromotWebRequest Post(string url, byte[] body, int maxBytes);

    IPromotWebRequest Get(string url, int maxBytes);

    /// <summary>Reads a file of the media cache, off the main thread like a download.</summary>
    IPromotWebRequest ReadFile(string path, int maxBytes);
}

/// <summary>Which web the library uses; tests and hosts may give their own.</summary>
public static class PromotWeb
{
    static IPromotWeb? current;

    public static IPromotWeb Current => current ??= new PromotEngineWeb();

    public static void Use(IPromotWeb? web) => current = web;
}
