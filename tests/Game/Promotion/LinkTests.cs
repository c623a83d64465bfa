/*
 * Checks how store links are rewritten, which links are refused and how an installed game is
 * recognised. Start replaces the device's opener with one that records links, so a test compares
 * what would have been opened with what it passed in.
 */
using Corvane;

namespace Kerbside.Game.Tests.Promotion;

public sealed class LinkTests
{
    static GameHost Start(List<string> opened, Func<string, bool>? installed = null)
    {
        var host = PromotGame.Start();
        PromotSettings.Use(new PromotSettings { androidStoreWebHost = "store.test" });
        PromotDevice.Use(
            url =>
            {
                opened.Add(url);
                return true;
            },
            installed
        );
        return host;
    }

    /// <summary>
    /// The page and parameter names match in any case, but the id keeps its own. A developer given
    /// by name becomes a publisher search, while the numeric 123 becomes a page on the host from
    /// the settings. Other web links pass unchanged.
    /// </summary>
    [Theory]
    [InlineData("https://store.test/store/apps/details?id=com.example.game", "market://details?id=com.example.game")]
    [InlineData("https://x.test/DETAILS?ID=Com.Example", "market://details?id=Com.Example")]
    [InlineData("https://x.test/search?q=pub:Maker", "market://search?q=pub:Maker")]
    [InlineData("https://x.test/developer?id=Maker", "market://search?q=pub:Maker")]
    [InlineData("https://x.test/dev?id=123", "https://store.test/store/apps/dev?id=123")]
    [InlineData("https://maker.test/news", "https://maker.test/news")]
    public void Store_links_open_in_the_store_form(string url, string opens)
    {
        var opened = new List<string>();
        using var host = Start(opened);
        Assert.True(PromotPlatform.OpenMarketPage(url));
        Assert.Equal([opens], opened);
    }

    /// <summary>
    /// The last case looks like a store page but has a file scheme, so the scheme must be judged
    /// before the details pattern is applied.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("intent://details?id=x")]
    [InlineData("not a link")]
    [InlineData("file:///tmp/details?id=com.x")]
    public void Only_web_and_store_links_are_opened(string url)
    {
        var opened = new List<string>();
        using var host = Start(opened);
        Assert.False(PromotPlatform.OpenMarketPage(url));
        Assert.Empty(opened);
    }

    [Fact]
    public void The_installed_check_ignores_parameters_after_the_package_and_asks_once()
    {
        var asked = new List<string>();
        using var host = Start(
            [],
            id =>
            {
                asked.Add(id);
                return id == "com.example.game";
            }
        );
        // The extra parameter must be cut off, or the device would be asked about the wrong
        // package. The second call is answered from memory, so one question is recorded.
        const string url = "https://store.test/details?id=com.example.game&hl=en";
        Assert.True(PromotPlatform.IsInstalled(PromotPlatformType.Android, url, 0));
        Assert.True(PromotPlatform.IsInstalled(PromotPlatformType.Android, url, 0));
        Assert.Equal(["com.example.game"], asked);
        Assert.False(
            PromotPlatform.IsInstalled(PromotPlatformType.Android, "https://store.test/details?id=com.other", 0)
        );
        Assert.False(PromotPlatform.IsInstalled(PromotPlatformType.IOS, url, 0));
        // The line comes from the iOS call, which answers false without asking the device.
        Assert.Single(host.Lines("didn't integrate IsInstalled"));
    }
}
