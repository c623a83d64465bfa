/*
 * Start returns a Request at once and runs its Run method on the thread pool, over one shared
 * client. Run stores the outcome and sets done last; until then the getters give empty values.
 * Failures while sending or reading end up in error rather than being thrown at the caller. Each
 * started task also sits in a locked set until it ends, which is what WhenIdle waits on.
 */
using System.Net;

namespace Corvane;

/// <summary>
/// Web requests on the base library's HTTP client. They run off the main thread; the game only polls whether they
/// are done, so no frame ever waits on the network. Certificates are checked, answers are size-capped.
/// </summary>
public sealed class PromotHttpWeb : IPromotWeb
{
    static class Shared
    {
        /// <summary>
        /// One client serves all requests, so connections are reused; the two-minute lifetime makes
        /// new ones pick up address changes. Without decompression, the size cap counts bytes as
        /// they were received.
        /// </summary>
        public static readonly HttpClient client = new(
            new SocketsHttpHandler
            {
                AllowAutoRedirect = true,
                MaxAutomaticRedirections = 3,
                AutomaticDecompression = DecompressionMethods.None,
                PooledConnectionLifetime = TimeSpan.FromMinutes(2),
            }
        )
        {
            Timeout = TimeSpan.FromSeconds(30),
        };

        public static readonly object pendingLock = new();
        public static readonly HashSet<Task> pending = [];
    }

    public IPromotWebRequest Post(string url, byte[] body, int maxBytes) =>
        Start(() => new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(body) }, maxBytes);

    public IPromotWebRequest Get(string url, int maxBytes)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != "http" && uri.Scheme != "https"))
            return Request.Failed("Refused address: media come only from http or https");
        return Start(() => new HttpRequestMessage(HttpMethod.Get, uri), maxBytes);
    }

    /// <summary>Completes when every request started so far has finished; for tests that step frames between answers.</summary>
    public static Task WhenIdle()
    {
        // Waits on a copy, so requests started after this call are not covered.
        lock (Shared.pendingLock)
            return Task.WhenAll(Shared.pending.ToArray());
    }

    static Request Start(Func<HttpRequestMessage> message, int maxBytes)
    {
        var request = new Request();
        var task = Task.Run(() => request.Run(message, maxBytes));
        // Added before the continuation is attached, so even a task that has already finished is
        // removed after it was added, never before.
        lock (Shared.pendingLock)
            Shared.pending.Add(task);
        task.ContinueWith(
            done =>
            {
                lock (Shared.pendingLock)
                    Shared.pending.Remove(done);
            },
            TaskScheduler.Default
        );
        return request;
    }

    sealed class Request : IPromotWebRequest
    {
        readonly CancellationTokenSource cancel = new();
        /// <summary>
        /// Set after the result fields; being volatile, it guarantees that a thread seeing true
        /// also sees those fields complete.
        /// </summary>
        volatile bool done;
        string errorText = "";
        string bodyText = "";
        byte[] bodyBytes = [];

        public bool isDone => done;

        public bool KeepWaiting => !done;

        /// <summary>
        /// Empty while the request runs too, so it means success only once isDone is true.
        /// </summary>
        public string error => done ? errorText : "";

        public string text => done ? bodyText : "";

        public byte[] bytes => done ? bodyBytes : [];

        public static Request Failed(string error)
        {
            var request = new Request { errorText = error };
            request.done = true;
            return request;
        }

        /// <summary>
        /// The request still ends through Run, with done set and an error, if the cancellation
        /// reaches it before the answer is read.
        /// </summary>
        public void Abort() => cancel.Cancel();

        public async Task Run(Func<HttpRequestMessage> make, int maxBytes)
        {
            try
            {
                // Built inside the try, so a malformed address becomes an error text too.
                using var message = make();
                using var response = await Shared
                    .client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel.Token)
                    .ConfigureAwait(false);
                // Rejects an oversized answer before reading its body. With no declared length the
                // comparison is false, and ReadCapped enforces the cap.
                if (response.Content.Headers.ContentLength > maxBytes)
                    throw new InvalidDataException($"answer larger than {maxBytes} bytes");
                var data = await ReadCapped(response.Content, maxBytes, cancel.Token).ConfigureAwait(false);
                bodyBytes = data;
                bodyText = System.Text.Encoding.UTF8.GetString(data);
                // The body is kept for a failed status as well, so text may hold the server's
                // explanation beside an error such as "HTTP/1.1 404 Not Found".
                if (!response.IsSuccessStatusCode)
                    errorText = "HTTP/1.1 " + (int)response.StatusCode + " " + response.ReasonPhrase;
            }
            catch (Exception failure)
            {
                // The client's timeout and Abort both arrive as a cancellation and share this
                // text.
                errorText = failure is OperationCanceledException ? "Request timeout" : failure.Message;
                // An empty error would read as success, so the exception's type name stands in.
                if (errorText.Length == 0)
                    errorText = failure.GetType().Name;
            }
            finally
            {
                done = true;
            }
        }

        static async Task<byte[]> ReadCapped(HttpContent content, int maxBytes, CancellationToken token)
        {
            await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
            using var buffer = new MemoryStream();
            var chunk = new byte[81920];
            while (true)
            {
                var read = await stream.ReadAsync(chunk, token).ConfigureAwait(false);
                if (read == 0)
                    return buffer.ToArray();
                // Checked before writing, so the buffer never exceeds the cap: with 100000 allowed
                // and 81920 held, a read of 18080 fits and 18081 throws.
                if (buffer.Length + read > maxBytes)
                    throw new InvalidDataException($"answer larger than {maxBytes} bytes");
                buffer.Write(chunk, 0, read);
            }
        }
    }
}
