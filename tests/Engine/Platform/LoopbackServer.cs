/*
 * Serves ready-made HTTP answers on a local port, so that a client can be tested over real
 * sockets. The constructor starts listening and leaves Serve accepting in the background; a
 * connection gets its own Handle task, which reads one request, passes it to the handler and
 * writes the bytes returned. Answer builds such bytes. Dispose ends the accepting loop and closes
 * the connections that were left without an answer.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kerbside.Engine.Tests.Platform;

/// <summary>
/// A small HTTP server on this machine. For each request the handler gives the raw answer, or none to keep the
/// caller waiting for ever.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    public sealed record Request(string method, string path, string contentType, byte[] body);

    /// <summary>
    /// Port 0 lets the system choose a free port, so Address can name the real one only once the
    /// listener has started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// May be called from several tasks at once, so any state it keeps needs its own guarding.
    /// </summary>
    readonly Func<Request, byte[]?> handler;
    readonly CancellationTokenSource stop = new();
    /// <summary>
    /// Shared by the Handle tasks and Dispose, so it is touched only under its lock.
    /// </summary>
    readonly List<TcpClient> held = [];

    public LoopbackServer(Func<Request, byte[]?> handler)
    {
        this.handler = handler;
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    public static byte[] Answer(int status, string body, bool withLength = true) =>
        Answer(status, Encoding.UTF8.GetBytes(body), withLength);

    public static byte[] Answer(int status, byte[] body, bool withLength = true)
    {
        var head = $"HTTP/1.1 {status} Whatever\r\nContent-Type: text/plain\r\nConnection: close\r\n";
        // Without a length the caller learns where the body ends only from the connection closing.
        if (withLength)
            head += $"Content-Length: {body.Length}\r\n";
        return [.. Encoding.ASCII.GetBytes(head + "\r\n"), .. body];
    }

    async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception) when (stop.IsCancellationRequested)
            {
                return;
            }
            _ = Task.Run(() => Handle(client));
        }
    }

    async Task Handle(TcpClient client)
    {
        var stream = client.GetStream();
        var buffer = new List<byte>();
        var chunk = new byte[4096];
        int end;
        while ((end = IndexOfHeadEnd(buffer)) < 0)
        {
            var read = await stream.ReadAsync(chunk);
            if (read == 0)
                return;
            buffer.AddRange(chunk[..read]);
        }
        var head = Encoding.ASCII.GetString([.. buffer[..end]]).Split("\r\n");
        var parts = head[0].Split(' ');
        string Header(string name) =>
            head.Skip(1)
                .FirstOrDefault(h => h.StartsWith(name + ":", StringComparison.OrdinalIgnoreCase))
                ?[(name.Length + 1)..].Trim()
            ?? "";
        var length = int.TryParse(Header("Content-Length"), out var n) ? n : 0;
        // Skips the four bytes that end the head; whatever arrived after them is already the start
        // of the body.
        var body = buffer[(end + 4)..];
        while (body.Count < length)
        {
            var read = await stream.ReadAsync(chunk);
            if (read == 0)
                break;
            body.AddRange(chunk[..read]);
        }
        var answer = handler(new Request(parts[0], parts[1], Header("Content-Type"), [.. body]));
        if (answer is null)
        {
            lock (held)
                held.Add(client);
            return;
        }
        await stream.WriteAsync(answer);
        client.Dispose();
    }

    static int IndexOfHeadEnd(List<byte> bytes)
    {
        for (var i = 0; i + 3 < bytes.Count; i++)
            if (bytes[i] == '\r' && bytes[i + 1] == '\n' && bytes[i + 2] == '\r' && bytes[i + 3] == '\n')
                return i;
        return -1;
    }

    public void Dispose()
    {
        // Cancelled before the listener stops, so that the failure this causes in Serve is taken
        // as the end and not thrown.
        stop.Cancel();
        listener.Stop();
        lock (held)
            held.ForEach(c => c.Dispose());
    }
}
