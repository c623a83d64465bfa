/*
 * Pins down how JsonCustom reads server answers and writes request bodies. Reading is lenient
 * about scalars written as text, which are converted or fall back to a default, but strict about
 * members of the wrong JSON kind, which make the whole conversion fail with null and a log line.
 * Writing gives compact ASCII text. The reading tests mostly convert into the Sample class and
 * also look at the host's log, since a default value alone does not show whether an error was
 * noticed.
 */
using Corvane;

namespace Kerbside.Game.Tests.Promotion;

public sealed class JsonCustomTests
{
    /// <summary>
    /// Holds a field for each kind of value under test. The defaults matter: an unreadable number
    /// gives 0 and an unreadable kind gives Icon, the same as untouched fields.
    /// </summary>
    public sealed class Sample
    {
        public bool flag;
        public int number;
        public float real;
        public double wide;
        public List<int> numbers = [];
        public PromotResourceType kind;
        public string? text;
    }

    /// <summary>
    /// Text is trimmed and compared without regard to case, so " TRUE " is on. A number must equal
    /// 1: 2 is off although it is not zero.
    /// </summary>
    [Theory]
    [InlineData("""{"flag":" TRUE "}""", true)]
    [InlineData("""{"flag":"On"}""", true)]
    [InlineData("""{"flag":""}""", false)]
    [InlineData("""{"flag":"yes"}""", false)]
    [InlineData("""{"flag":1}""", true)]
    [InlineData("""{"flag":2}""", false)]
    [InlineData("""{"flag":0}""", false)]
    public void Switches_read_on_only_for_on_1_and_true(string json, bool expected)
    {
        using var host = PromotGame.Start();
        Assert.Equal(expected, JsonCustom.ToObject<Sample>(json)!.flag);
    }

    /// <summary>
    /// The last argument counts logged parse errors. "4.2" is no whole number and gives 0 with one
    /// line, while empty text gives 0 silently.
    /// </summary>
    [Theory]
    [InlineData("""{"number":" 42 "}""", 42, 0)]
    [InlineData("""{"number":"4.2"}""", 0, 1)]
    [InlineData("""{"number":""}""", 0, 0)]
    [InlineData("""{"number":7}""", 7, 0)]
    public void Numbers_written_as_text_read_leniently(string json, int expected, int errorLines)
    {
        using var host = PromotGame.Start();
        Assert.Equal(expected, JsonCustom.ToObject<Sample>(json)!.number);
        Assert.Equal(errorLines, host.Lines("StringTryToParse").Count());
    }

    [Fact]
    public void Reals_are_read_in_the_invariant_culture_whatever_the_device()
    {
        using var host = PromotGame.Start();
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // The invariant culture is read-only, so a clone takes the comma. Under it, "4.5" read
            // by the current culture would not come out as 4.5.
            var comma = (System.Globalization.CultureInfo)System.Globalization.CultureInfo.InvariantCulture.Clone();
            comma.NumberFormat.NumberDecimalSeparator = ",";
            System.Globalization.CultureInfo.CurrentCulture = comma;
            var sample = JsonCustom.ToObject<Sample>("""{"real":"4.5","wide":"0.25"}""")!;
            // 4.5 and 0.25 are exact in binary, so they compare without a tolerance.
            Assert.Equal(4.5f, sample.real);
            Assert.Equal(0.25, sample.wide);
        }
        finally
        {
            // Restored even when an assertion throws, or the comma would leak into later code on
            // this thread.
            System.Globalization.CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// Brackets, quotes and spaces are dropped before the split. An empty or unreadable slot
    /// becomes 0, so "1,,2" keeps three positions, but wholly empty text gives an empty list rather
    /// than a single 0.
    /// </summary>
    [Theory]
    [InlineData("[1, 2 ,3]", new[] { 1, 2, 3 })]
    [InlineData("\"1,2,3\"", new[] { 1, 2, 3 })]
    [InlineData("1,,2", new[] { 1, 0, 2 })]
    [InlineData("x", new[] { 0 })]
    [InlineData("", new int[0])]
    public void Lists_of_numbers_come_from_comma_separated_text(string text, int[] expected)
    {
        using var host = PromotGame.Start();
        Assert.Equal(expected, JsonCustom.StringForceToListInt(text));
    }

    /// <summary>
    /// Names must match in case, and numbers count with or without quotes. A number without a
    /// member, such as 7, falls back to Icon and is logged.
    /// </summary>
    [Theory]
    [InlineData("\"ShortVideo\"", PromotResourceType.ShortVideo, false)]
    [InlineData("\"4\"", PromotResourceType.ShortVideo, false)]
    [InlineData("4", PromotResourceType.ShortVideo, false)]
    [InlineData("\"7\"", PromotResourceType.Icon, true)]
    [InlineData("\"shortvideo\"", PromotResourceType.Icon, true)]
    public void Resource_types_come_from_names_or_numbers(string value, PromotResourceType expected, bool logged)
    {
        using var host = PromotGame.Start();
        Assert.Equal(expected, JsonCustom.ToObject<Sample>("{\"kind\":" + value + "}")!.kind);
        Assert.Equal(logged, host.Lines("Error").Any());
    }

    /// <summary>
    /// Unknown members are skipped however they are nested. A bare 1.5 for a whole number fails the
    /// conversion, unlike the text "4.2", which reads as 0; a number is not turned into text
    /// either.
    /// </summary>
    [Theory]
    [InlineData("""{"unknown":{"deep":[1,2]},"number":3}""", true)]
    [InlineData("""{"text":5}""", false)]
    [InlineData("""{"number":1.5}""", false)]
    [InlineData("""{"number":null}""", false)]
    [InlineData("not json", false)]
    [InlineData("", false)]
    public void An_answer_converts_unless_a_member_has_the_wrong_kind(string json, bool converts)
    {
        using var host = PromotGame.Start();
        var sample = JsonCustom.ToObject<Sample>(json, out var success);
        Assert.Equal(converts, success);
        Assert.Equal(converts, sample is not null);
        Assert.Equal(!converts, host.Lines("Json To Sample Error").Any());
    }

    [Fact]
    public void A_deeply_nested_answer_fails_without_harm()
    {
        using var host = PromotGame.Start();
        // The 5000 nested arrays sit in a member that Sample lacks, so skipping must be bounded
        // too: a stack overflow cannot be caught in .NET and would end the test run.
        var json = "{\"unknown\":" + new string('[', 5000) + new string(']', 5000) + "}";
        Assert.Null(JsonCustom.ToObject<Sample>(json));
    }

    [Fact]
    public void Written_text_is_ascii_with_no_white_space()
    {
        var json = JsonCustom.ToJson(new PromotRequestBodyGameBroadcast("g<1>&'+", "\"é\\\n\t\u007f"));
        Assert.Equal("""{"game_id":"g<1>&'+","lang":"\"\u00E9\\\n\t\u007F"}""", json);
        Assert.All(json, c => Assert.InRange(c, ' ', '~'));
    }

    [Fact]
    public void A_request_body_holds_only_strings_and_lists_of_strings()
    {
        var body = new PromotRequestBodyResourceTypeAndPage(
            "b",
            PromotPlatformType.Android,
            2,
            [PromotResourceType.Icon, PromotResourceType.ShortVideo]
        );
        var json = JsonCustom.ToJson(body);
        using var document = System.Text.Json.JsonDocument.Parse(json);
        var root = document.RootElement;
        // GetString throws on a JSON number, so these reads check the kind as well as the value:
        // page 2 must arrive as "2", and Icon and ShortVideo as "0" and "4".
        Assert.Equal("b", root.GetProperty("bundle").GetString());
        Assert.Equal("0", root.GetProperty("platform").GetString());
        Assert.Equal("2", root.GetProperty("page").GetString());
        Assert.Equal(["0", "4"], root.GetProperty("resource_type").EnumerateArray().Select(e => e.GetString()));
    }
}
