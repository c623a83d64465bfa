/*
 * Checks the data records exchanged with the promotion service: answers to flag and game requests,
 * resource and news items, and event bodies. Answers read from JSON need a call to ExplainValues
 * before they are used, which parses the listed placements and tidies missing or null entries. The
 * other tests fill records directly and check what is derived from them, such as display texts,
 * cache file names and the kind of a news item. The Game helper at the end builds sample games for
 * other test classes too.
 */
using Corvane;

namespace Kerbside.Game.Tests.Promotion;

public sealed class RecordTests
{
    /// <summary>
    /// A missing or empty list allows every placement, but a list with no readable entry, such as
    /// "x", is still a list and allows none.
    /// </summary>
    [Theory]
    [InlineData(null, InterstitialAdPosition.GameFail, true)]
    [InlineData("", InterstitialAdPosition.GameFail, true)]
    [InlineData("2,4", InterstitialAdPosition.GamePause, false)]
    [InlineData("2,4", InterstitialAdPosition.GameComplete, true)]
    [InlineData("1,4,6", InterstitialAdPosition.GameFail, false)]
    [InlineData("x", InterstitialAdPosition.SplashScreen, false)]
    public void The_flag_answer_allows_the_listed_placements_only(
        string? listed,
        InterstitialAdPosition at,
        bool allowed
    )
    {
        using var host = PromotGame.Start();
        // Null leaves the field out of the JSON altogether, which is a different case from sending
        // it empty.
        var flag = JsonCustom.ToObject<PromotResponseBodyPromotFlag>(
            listed is null ? """{"code":"0000"}""" : $$"""{"code":"0000","enable_interstitial_pos":"{{listed}}"}"""
        )!;
        Assert.True(flag.CheckAllowInterstitialAd(at), "an answer not yet explained allows every placement");
        flag.ExplainValues();
        Assert.Equal(allowed, flag.CheckAllowInterstitialAd(at));
    }

    [Fact]
    public void Special_games_replace_the_inner_and_outside_lists()
    {
        var answer = new PromotResponseBodyOnPromotGames
        {
            special_games = [Game("s")],
            inner_games = [Game("i1"), Game("i2"), Game("i3"), Game("i4"), Game("i5")],
            ext_games = [Game("e")],
        };
        // The list already holds a game to show that filling it replaces its content: the result
        // is one game, "s", not two.
        var list = new List<PromotResponseGameInfoAndResource> { Game("old") };
        Assert.Equal(1, answer.SetPromotGameList(list));
        Assert.Equal("s", list[0].game_id);

        answer.special_games.Clear();
        // With no special games left, the five inner games come first and the outside one last, 5
        // + 1 = 6. The return value is the number of games in the list.
        Assert.Equal(6, answer.SetPromotGameList(list));
        Assert.Equal("e", list[^1].game_id);
    }

    [Fact]
    public void Received_games_are_made_safe_to_walk()
    {
        using var host = PromotGame.Start();
        // The answer mixes the shapes that would break a plain loop: a null game, a null resource
        // list and a tag list holding null. The name also carries an HTML entity.
        var answer = JsonCustom.ToObject<PromotResponseBodyUnPromotGames>(
            """{"code":"0000","games":[{"game_id":"1","name":"Bus &amp; Tram","resources":null},null,{"game_id":"2","tags":[null]}]}"""
        )!;
        // This call drops the null game and the null tag, turns the null resource list into an
        // empty one and decodes the entity.
        answer.ExplainValues();
        Assert.Equal(["1", "2"], answer.games.Select(g => g.game_id));
        Assert.Equal("Bus & Tram", answer.games[0].name);
        Assert.Empty(answer.games[0].resources);
        Assert.Empty(answer.games[1].tags);
    }

    /// <summary>
    /// Only the part before the dash is kept and put in brackets. Empty text stays empty, so no
    /// bare "()" appears.
    /// </summary>
    [Theory]
    [InlineData("1,000+ - 5,000+", "(1,000+)")]
    [InlineData("500", "(500)")]
    [InlineData("", "")]
    public void Install_counts_show_their_lower_bound(string install, string shown) =>
        Assert.Equal(shown, new PromotResponseGameInfo { install = install }.GetInstallCountShowString());

    [Fact]
    public void Ratings_show_one_decimal_with_a_point()
    {
        // 4.26 is rounded to 4.3, not cut to 4.2. A rating count that was never set gives empty
        // text, so the caller has nothing to show.
        Assert.Equal("(4.3)", new PromotResponseGameInfo { rating_value = 4.26f }.GetRatingValueShowString());
        Assert.Equal("", new PromotResponseGameInfo().GetRatingCountShowString());
    }

    /// <summary>
    /// The name is the type's number, an underscore, the id, and the extension of the resource's
    /// name; with an empty id the whole name takes the place of id and extension. Slashes,
    /// backslashes and colons become underscores. In "x./../../etc/passwd" the last dot starts the
    /// extension "./etc/passwd", which gives "0_9._etc_passwd". Without a name there is no file
    /// name at all.
    /// </summary>
    [Theory]
    [InlineData("123", PromotResourceType.ShortVideo, "clip.mp4", "4_123.mp4")]
    [InlineData("", PromotResourceType.ShortVideo, "clip.mp4", "4_clip.mp4")]
    [InlineData("77", PromotResourceType.Icon, "a.b.png", "0_77.png")]
    [InlineData("1", PromotResourceType.Icon, "", "")]
    [InlineData("../../evil", PromotResourceType.Icon, "x.png", "0_.._.._evil.png")]
    [InlineData("9", PromotResourceType.Icon, "x./../../etc/passwd", "0_9._etc_passwd")]
    [InlineData("", PromotResourceType.Icon, "/etc/passwd", "0__etc_passwd")]
    [InlineData("a\\b:c", PromotResourceType.Icon, "x.png", "0_a_b_c.png")]
    public void Cache_file_names_are_type_id_and_extension_and_never_a_path(
        string id,
        PromotResourceType type,
        string name,
        string expected
    )
    {
        var resource = new PromotResponseResourceInfo
        {
            resource_id = id,
            resource_type = type,
            name = name,
        };
        Assert.Equal(expected, resource.GetCacheFileName());
        Assert.DoesNotContain('/', resource.GetCacheFileName());
    }

    [Theory]
    [InlineData("https://h/a/b/pic.png?x=1", "pic.png", "pic")]
    [InlineData("https://h/a/b/pic.png", "pic.png", "pic")]
    public void A_news_image_is_named_after_the_end_of_its_address(string url, string name, string id)
    {
        // A news item carries only an address, so its resource is derived: the query is cut off,
        // the last segment is the name, and that name without its extension is the id.
        var item = new PromotResponseBroadcastInfo { image = url };
        Assert.Equal(name, item.imageResourceInfo!.name);
        Assert.Equal(id, item.imageResourceInfo.resource_id);
        Assert.Equal(PromotResourceType.BroadcastImage, item.imageResourceInfo.resource_type);
    }

    /// <summary>
    /// Either an image or a video is enough to count as media; the two are not told apart in the
    /// result.
    /// </summary>
    [Theory]
    [InlineData(null, null, "v", PromotBroadcastType.MediaOnly)]
    [InlineData("t", "i", null, PromotBroadcastType.TextAndMedia)]
    [InlineData("t", null, null, PromotBroadcastType.TextOnly)]
    [InlineData(null, null, null, PromotBroadcastType.None)]
    public void A_news_item_is_text_media_or_both(
        string? content,
        string? image,
        string? video,
        PromotBroadcastType kind
    ) =>
        Assert.Equal(
            kind,
            new PromotResponseBroadcastInfo
            {
                content = content,
                image = image,
                video = video,
            }.CheckBroadcastType()
        );

    /// <summary>
    /// None works as a wildcard in the list of wanted kinds, and an empty list accepts any kind as
    /// well. Only a list of real kinds filters.
    /// </summary>
    [Fact]
    public void A_None_among_the_wanted_kinds_accepts_the_rest()
    {
        PromotBroadcastType[] textOrAny = [PromotBroadcastType.TextOnly, PromotBroadcastType.None];
        PromotBroadcastType[] textOnly = [PromotBroadcastType.TextOnly];
        Assert.True(PromotResponseBroadcastInfo.CheckContainInDisplayTypes(textOrAny, PromotBroadcastType.MediaOnly));
        Assert.False(PromotResponseBroadcastInfo.CheckContainInDisplayTypes(textOnly, PromotBroadcastType.MediaOnly));
        Assert.True(PromotResponseBroadcastInfo.CheckContainInDisplayTypes([], PromotBroadcastType.MediaOnly));
    }

    [Fact]
    public void An_event_keeps_its_own_copy_of_the_resource_ids()
    {
        var shown = new List<string> { "r1" };
        var impression = new PromotEventBodyPromotIDs("g", shown);
        // The caller's list may be reused after the event is made, so changing it here must not
        // alter the ids already recorded.
        shown[0] = "r2";
        Assert.Equal(["r1"], impression.resource_ids);
    }

    /// <summary>
    /// Without media the game gets an empty resource list, not null. Resource ids join the game id
    /// and the type's number, so an icon of "g" is "g-0", and two media of the same type in one
    /// game would share an id.
    /// </summary>
    public static PromotResponseGameInfoAndResource Game(string id, params PromotResourceType[] media) =>
        new()
        {
            game_id = id,
            name = "Game " + id,
            url = "https://store.test/details?id=com.test." + id,
            resources = media
                .Select(t => new PromotResponseResourceInfo
                {
                    resource_id = id + "-" + (int)t,
                    resource_type = t,
                    name = "m.png",
                    url = "http://127.0.0.1/m",
                })
                .ToList(),
        };
}
