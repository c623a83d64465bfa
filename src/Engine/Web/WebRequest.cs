using System.Net;

namespace Kerbside.Engine;

/// <summary>
/// One request: GET or POST over http or https (the certificate checked), or GET of a file inside the game's own
/// folders. It runs off the main thread; the game sees the answer when it next looks, from a frame step or a routine
/// that yields the request. Time-outs follow the host's clock, so a frame is never held up and a headless game can
/// run one out by stepping.
/// </summary>
public sealed class WebRequest : IWait
{
    public const float DefaultTimeoutSeconds = 30;
    public const long DefaultMaxBytes = 32L << 20;

    static List<WebRequest> inFlight = [];

    readonly CancellationTokenSource cancel = new();
    readonly double deadline;
    readonly long maxBytes;
    Task<Answer>? running;
    int status;
    string error = "";
    byte[] bytes = [];

    WebRequest(string method, string url, float timeoutSeconds, long maxBytes)
    {
        Method = method;
        Url = url;
        this.maxBytes = maxBytes;
        deadline = Platform.HasClock ? Time.RealNow + Math.Max(0, timeoutSeconds) : double.PositiveInfinity;
    }

    public string Method { get; }

    public string Url { get; }

    public bool IsDone => Poll();

    /// <summary>The HTTP status code; 200 for a file read; 0 while waiting or when no answer came.</summary>
    public int Status => Poll() ? status : 0;

    /// <summary>Empty when the request succeeded or is still waiting; otherwise what went wrong, for the log.</summary>
    public string Error => Poll() ? error : "";

    /// <summary>The answer's body, whatever the status; empty while waiting.</summary>
    public byte[] Bytes => Poll() ? bytes : [];

    /// <summary>The answer's body as UTF-8 text, also when the status was an error.</summary>
    public string Text => System.Text.Encoding.UTF8.GetString(Bytes);

    public bool Succeeded => IsDone && error.Length == 0;

    /// <summary>Ends when the network part is over, for hosts that must wait for it; the game itself polls.</summary>
    public Task Finished => running ?? Task.CompletedTask;

    /// <summary>The requests that have not finished, for hosts that must wait for them.</summary>
    public static IReadOnlyList<WebRequest> InFlight => inFlight;

    bool IWait.KeepWaiting => !Poll();

    public static WebRequest Get(
        string url,
        float timeoutSeconds = DefaultTimeoutSeconds,
        long maxBytes = DefaultMaxBytes
    ) => Start(new WebRequest("GET", url, timeoutSeconds, maxBytes), null, null);

    public static WebRequest Post(
        string url,
        byte[] body,
        string contentType = "application/octet-stream",
        float timeoutSeconds = DefaultTimeoutSeconds,
        long maxBytes = DefaultMaxBytes
    ) => Start(new WebRequest("POST", url, timeoutSeconds, maxBytes), body, contentType);

    /// <summary>Posts text as UTF-8.</summary>
    public static WebRequest Post(
        string url,
        string body,
        string contentType = "application/json",
        float timeoutSeconds = DefaultTimeoutSeconds,
        long maxBytes = DefaultMaxBytes
    ) => Post(url, System.Text.Encoding.UTF8.GetBytes(body), contentType, timeoutSeconds, maxBytes);

    /// <summary>True for https, and for plain http only to this machine: the rule for servers that get the game's keys.</summary>
    public static bool IsSecureOrLoopback(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == "https" || (uri.Scheme == "http" && IsLoopback(uri)));

    public static bool IsLoopback(Uri uri) =>
        uri.IsLoopback || (IPAddress.TryParse(uri.DnsSafeHost, out var address) && IPAddress.IsLoopback(address));

    /// <summary>Gives up the request; it ends with the error "Cancelled".</summary>
    public void Abort()
    {
        if (Poll())
            return;
        cancel.Cancel();
        Finish(0, [], "Cancelled");
    }

    static WebRequest Start(WebRequest request, byte[]? body, string? contentType)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var uri))
            request.Finish(0, [], "Not an address: " + request.Url);
        else if (uri.Scheme is "http" or "https")
            request.Begin(() =>
                WebTransfer.Http(request.Method, uri, body, contentType, request.maxBytes, request.cancel.Token)
            );
        else if (uri.Scheme == "file" && request.Method == "GET")
        {
            if (Folders.Contains(uri.LocalPath))
                request.Begin(() => WebTransfer.File(uri.LocalPath, request.maxBytes, request.cancel.Token));
            else
                request.Finish(0, [], "A file outside the game's folders: " + uri.LocalPath);
        }
        else
            request.Finish(0, [], $"Cannot {request.Method} an address of the kind {uri.Scheme}:");
        return request;
    }

    void Begin(Func<Task<Answer>> transfer)
    {
        running = Task.Run(transfer);
        inFlight.Add(this);
    }

    /// <summary>Takes in the answer on the calling (main) thread once it is there, or gives up at the deadline.</summary>
    bool Poll()
    {
        if (running is null)
            return true;
        if (running.IsCompleted)
        {
            var answer = running.IsCompletedSuccessfully
                ? running.Result
                : new Answer(0, [], running.Exception?.InnerException?.Message ?? "Cancelled");
            Finish(answer.status, answer.bytes, answer.error);
            return true;
        }
        if (Platform.HasClock && Time.RealNow >= deadline)
        {
            cancel.Cancel();
            Finish(0, [], "Timed out");
            return true;
        }
        return false;
    }

    void Finish(int status, byte[] bytes, string error)
    {
        this.status = status;
        this.bytes = bytes;
        this.error = error;
        running = null;
        inFlight.Remove(this);
    }

    internal readonly record struct Answer(int status, byte[] bytes, string error);
}
