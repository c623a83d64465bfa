/*
 * Runs WebRequest against a small server on this machine and against files on disk. A request
 * starts at once, but its outcome reaches the game on a frame, so the tests start requests, call
 * Settle to wait for the network and step the host once, and only then read the results. Refusals
 * show up as an Error text with empty Bytes, not as exceptions.
 */
using System.Text;

namespace Kerbside.Engine.Tests.Platform;

public sealed class WebRequestTests
{
    /// <summary>
    /// The longest real time a test waits for the network, apart from the game's own clock, which
    /// moves only as the host is stepped.
    /// </summary>
    static readonly TimeSpan network = TimeSpan.FromSeconds(20);

    /// <summary>Lets the network finish, then one frame so that the game takes in the answer.</summary>
    static void Settle(GameHost host)
    {
        Assert.True(HeadlessServices.AwaitRequests(network));
        host.Step();
    }

    [Fact]
    public void A_post_sends_its_raw_body_and_type_and_a_get_reads_text_and_bytes()
    {
        // The server echoes method, path, content type and body, so the answer's text proves what
        // was really sent.
        using var server = new LoopbackServer(r =>
            r.path == "/missing"
                ? LoopbackServer.Answer(404, "no such page")
                : LoopbackServer.Answer(200, $"{r.method} {r.path} {r.contentType} {Encoding.UTF8.GetString(r.body)}")
        );
        using var host = ServicesGame.Start();

        var post = WebRequest.Post(server.Address + "/game/broadcast?sign=1", "{\"lang\":\"en\"}");
        var get = WebRequest.Get(server.Address + "/icon");
        var missing = WebRequest.Get(server.Address + "/missing");
        // No frame has run since the requests began, so this holds however quickly the server
        // answers.
        Assert.False(post.IsDone);
        Settle(host);

        Assert.Equal("", post.Error);
        Assert.Equal(200, post.Status);
        Assert.Equal("POST /game/broadcast?sign=1 application/json {\"lang\":\"en\"}", post.Text);
        Assert.True(get.Succeeded);
        // The two spaces at the end are meant: a get has no content type and no body, so the echo
        // leaves both places empty.
        Assert.Equal(Encoding.UTF8.GetBytes("GET /icon  "), get.Bytes);
        Assert.Equal(404, missing.Status);
        Assert.Contains("404", missing.Error);
        // An error status still keeps the body, so a caller can read what the server said.
        Assert.Equal("no such page", missing.Text);
    }

    [Fact]
    public void A_request_with_no_answer_times_out_on_the_games_clock_without_holding_a_frame()
    {
        using var server = new LoopbackServer(_ => null);
        using var host = ServicesGame.Start();
        var request = WebRequest.Get(server.Address + "/slow", timeoutSeconds: 3);

        // 2.9 seconds of game time stay under the limit of 3, and another 0.2 makes 3.1 and passes
        // it. The server never answers, so only the clock can end the request.
        host.Run(2.9);
        Assert.False(request.IsDone);
        host.Run(0.2);

        Assert.True(request.IsDone);
        Assert.Equal("Timed out", request.Error);
        Assert.Equal(0, request.Status);
        Assert.Empty(WebRequest.InFlight);
    }

    /// <summary>
    /// With a length announced, the excess can be known before the body is read; without one, it
    /// shows only as the bytes arrive. Both ways 5000 bytes must fail against a cap of 4096, and
    /// 1000 must pass.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_answer_over_the_size_cap_is_refused(bool announced)
    {
        using var server = new LoopbackServer(r =>
            LoopbackServer.Answer(200, new byte[r.path == "/big" ? 5000 : 1000], withLength: announced)
        );
        using var host = ServicesGame.Start();
        var big = WebRequest.Get(server.Address + "/big", maxBytes: 4096);
        var small = WebRequest.Get(server.Address + "/small", maxBytes: 4096);
        Settle(host);

        Assert.Contains("larger than 4096 bytes", big.Error);
        Assert.Empty(big.Bytes);
        Assert.True(small.Succeeded);
        Assert.Equal(1000, small.Bytes.Length);
    }

    [Fact]
    public void A_routine_that_yields_a_request_resumes_on_the_main_thread_with_the_answer()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Answer(200, "0000"));
        using var host = ServicesGame.Start();
        var waiter = new SceneObject("Waiter").Add<FrameWatcherRoutine>();
        waiter.url = server.Address + "/x";
        waiter.Begin();
        Settle(host);
        Assert.Equal("0000", waiter.answer);
        Assert.Equal(Environment.CurrentManagedThreadId, waiter.thread);
    }

    [Fact]
    public void Files_are_read_only_inside_the_games_folders_and_other_schemes_refused()
    {
        using var host = ServicesGame.Start();
        var cached = Path.Combine(Folders.Cache, "1_22.png");
        File.WriteAllBytes(cached, [7, 8, 9]);
        using var outside = new TempFolder();
        File.WriteAllText(outside.File("secret.txt"), "no");

        var inside = WebRequest.Get(new Uri(cached).AbsoluteUri);
        // The address is joined as plain text because Uri would resolve the ".." steps itself, and
        // WebRequest would never see them.
        var escaped = WebRequest.Get(
            "file://" + Folders.Cache + "/../../" + Path.GetFileName(outside.Path) + "/secret.txt"
        );
        var foreign = WebRequest.Get(new Uri(outside.File("secret.txt")).AbsoluteUri);
        var ftp = WebRequest.Get("ftp://127.0.0.1/x");
        // The file lies inside the cache folder and can be read, so it is the post that is refused
        // here.
        var posted = WebRequest.Post(new Uri(cached).AbsoluteUri, "x");
        Settle(host);

        Assert.Equal(new byte[] { 7, 8, 9 }, inside.Bytes);
        foreach (var refused in new[] { escaped, foreign, ftp, posted })
        {
            Assert.True(refused.IsDone);
            Assert.NotEqual("", refused.Error);
            Assert.Empty(refused.Bytes);
        }
    }

    /// <summary>
    /// "127.0.0.1.example.org" only begins like the loopback address and names another host, so the
    /// host must be compared whole. A loopback address does not help a scheme such as ftp.
    /// </summary>
    [Theory]
    [InlineData("https://promo.example.org:8090", true)]
    [InlineData("http://promo.example.org:8090", false)]
    [InlineData("http://127.0.0.1:8090", true)]
    [InlineData("http://localhost:8090", true)]
    [InlineData("http://[::1]:8090", true)]
    [InlineData("http://127.0.0.1.example.org", false)]
    [InlineData("ftp://127.0.0.1", false)]
    [InlineData("", false)]
    public void Plain_http_counts_as_safe_only_to_this_machine(string url, bool safe) =>
        Assert.Equal(safe, WebRequest.IsSecureOrLoopback(url));
}

/// <summary>
/// Fetches url in a routine and keeps the answer together with the thread it resumed on, for the
/// test to compare with its own. Set url before calling Begin, as the routine reads it when it
/// makes the request.
/// </summary>
public sealed class FrameWatcherRoutine : Component
{
    public string url = "";
    public string? answer;
    public int thread;

    public void Begin() => StartRoutine(Fetch());

    IEnumerator<object?> Fetch()
    {
        var request = WebRequest.Get(url);
        // Yielding the request itself suspends the routine until the request is done, so Text is
        // complete on the next line.
        yield return request;
        answer = request.Text;
        thread = Environment.CurrentManagedThreadId;
    }
}
