/*
 * Wraps the engine's WebRequest for the promotion library. Post, Get and ReadFile pass the default
 * timeout and the caller's byte cap on, and Request reads the engine's state afresh at each
 * access. An address turned down by Get yields a Refused, so callers poll both outcomes alike.
 */
namespace Corvane;

/// <summary>The promotion library's requests on the engine's web requests: checked certificates, capped answers.</summary>
public sealed class PromotEngineWeb : IPromotWeb
{
    public IPromotWebRequest Post(string url, byte[] body, int maxBytes) =>
        new Request(WebRequest.Post(url, body, "application/json", WebRequest.DefaultTimeoutSeconds, maxBytes));

    /// <summary>Media come only from http or https addresses; anything else fails without a request.</summary>
    public IPromotWebRequest Get(string url, int maxBytes)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return new Refused("Refused address: media come only from http or https");
        return new Request(WebRequest.Get(url, WebRequest.DefaultTimeoutSeconds, maxBytes));
    }

    /// <summary>
    /// Skips Get, which would refuse a file address. The full path is needed because Uri rejects a
    /// relative one; AbsoluteUri also escapes it, "a b.png" becoming "a%20b.png".
    /// </summary>
    public IPromotWebRequest ReadFile(string path, int maxBytes) =>
        new Request(
            WebRequest.Get(new Uri(Path.GetFullPath(path)).AbsoluteUri, WebRequest.DefaultTimeoutSeconds, maxBytes)
        );

    sealed class Request(WebRequest request) : IPromotWebRequest
    {
        public bool isDone => request.IsDone;

        public bool KeepWaiting => !request.IsDone;

        public string error => request.Error;

        public string text => request.Text;

        public byte[] bytes => request.Bytes;

        public void Abort() => request.Abort();
    }

    sealed class Refused(string reason) : IPromotWebRequest
    {
        public bool isDone => true;

        public bool KeepWaiting => false;

        public string error => reason;

        public string text => "";

        public byte[] bytes => [];

        public void Abort() { }
    }
}
