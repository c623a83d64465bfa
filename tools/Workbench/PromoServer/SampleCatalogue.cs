/*
 * Builds the sample server's games, news and media once, in memory, and hands out JSON made from
 * them. The constructor makes 31 games, and each resource description is created together with the
 * bytes it describes, which go into a dictionary under the name its address ends in. The mode can
 * spoil the descriptions, but the stored bytes stay intact. Callers get filtered copies of games
 * through WithTypes, so the shared originals don't change.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Kerbside.Workbench.PromoServer;

/// <summary>The made-up games of the sample server, with their media drawn at start-up.</summary>
public sealed class SampleCatalogue
{
    /// <summary>
    /// The first six games are promoted and the next 25 are the others; both lists are slices of
    /// Games, so its order matters.
    /// </summary>
    public const int PromotedCount = 6;
    public const int OtherCount = 25;
    public const int PageSize = 10;

    static readonly string[] names =
    [
        "Harbour Haul",
        "Tram Town",
        "Ferry Fleet",
        "Snowplough Sprint",
        "Taxi Tally",
        "Cargo Crane",
        "Rail Yard",
        "Depot Dash",
        "Kerb Kings",
        "Bridge Builder",
    ];

    /// <summary>
    /// Keyed by the last part of the media address, such as "g00-icon.png".
    /// </summary>
    readonly Dictionary<string, byte[]> media = [];

    public SampleCatalogue(string baseAddress, PromoServerMode mode)
    {
        // Address and mode must be set before the loop, because MakeGame reads both while it
        // builds links and resources.
        BaseAddress = baseAddress;
        Mode = mode;
        for (var i = 0; i < PromotedCount + OtherCount; i++)
            Games.Add(MakeGame(i));
        AddMedia("news-map.png", SampleMedia.Picture(320, 180, 11));
        AddMedia("news-night.mp4", SampleMedia.Video(5));
    }

    public string BaseAddress { get; }

    public PromoServerMode Mode { get; }

    public List<JsonObject> Games { get; } = [];

    public IEnumerable<JsonObject> Promoted => Games.Take(PromotedCount);

    public IEnumerable<JsonObject> Others => Games.Skip(PromotedCount);

    public bool TryGetMedia(string name, out byte[] bytes) => media.TryGetValue(name, out bytes!);

    /// <summary>A copy of a game holding only the media of the wanted types.</summary>
    public static JsonObject WithTypes(JsonObject game, IReadOnlyCollection<int> types)
    {
        // The clone keeps the removals below away from the catalogue's own game, which other
        // requests read as well.
        var copy = (JsonObject)game.DeepClone();
        var resources = (JsonArray)copy["resources"]!;
        // Loops over a copied list, since removing from the array while enumerating it would
        // throw. An empty type list keeps everything.
        foreach (var resource in resources.ToList())
            if (types.Count > 0 && !types.Contains(TypeOf(resource!)))
                resources.Remove(resource);
        return copy;
    }

    /// <summary>
    /// Resource writes even types as numbers and odd ones as strings, so both forms are read here.
    /// </summary>
    static int TypeOf(JsonNode resource)
    {
        var value = resource["resource_type"]!.AsValue();
        return value.TryGetValue(out int number)
            ? number
            : int.Parse(value.GetValue<string>(), CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Built anew on each call, because the reply that takes the array becomes its parent. The
    /// items stand in the order 2, 1, 3 by "sort", so a client that ignores that member shows them
    /// in the wrong order.
    /// </summary>
    public JsonArray News()
    {
        var items = new JsonArray
        {
            new JsonObject
            {
                ["content"] = "New routes along the harbour this week!",
                ["sort"] = 2,
                ["link"] = StoreLink(0),
            },
            new JsonObject
            {
                ["content"] = "",
                ["image"] = MediaUrl("news-map.png") + "?v=1",
                ["sort"] = 1,
                ["link"] = StoreLink(1),
            },
            new JsonObject
            {
                ["content"] = "Night driving in Tram Town",
                ["video"] = MediaUrl("news-night.mp4"),
                ["sort"] = 3,
                ["link"] = Mode == PromoServerMode.FileLinks ? "file:///etc/passwd" : "https://maker.example/news",
            },
        };
        return items;
    }

    JsonObject MakeGame(int index)
    {
        var id = "g" + index.ToString("D2", CultureInfo.InvariantCulture);
        // Names repeat after ten with a number added: index 0 is "Harbour Haul", 10 is "Harbour
        // Haul 2" and 30 is "Harbour Haul 4".
        var name = names[index % names.Length] + (index >= names.Length ? " " + (index / names.Length + 1) : "");
        var resources = new JsonArray
        {
            Resource(id, 0, "icon.png", SampleMedia.Picture(128, 128, index)),
            Resource(id, 1, "wide.png", SampleMedia.Picture(512, 256, index + 40)),
            Resource(id, 2, "box.png", SampleMedia.Picture(300, 250, index + 80)),
            Resource(id, 3, "tall.jpg", SampleMedia.Jpeg(270, 480, index + 120)),
        };
        // Only games with an even index have a clip, so clients also meet games without one.
        if (index % 2 == 0)
            resources.Add(Resource(id, 4, "clip.mp4", SampleMedia.Video(index)));
        // The index varies the members so that many cases occur: every third game has a reward,
        // every fifth a price, and game 1 has an HTML entity in its name. Ratings run from 3.5 to
        // 4.9, as index % 15 / 10.0 is at most 1.4.
        return new JsonObject
        {
            ["name"] = index == 1 ? "Tram &amp; Train" : name,
            ["game_id"] = id,
            ["gtoken"] = index % 3 == 0 ? "50" : "0",
            ["gtoken_desc"] = index % 3 == 0 ? "Install and open for 50 coins" : "",
            ["price"] = index % 5 == 4 ? "0.99" : "",
            ["url"] = Mode == PromoServerMode.FileLinks ? "file:///etc/passwd" : StoreLink(index),
            ["interstitial"] = index % 2 == 0,
            ["install"] = index % 2 == 0 ? "1,000+ - 5,000+" : "500",
            ["rating_value"] = 3.5 + index % 15 / 10.0,
            ["rating_count"] = (120 + index * 37).ToString(CultureInfo.InvariantCulture),
            ["resources"] = resources,
            ["tags"] = new JsonArray
            {
                new JsonObject { ["tag_id"] = "t" + index % 3, ["name"] = "driving" },
            },
        };
    }

    JsonObject Resource(string gameId, int type, string fileName, byte[] bytes)
    {
        var stored = gameId + "-" + fileName;
        // The true bytes are stored before the mode alters anything, so WrongDigest serves an
        // intact file whose stated digest is wrong.
        AddMedia(stored, bytes);
        var resourceId = gameId + "r" + type;
        var digest = Convert.ToHexStringLower(MD5.HashData(bytes));
        var url = MediaUrl(stored);
        var name = fileName;
        switch (Mode)
        {
            case PromoServerMode.WrongDigest:
                digest = new string('0', 32);
                break;
            case PromoServerMode.DotDotNames:
                // Only the id and the name climb out of the folder; the address stays valid, so
                // the download itself works and the client's choice of file name is what gets
                // tested.
                resourceId = "../../../escaped" + type;
                name = "../../../escaped" + type + ".png";
                break;
            case PromoServerMode.FileLinks:
                url = "file:///etc/hostname";
                break;
        }
        return new JsonObject
        {
            ["resource_id"] = resourceId,
            ["resource_type"] = type % 2 == 0 ? type : type.ToString(CultureInfo.InvariantCulture),
            ["name"] = name,
            ["size"] = bytes.Length.ToString(CultureInfo.InvariantCulture),
            ["md5"] = digest,
            ["url"] = url,
        };
    }

    /// <summary>
    /// A name used twice keeps the later bytes.
    /// </summary>
    void AddMedia(string name, byte[] bytes) => media[name] = bytes;

    string MediaUrl(string name) => BaseAddress + "/media/" + name;

    static string StoreLink(int index) =>
        "https://store.example/store/apps/details?id=com.example.sample" + index.ToString(CultureInfo.InvariantCulture);
}
