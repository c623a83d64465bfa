/*
 * Stands in for the network in the promotion tests, so that a test decides when and how a request
 * ends. Requests are recorded in one list; a Post whose path is in the answers table is finished
 * before it is returned, while Get and ReadFile requests stay pending until the test calls Answer
 * or Fail on them. StartFacadeGame installs the fake and hands back the facade, so tests call it
 * first and then step the host to let finished requests be noticed.
 */
using System.Text;
using Corvane;

namespace Kerbside.Game.Tests.Promotion;

/// <summary>A web whose answers the test gives: endpoints answer at once from a table, media wait to be answered.</summary>
public sealed class FakeWeb : IPromotWeb
{
    public readonly Dictionary<string, string> answers = [];
    public readonly List<FakeRequest> requests = [];

    public IEnumerable<FakeRequest> Pending => requests.Where(r => !r.isDone);

    public IEnumerable<FakeRequest> To(string part) =>
        requests.Where(r => r.url.Contains(part, StringComparison.Ordinal));

    public IPromotWebRequest Post(string url, byte[] body, int maxBytes)
    {
        var request = Add(url, Encoding.UTF8.GetString(body));
        var path = new Uri(url).AbsolutePath;
        if (answers.TryGetValue(path, out var json))
            request.Answer(json);
        return request;
    }

    public IPromotWebRequest Get(string url, int maxBytes) => Add(url, "");

    /// <summary>
    /// The prefix lets a test tell a cache read from a download by its url.
    /// </summary>
    public IPromotWebRequest ReadFile(string path, int maxBytes) => Add("file://" + path, "");

    FakeRequest Add(string url, string body)
    {
        var request = new FakeRequest(url, body);
        requests.Add(request);
        return request;
    }

    public static GameHost StartFacadeGame(out FakeWeb web, out CorvaneManagers facade)
    {
        var host = PromotGame.Start();
        // Settings go in before Reload so that it can pick them up.
        Settings.Set("promotion.address", "https://promo.test");
        Settings.Set("promotion.appKey", "0123456789abcdef0123456789abcdef");
        Settings.Set("promotion.appSecretId", "fedcba9876543210fedcba9876543210");
        PromotSettings.Reload();
        web = new FakeWeb();
        PromotWeb.Use(web);
        PromotDevice.Use(_ => true, _ => false);
        facade = CorvaneManagers.Instance!;
        return host;
    }
}

public sealed class FakeRequest(string url, string body) : IPromotWebRequest
{
    public readonly string url = url;
    public readonly string body = body;

    public bool isDone { get; private set; }

    public bool aborted { get; private set; }

    public bool KeepWaiting => !isDone;

    public string error { get; private set; } = "";

    public string text { get; private set; } = "";

    public byte[] bytes { get; private set; } = [];

    public void Answer(string json) => Answer(Encoding.UTF8.GetBytes(json));

    public void Answer(byte[] data)
    {
        bytes = data;
        text = Encoding.UTF8.GetString(data);
        isDone = true;
    }

    public void Fail(string why, string answerText = "")
    {
        error = why;
        text = answerText;
        isDone = true;
    }

    /// <summary>
    /// Sets the flag alone: an aborted request that was pending still counts as Pending.
    /// </summary>
    public void Abort() => aborted = true;
}
