/*
 * Checks which links UrlOpener hands to the system, using a headless shell that records what it
 * was asked to open. Each test boots a game first, as the store address comes from Settings and
 * the permitted file locations from Folders.
 */
namespace Kerbside.Engine.Tests.Platform;

public sealed class UrlOpenerTests
{
    [Theory]
    [InlineData("https://example.org/page?x=1", "", "https://example.org/page?x=1")]
    [InlineData("http://example.org/", "", "http://example.org/")]
    [InlineData("mailto:help@example.org?subject=Bus", "", "mailto:help@example.org?subject=Bus")]
    [InlineData("market://details?id=org.kerbside.game", "", null)]
    [InlineData(
        "market://details?id=org.kerbside.game",
        "https://shop.test/apps/",
        "https://shop.test/apps/details?id=org.kerbside.game"
    )]
    [InlineData("market://details?id=x", "javascript:alert(1)", null)]
    [InlineData("ftp://example.org/file", "", null)]
    [InlineData("javascript:alert(1)", "", null)]
    [InlineData("intent://scan/#Intent;end", "", null)]
    [InlineData("file:///etc/passwd", "", null)]
    [InlineData("not a link", "", null)]
    [InlineData("", "", null)]
    public void Only_web_mail_and_store_links_reach_the_system(string url, string store, string? opened)
    {
        using var host = ServicesGame.Start();
        Settings.Set("store.webAddress", store);

        var done = UrlOpener.Open(url);

        Assert.Equal(opened is not null, done);
        Assert.Equal(opened is null ? [] : [opened], HeadlessServices.Shell.Opened);
    }

    [Fact]
    public void Files_open_only_inside_the_games_own_folders()
    {
        using var host = ServicesGame.Start();
        var picture = Path.Combine(Folders.Pictures, "shot.png");
        File.WriteAllBytes(picture, [1]);

        Assert.True(UrlOpener.Open(new Uri(picture).AbsoluteUri));
        // Two steps up from the pictures folder lead out of the game's folders, and Uri has
        // already resolved them in the address it gives.
        Assert.False(UrlOpener.Open(new Uri(Path.Combine(Folders.Pictures, "..", "..", "elsewhere.txt")).AbsoluteUri));
        // This path starts with the same characters as the data folder, so comparing bare prefixes
        // would wrongly let it in.
        Assert.False(UrlOpener.Open("file://" + Folders.Data + "-other/x.txt"));
        Assert.Single(HeadlessServices.Shell.Opened);
    }

    [Fact]
    public void A_store_link_without_a_store_address_is_only_logged()
    {
        using var host = ServicesGame.Start();
        UrlOpener.Open("market://search?q=pub:Kerbside");
        Assert.Contains(host.LogLines, l => l.Contains("market://search?q=pub:Kerbside"));
        Assert.Empty(HeadlessServices.Shell.Opened);
    }
}
