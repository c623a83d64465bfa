/*
 * Checks how requests to the promotion server are signed and which server addresses the settings
 * accept. The signature tests start a host with fixed settings, then compare GetSign with a digest
 * worked out here, and with the query that SignConnectUrl writes into the url. The settings tests
 * go through stored values and Reload instead.
 */
using System.Security.Cryptography;
using System.Text;
using Corvane;

namespace Kerbside.Game.Tests.Promotion;

public sealed class SignatureTests
{
    const string Key = "0123456789abcdef0123456789abcdef";
    /// <summary>
    /// Its order differs from the key's, so the key, which does appear in the url, cannot be
    /// mistaken for the secret there.
    /// </summary>
    const string Secret = "fedcba9876543210fedcba9876543210";

    /// <summary>
    /// Puts the fixed settings in place once the host runs; the caller disposes the host.
    /// </summary>
    static GameHost Start()
    {
        var host = PromotGame.Start();
        PromotSettings.Use(
            new PromotSettings
            {
                address = "http://127.0.0.1:1",
                appKey = Key,
                appSecretId = Secret,
            }
        );
        return host;
    }

    [Fact]
    public void The_signature_is_the_digest_of_body_time_and_key_sorted_without_spaces()
    {
        using var host = Start();
        // Sorting goes by character code, not by culture. Here the 67 characters start with four
        // 0s and five 1s, the fifth being the time, and end with the two braces.
        var sorted = new string(("{}" + "1" + Secret + Key).OrderBy(c => (int)c).ToArray());
        var expected = Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(sorted)));
        Assert.Equal(expected, ServerConnector.GetSign("{}", "1"));
        Assert.NotEqual(expected, ServerConnector.GetSign("{}", "2"));
    }

    [Fact]
    public void Member_order_and_spaces_do_not_change_the_signature_but_other_characters_do()
    {
        using var host = Start();
        // Sorting makes member order irrelevant and spaces are dropped, but a changed bracket or a
        // tab stays in the sorted text and alters the digest.
        var sign = ServerConnector.GetSign("""{"a":"1","b":"2"}""", "1700000000000");
        Assert.Equal(sign, ServerConnector.GetSign("""{ "b":"2", "a":"1" }""", "1700000000000"));
        Assert.NotEqual(sign, ServerConnector.GetSign("""{"a":"1","b":"2"]""", "1700000000000"));
        Assert.NotEqual(sign, ServerConnector.GetSign("{\"a\":\"1\",\t\"b\":\"2\"}", "1700000000000"));
    }

    [Fact]
    public void The_query_carries_the_same_time_stamp_as_the_signature_and_never_the_secret()
    {
        using var host = Start();
        var url = "http://127.0.0.1:1/game/broadcast";
        // The url is extended in place, and the returned body is the exact text that was signed.
        var body = ServerConnector.SignConnectUrl(ref url, new PromotRequestBodyGameBroadcast("g", "en"));
        var query = System.Web.HttpUtility.ParseQueryString(new Uri(url).Query);
        Assert.Matches("^[0-9]{13}$", query["timestamp"]);
        // Signing again with the time from the query gives the same result only if one time stamp
        // served both.
        Assert.Equal(ServerConnector.GetSign(body, query["timestamp"]!), query["sign"]);
        Assert.Equal(Key, query["appkey"]);
        Assert.DoesNotContain(Secret, url);
    }
}

public sealed class SettingsTests
{
    [Theory]
    [InlineData("https://promo.example:8090", true)]
    [InlineData("http://127.0.0.1:5000", true)]
    [InlineData("http://[::1]:5000", true)]
    [InlineData("http://promo.example:8090", false)]
    [InlineData("ftp://promo.example", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void The_server_is_reached_over_https_or_on_this_machine_only(string address, bool allowed)
    {
        using var host = PromotGame.Start();
        Settings.Set("promotion.address", address);
        // Key and secret are filled in for each row, so the address alone decides whether the
        // settings count as configured.
        Settings.Set("promotion.appKey", "k");
        Settings.Set("promotion.appSecretId", "s3cr3t-value");
        PromotSettings.Reload();
        Assert.Equal(allowed, PromotSettings.Current.IsConfigured);
        // Checked for refused addresses too, where a message about the settings would be most
        // likely.
        Assert.DoesNotContain(host.LogLines, line => line.Contains("s3cr3t-value", StringComparison.Ordinal));
        Assert.DoesNotContain("s3cr3t-value", PromotSettings.Current.ToString());
    }
}
