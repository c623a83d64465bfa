/*
 * Checks the facade's download queue: how many media load at once, what starts next, when a
 * failure is retried and how a changed digest is handled. Each test asks for loaders, steps the
 * host so that requests go out, then ends them through the fake web and steps again so that the
 * states move on. One more test uses the real web to check which addresses it refuses.
 */
using Corvane;

namespace Kerbside.Game.Tests.Promotion;

public sealed class MediaQueueTests
{
    /// <summary>
    /// The default empty digest lets the tests answer with any bytes. For id "a" the cache file is
    /// 0_a.png, the 0 being the Icon type.
    /// </summary>
    static PromotResponseResourceInfo Media(string id, string? md5 = "") =>
        new()
        {
            resource_id = id,
            resource_type = PromotResourceType.Icon,
            name = id + ".png",
            md5 = md5,
            url = "https://media.test/" + id + ".png",
        };

    [Fact]
    public void At_most_five_downloads_run_and_each_completion_starts_the_next()
    {
        using var host = FakeWeb.StartFacadeGame(out var web, out var facade);
        var loaders = Enumerable.Range(0, 7).Select(i => facade.GetResourceLoader(true, Media("m" + i))!).ToList();
        host.Step();
        Assert.Equal(5, web.Pending.Count());
        // Seven are asked for and five go out; the last two wait in the order they were asked for.
        Assert.Equal(["m5", "m6"], facade.waitingInfoLoaderList.Select(l => l.resourceInfo.resource_id));
        Assert.All(loaders.Skip(5), l => Assert.Equal(PromotResourceInfoLoaderState.DelayInRequesting, l.state));

        // Requests are kept in the order sent, so the first pending one belongs to loaders[0]. Its
        // end frees a place, m5 takes it, and the count is five again.
        web.Pending.First().Answer([1, 2, 3]);
        host.Step(2);
        Assert.Equal(PromotResourceInfoLoaderState.Success, loaders[0].state);
        Assert.Equal(5, web.Pending.Count());
        Assert.Contains(web.Pending, r => r.url.EndsWith("m5.png", StringComparison.Ordinal));
    }

    [Fact]
    public void Failed_downloads_at_the_head_of_the_queue_do_not_stall_it()
    {
        using var host = FakeWeb.StartFacadeGame(out var web, out var facade);
        // With one place, a failed loader that kept it would hold up the others.
        facade.maxResourceLoading = 1;
        var a = facade.GetResourceLoader(true, Media("a"))!;
        var b = facade.GetResourceLoader(true, Media("b"))!;
        var c = facade.GetResourceLoader(true, Media("c"))!;
        host.Step();
        web.To("a.png").Single().Fail("HTTP/1.1 404 Not Found");
        host.Step(2);
        Assert.Equal(PromotResourceInfoLoaderState.Failed, a.state);
        web.To("b.png").Single().Fail("HTTP/1.1 404 Not Found");
        host.Step(2);
        Assert.Equal(PromotResourceInfoLoaderState.Failed, b.state);
        Assert.Single(web.To("c.png"));
        web.To("c.png").Single().Answer([9]);
        host.Step(2);
        Assert.Equal(PromotResourceInfoLoaderState.Success, c.state);
        // A failure is not tried again at once: a.png still has one request after b and c have had
        // their turns.
        Assert.Single(web.To("a.png"));
    }

    [Fact]
    public void Checks_every_frame_retry_a_failed_medium_only_after_the_delay()
    {
        using var host = FakeWeb.StartFacadeGame(out var web, out var facade);
        var media = Media("a");
        facade.GetResourceLoader(true, media);
        host.Step();
        web.To("a.png").Single().Fail("timeout");
        host.Step(2);
        // Callers may ask on each frame. These 60 frames must end before failReconnectDelay has
        // passed for the single request to hold.
        for (var i = 0; i < 60; i++)
        {
            facade.IsResourceReady(false, media);
            host.Step();
        }
        Assert.Single(web.To("a.png"));
        host.Run(facade.failReconnectDelay);
        // The retry comes from asking again once the delay is over.
        facade.IsResourceReady(false, media);
        host.Step();
        Assert.Equal(2, web.To("a.png").Count());
    }

    [Fact]
    public void A_changed_digest_fetches_the_medium_again_and_a_bad_copy_in_the_cache_is_replaced()
    {
        using var host = FakeWeb.StartFacadeGame(out var web, out var facade);
        var first = facade.GetResourceLoader(true, Media("a", ""))!;
        host.Step();
        web.To("a.png").Single().Answer([1]);
        host.Step(2);
        Assert.Equal(PromotResourceInfoLoaderState.Success, first.state);
        Assert.True(PromotCache.CheckCachesDirFileExit("0_a.png"));

        // The digest of the byte 2, while the cache holds the byte 1, so the stored copy cannot
        // match.
        var digest = Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(new byte[] { 2 }));
        var again = facade.GetResourceLoader(false, Media("a", digest))!;
        // The loader is found by its resource id, so the object callers already hold takes on the
        // new digest and loads again.
        Assert.Same(first, again);
        host.Step();
        // The cached file holds the old bytes: it is read, fails the digest, and is deleted.
        var read = web.Pending.Single();
        Assert.StartsWith("file://", read.url);
        // The fake does not read files itself, so the test passes on the real cached bytes.
        read.Answer(File.ReadAllBytes(PromotCache.GetCacheFullPath("0_a.png")));
        host.Step(2);
        Assert.Equal(PromotResourceInfoLoaderState.Failed, again.state);
        Assert.False(PromotCache.CheckCachesDirFileExit("0_a.png"));

        // The failed cache read counts as a failure like any other, so the delay must pass first.
        // With the file gone, the next attempt goes to the web address.
        host.Run(facade.failReconnectDelay);
        facade.GetResourceLoader(false, Media("a", digest));
        host.Step();
        web.Pending.Single(r => r.url.StartsWith("https:", StringComparison.Ordinal)).Answer([2]);
        host.Step(2);
        Assert.Equal(PromotResourceInfoLoaderState.Success, again.state);
        Assert.Equal([2], File.ReadAllBytes(PromotCache.GetCacheFullPath("0_a.png")));
    }

    [Fact]
    public void Media_from_other_than_web_addresses_are_never_fetched()
    {
        using var host = PromotGame.Start();
        var web = new PromotEngineWeb();
        var request = web.Get("file:///etc/passwd", 1000);
        // The refusal is immediate: the request is done without a step, and its error gives the
        // reason.
        Assert.True(request.isDone);
        Assert.Contains("only from http or https", request.error);
    }
}
