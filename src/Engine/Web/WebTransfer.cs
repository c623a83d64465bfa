/*
 * Carries out the transfers that WebRequest starts through Task.Run, and hands back one Answer of
 * status, body and error text, which Poll later takes in on the game's thread. Http sends over the
 * shared client and reads the body through ReadCapped, while File checks the length on disk and
 * then loads the file whole. An empty error text is what marks success to WebRequest.Succeeded, so
 * a new failing path must return some text.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Kerbside.Engine;

/// <summary>The work of a request off the main thread: one shared client, the size cap, and every failure as text.</summary>
internal static class WebTransfer
{
    /// <summary>The caller's deadline runs on the game's clock; this only ends a transfer that nobody polls any more.</summary>
    static readonly TimeSpan abandoned = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Transfers can overlap on this client, so whatever belongs to one request goes on its
    /// message, not here. Connections are replaced after five minutes, so a changed DNS entry gets
    /// noticed.
    /// </summary>
    static readonly HttpClient client = new(
        new SocketsHttpHandler
        {
            AllowAutoRedirect = true,
            AutomaticDecompression = DecompressionMethods.All,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        }
    )
    {
        Timeout = abandoned,
    };

    public static async Task<WebRequest.Answer> Http(
        string method,
        Uri uri,
        byte[]? body,
        string? contentType,
        long maxBytes,
        CancellationToken cancel
    )
    {
        try
        {
            using var message = new HttpRequestMessage(new HttpMethod(method), uri);
            if (body is not null)
            {
                message.Content = new ByteArrayContent(body);
                message.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(
                    contentType ?? "application/octet-stream"
                );
            }
            // Returns once the headers are in, before the body is buffered; otherwise the size cap
            // could only be checked after the whole body was in memory.
            using var response = await client
                .SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel)
                .ConfigureAwait(false);
            var status = (int)response.StatusCode;
            // A missing length, as with chunked or decompressed answers, compares as false and
            // goes on; ReadCapped then counts the bytes that really arrive.
            if (response.Content.Headers.ContentLength > maxBytes)
                return new(status, [], TooLarge(maxBytes));
            await using var stream = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
            var bytes = await ReadCapped(stream, maxBytes, cancel).ConfigureAwait(false);
            if (bytes is null)
                return new(status, [], TooLarge(maxBytes));
            // An error status keeps its body, so the caller can still read a server's explanation
            // next to the error text.
            var error = response.IsSuccessStatusCode ? "" : $"HTTP/1.1 {status} {response.ReasonPhrase}";
            return new(status, bytes, error);
        }
        catch (OperationCanceledException)
        {
            // After Abort or a deadline WebRequest has already let go of the task and nobody reads
            // this; it is read when the client's own timeout ends the transfer.
            return new(0, [], "Cancelled");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or FormatException)
        {
            // FormatException covers a content type that MediaTypeHeaderValue cannot parse, so a
            // bad argument to Post ends as error text too.
            return new(0, [], error.Message);
        }
    }

    public static async Task<WebRequest.Answer> File(string path, long maxBytes, CancellationToken cancel)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
                return new(0, [], "No such file: " + path);
            // Checked before loading, because ReadAllBytesAsync has no cap of its own.
            if (info.Length > maxBytes)
                return new(0, [], TooLarge(maxBytes));
            var bytes = await System.IO.File.ReadAllBytesAsync(path, cancel).ConfigureAwait(false);
            return new(200, bytes, "");
        }
        catch (OperationCanceledException)
        {
            return new(0, [], "Cancelled");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(0, [], error.Message);
        }
    }

    /// <summary>The whole stream, or none when it holds more than the cap.</summary>
    static async Task<byte[]?> ReadCapped(Stream stream, long maxBytes, CancellationToken cancel)
    {
        using var gathered = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0)
        {
            // Tested before the write, so the gathered bytes never pass the cap. With a cap of
            // 100000, reads of 81920 and 18080 are kept, and one more byte gives null.
            if (gathered.Length + read > maxBytes)
                return null;
            gathered.Write(buffer, 0, read);
        }
        return gathered.ToArray();
    }

    static string TooLarge(long maxBytes) => $"The answer is larger than {maxBytes} bytes";
}
