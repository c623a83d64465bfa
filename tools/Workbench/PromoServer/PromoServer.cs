/*
 * Runs a small HTTP server on the loopback address that plays the promotion service, for tests and
 * as a command of its own. StartAsync binds the port first and only then builds the catalogue,
 * because the addresses inside the catalogue contain that port. Each POST goes through Answer,
 * which records it, checks its signature, applies the chosen failure mode and otherwise lets Reply
 * build the JSON from the catalogue; media are served by plain GET. The mode is fixed at start:
 * some modes act in Answer, others change what the catalogue holds. Disposal must cancel held
 * requests before it stops the host.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Kerbside.Workbench.PromoServer;

/// <summary>
/// A sample cross-promotion server on this machine only: the thirteen endpoints, each checking the signature of
/// what it receives, made-up games and their media. Tests start one on a free port; the Workbench runs one until
/// stopped.
/// </summary>
public sealed class PromoServer : IAsyncDisposable
{
    /// <summary>
    /// Map registers each of these paths for POST. Reply adds data for the first five; the eight
    /// statistic paths get only the code "0000" and "ok".
    /// </summary>
    public static readonly string[] Endpoints =
    [
        "/game/promote/enable",
        "/game/promote/active/list",
        "/game/promote/inactive/list",
        "/game/resource/list",
        "/game/broadcast",
        "/statistic/resource/show",
        "/statistic/resource/click",
        "/statistic/game/start",
        "/statistic/game/install",
        "/statistic/game/innerinstall",
        "/statistic/game/innerfirstclick",
        "/statistic/game/inneratclick",
        "/statistic/game/favorite",
    ];

    readonly WebApplication app;
    /// <summary>
    /// Stays null until StartAsync knows the bound port, so it can't be set in the constructor.
    /// </summary>
    SampleCatalogue catalogue = null!;
    /// <summary>
    /// Requests are handled concurrently, so the record is a concurrent queue; Received hands out a
    /// snapshot that later requests don't change.
    /// </summary>
    readonly ConcurrentQueue<PromoServerRequest> received = new();
    /// <summary>
    /// Cancelled on disposal to release the requests that Silent mode is holding open.
    /// </summary>
    readonly CancellationTokenSource stopping = new();

    PromoServer(WebApplication app, string appKey, string appSecretId, PromoServerMode mode)
    {
        this.app = app;
        AppKey = appKey;
        AppSecretId = appSecretId;
        Mode = mode;
    }

    /// <summary>The base address, "http://127.0.0.1:" and the port.</summary>
    public string Address { get; private set; } = "";

    public string AppKey { get; }

    public string AppSecretId { get; }

    public PromoServerMode Mode { get; }

    public SampleCatalogue Catalogue => catalogue;

    /// <summary>Every request to an endpoint, in the order they came, with whether its signature held.</summary>
    public IReadOnlyList<PromoServerRequest> Received => [.. received];

    /// <summary>The settings.json text that points the game at this server.</summary>
    public string SettingsJson =>
        new JsonObject
        {
            ["promotion"] = new JsonObject
            {
                ["address"] = Address,
                ["appKey"] = AppKey,
                ["appSecretId"] = AppSecretId,
                ["androidStoreWebHost"] = "store.example",
            },
        }.ToJsonString(new JsonSerializerOptions { WriteIndented = true });

    /// <summary>Starts a server on a free loopback port; keys are made at random unless given.</summary>
    public static async Task<PromoServer> StartAsync(
        PromoServerMode mode = PromoServerMode.Normal,
        string? appKey = null,
        string? appSecretId = null,
        int port = 0
    )
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(options =>
        {
            // Port 0 lets the system pick a free port, so several servers can run side by side.
            options.Listen(IPAddress.Loopback, port);
            // 1 << 20 is 1,048,576 bytes, the largest request body Kestrel will accept here.
            options.Limits.MaxRequestBodySize = 1 << 20;
        });
        var app = builder.Build();
        var server = new PromoServer(app, appKey ?? RandomHex(), appSecretId ?? RandomHex(), mode);
        // Routes must be in place before the host starts. The handlers read the catalogue field
        // only when a request comes, so it may still be null at this point.
        server.Map();
        await app.StartAsync().ConfigureAwait(false);
        // Only after the start does Urls hold the real port; with port 0 it isn't known earlier.
        var bound = new Uri(app.Urls.First(u => u.StartsWith("http://", StringComparison.Ordinal)));
        server.Address = "http://127.0.0.1:" + bound.Port;
        server.catalogue = new SampleCatalogue(server.Address, mode);
        // Starting and then stopping gives a real address whose port has no listener any more, so
        // connections to it are refused.
        if (mode == PromoServerMode.Refused)
            await app.StopAsync().ConfigureAwait(false);
        return server;
    }

    /// <summary>
    /// Blocks until the server is up, for callers that can't await.
    /// </summary>
    public static PromoServer Start(PromoServerMode mode = PromoServerMode.Normal) =>
        StartAsync(mode).GetAwaiter().GetResult();

    /// <summary>The Workbench verb: serves until Ctrl+C, after printing the settings. Options: --port N, --mode NAME.</summary>
    public static int Run(string[] args)
    {
        var port = 0;
        var mode = PromoServerMode.Normal;
        // The ++i inside each condition consumes the option's value, so the loop moves on to the
        // next option. Mode names match in any letter case: "--mode notjson" picks NotJson. An
        // option that isn't known, or has no value after it, ends the command with exit code 2.
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--port" && i + 1 < args.Length && int.TryParse(args[++i], out var p))
                port = p;
            else if (
                args[i] == "--mode"
                && i + 1 < args.Length
                && Enum.TryParse(args[++i], true, out PromoServerMode m)
            )
                mode = m;
            else
            {
                Console.Error.WriteLine($"promo-server: unknown option {args[i]}; use --port N and --mode NAME");
                Console.WriteLine("FAIL");
                return 2;
            }
        }
        var server = StartAsync(mode, port: port).GetAwaiter().GetResult();
        Console.WriteLine("Save this as settings.json in the game's data folder:");
        Console.WriteLine(server.SettingsJson);
        Console.WriteLine(
            $"Serving {Endpoints.Length} endpoints and media at {server.Address} ({mode}); Ctrl+C stops."
        );
        var done = new ManualResetEventSlim();
        Console.CancelKeyPress += (_, e) =>
        {
            // Without this the runtime would end the process at once, and the disposal and final
            // count below would not run. The signal handler for SIGTERM does the same.
            e.Cancel = true;
            done.Set();
        };
        // A plain kill stops it as well, so that a script can end the server it started.
        using var terminate = PosixSignalRegistration.Create(
            PosixSignal.SIGTERM,
            signal =>
            {
                signal.Cancel = true;
                done.Set();
            }
        );
        done.Wait();
        // Disposed before the count is printed, so that requests still in flight have been wound
        // up and recorded.
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Console.WriteLine($"OK: served {server.Received.Count} requests");
        return 0;
    }

    public async ValueTask DisposeAsync()
    {
        // Must come before StopAsync, which waits for running requests: a Silent answer ends only
        // when this token is cancelled.
        stopping.Cancel();
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }

    /// <summary>The signature the game must send: SHA-1 of body, time stamp, secret and key, spaces dropped, sorted.</summary>
    public static string Sign(string body, string timeStamp, string appSecretId, string appKey)
    {
        // The four parts are joined without separators, then the characters are sorted by code
        // value. Body "b a", stamp "1", secret "d" and key "c" give "ba1dc", then "1abcd", which
        // is hashed. Only the space character is dropped; tabs and line breaks stay in. The result
        // is 40 lower-case hex digits.
        var chars = (body + timeStamp + appSecretId + appKey).Replace(" ", "", StringComparison.Ordinal).ToCharArray();
        Array.Sort(chars);
        return Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(chars)));
    }

    void Map()
    {
        // Each pass has its own endpoint variable, so every handler keeps the path it was
        // registered for.
        foreach (var endpoint in Endpoints)
            app.MapPost(endpoint, (Func<HttpContext, Task<IResult>>)(context => Answer(endpoint, context)));
        app.MapGet("/media/{name}", (string name) => Media(name));
    }

    /// <summary>
    /// The order matters: the request is recorded first, so that Received also shows badly signed
    /// ones, then the signature is checked, and only then does the failure mode act. A badly signed
    /// request therefore gets 403 in whichever mode it is answered.
    /// </summary>
    async Task<IResult> Answer(string endpoint, HttpContext context)
    {
        using var reader = new StreamReader(context.Request.Body, Encoding.UTF8);
        // The signature covers the body text as sent, so it is read whole and kept raw; parsing
        // and writing it again could change spacing or order.
        var body = await reader.ReadToEndAsync().ConfigureAwait(false);
        var query = context.Request.Query;
        var timeStamp = query["timestamp"].ToString();
        // All is true for an empty string, so the length test is what turns away a missing time
        // stamp. Missing query values fail the comparisons in the same way.
        var signed =
            query["appkey"] == AppKey
            && timeStamp.Length > 0
            && timeStamp.All(char.IsAsciiDigit)
            && query["sign"] == Sign(body, timeStamp, AppSecretId, AppKey);
        JsonNode? parsed = null;
        // A body that isn't JSON leaves parsed null and the request is still recorded. JSON that
        // isn't an object, such as an array, is recorded with a null Json too.
        try
        {
            parsed = JsonNode.Parse(body);
        }
        catch (JsonException) { }
        received.Enqueue(new PromoServerRequest(endpoint, body, parsed as JsonObject, signed));
        if (!signed)
            return Json(new JsonObject { ["code"] = "1003", ["msg"] = "bad signature" }, 403);
        // Normal, WrongDigest, DotDotNames and FileLinks have no case here and fall through to the
        // usual reply; the last three show up in the catalogue's data instead.
        switch (Mode)
        {
            case PromoServerMode.Silent:
                // Waits with no time limit until disposal cancels the token. The empty
                // continuation absorbs the cancellation, so the handler ends normally with 503
                // instead of throwing.
                await Task.Delay(Timeout.Infinite, stopping.Token).ContinueWith(_ => { }).ConfigureAwait(false);
                return Results.StatusCode(503);
            case PromoServerMode.ServerError:
                // The body claims the success code "0000" while the status is 500, so a client
                // that looks at the body alone would take this for success.
                return Results.Text("""{"code":"0000","msg":"but status 500"}""", "application/json", null, 500);
            case PromoServerMode.NotJson:
                return Results.Text("<html><body>Gateway says hello</body></html>", "text/html");
            case PromoServerMode.WrongTypes:
                // Valid JSON with the success code, but with an object where a flag belongs and a
                // string, number or object where arrays belong.
                return Results.Text(
                    """{"code":"0000","enable_promote_other":{"x":1},"special_games":"none","games":7,"results":{},"result":"x"}""",
                    "application/json"
                );
            case PromoServerMode.DeeplyNested:
                // The 100,000 opened arrays are all closed again, so the text is well formed and
                // only its depth is unusual.
                return Results.Text(
                    "{\"code\":\"0000\",\"x\":" + new string('[', 100_000) + new string(']', 100_000) + "}",
                    "application/json"
                );
            case PromoServerMode.Huge:
                // 20 << 20 makes a message of 20,971,520 characters.
                return Results.Text(
                    "{\"code\":\"0000\",\"msg\":\"" + new string('x', 20 << 20) + "\"}",
                    "application/json"
                );
        }
        // A body that wasn't a JSON object counts as an empty one, so Reply can look up members
        // without a null check.
        return Json(Reply(endpoint, parsed as JsonObject ?? []), 200);
    }

    JsonObject Reply(string endpoint, JsonObject request)
    {
        // Entries must be JSON strings holding whole numbers; a JSON number fails the conversion
        // to string. A missing list becomes an empty one, which WithTypes takes as no filter.
        var types = (request["resource_type"] as JsonArray)?.Select(t => int.Parse((string)t!)).ToList() ?? [];
        var reply = new JsonObject { ["code"] = "0000", ["msg"] = "ok" };
        switch (endpoint)
        {
            case "/game/promote/enable":
                // The flags below deliver their values in different forms: a JSON true, "on", "1",
                // "true" and an empty string.
                reply["enable_promote_other"] = true;
                reply["enable_cash_ad_banner"] = "on";
                reply["enable_cash_ad_interstitial"] = "";
                reply["enable_cash_ad_rewardedvideo"] = "1";
                reply["enable_offerwall"] = "on";
                reply["enable_moregame_interstitial"] = "true";
                reply["enable_interstitial_pos"] = "1,2,3,4,5,6";
                reply["account_id"] = "maker-1";
                reply["game_id"] = "kerbside";
                reply["account_url"] = "https://store.example/store/apps/dev?id=4242";
                reply["game_url"] = "https://store.example/store/apps/details?id=com.example.kerbside";
                break;
            case "/game/promote/active/list":
                // WithTypes returns fresh copies, which is needed because a JSON node can have
                // only one parent. Of the six promoted games, the first four become inner games
                // and the last two external ones.
                var promoted = catalogue.Promoted.Select(g => SampleCatalogue.WithTypes(g, types)).ToList();
                reply["special_games"] = new JsonArray();
                reply["inner_games"] = new JsonArray([.. promoted.Take(4)]);
                reply["ext_games"] = new JsonArray([.. promoted.Skip(4)]);
                break;
            case "/game/promote/inactive/list":
                // Pages count from 1 and arrive as a string; a missing or unreadable page means 1.
                // With 25 games at 10 a page, page 3 holds 5 and page 4 is an empty list, not an
                // error.
                var page = int.TryParse((string?)request["page"], out var number) ? number : 1;
                var games = catalogue
                    .Others.Skip((page - 1) * SampleCatalogue.PageSize)
                    .Take(SampleCatalogue.PageSize)
                    .Select(g => SampleCatalogue.WithTypes(g, types));
                reply["games"] = new JsonArray([.. games]);
                break;
            case "/game/resource/list":
                var results = new JsonArray();
                // Each wanted game carries its own type list, and results keep the order of the
                // request. Unknown ids are left out, so there may be fewer results than ids.
                foreach (var wanted in request["game_ids"] as JsonArray ?? [])
                {
                    var id = (string?)wanted?["game_id"];
                    var game = catalogue.Games.FirstOrDefault(g => (string?)g["game_id"] == id);
                    if (game is null)
                        continue;
                    var wantedTypes =
                        (wanted!["resource_type"] as JsonArray)?.Select(t => int.Parse((string)t!)).ToList() ?? [];
                    // The resources array still belongs to the copy WithTypes made, and a node
                    // with a parent can't be added elsewhere, hence the clone.
                    results.Add(
                        new JsonObject
                        {
                            ["game_id"] = id,
                            ["resources"] = SampleCatalogue.WithTypes(game, wantedTypes)["resources"]!.DeepClone(),
                        }
                    );
                }
                reply["results"] = results;
                break;
            case "/game/broadcast":
                reply["result"] = catalogue.News();
                break;
        }
        return reply;
    }

    /// <summary>
    /// Looks the name up in the catalogue's memory, so no file path is ever built from it. Media
    /// requests need no signature, aren't recorded in Received and ignore the failure modes handled
    /// in Answer.
    /// </summary>
    IResult Media(string name)
    {
        if (!catalogue.TryGetMedia(name, out var bytes))
            return Results.NotFound();
        var type =
            name.EndsWith(".mp4", StringComparison.Ordinal) ? "video/mp4"
            : name.EndsWith(".jpg", StringComparison.Ordinal) ? "image/jpeg"
            : "image/png";
        return Results.Bytes(bytes, type);
    }

    static IResult Json(JsonObject body, int status) =>
        Results.Text(body.ToJsonString(), "application/json", Encoding.UTF8, status);

    /// <summary>
    /// 16 random bytes make 32 hex digits.
    /// </summary>
    static string RandomHex() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
}

/// <summary>One request the server received: which endpoint, its body as sent, and whether it was signed right.</summary>
public sealed record PromoServerRequest(string Endpoint, string Body, JsonObject? Json, bool Signed);
