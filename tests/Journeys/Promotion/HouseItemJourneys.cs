/*
 * Builds house promotion items by hand and checks what they show, what they report and how large
 * the banner is. Card makes a single game card, and Item puts a promotion item with a main and an
 * additional card on its own canvas, so that the test can hide it, check it again and read its
 * cards. The first test needs the sample server and waits on its answers; the banner test works on
 * layout alone in an empty scene.
 */
using Corvane;

namespace Kerbside.Journeys.Promotion;

public sealed class HouseItemJourneys
{
    /// <summary>
    /// With video, the player draws into the card's own icon image and starts muted, so picture and
    /// film share one place on the card.
    /// </summary>
    static PromotDetailFillItem Card(Transform parent, bool withVideo = false)
    {
        var card = PromotDetailFillItem.Build(parent);
        if (withVideo)
            card.video = card.icon!.sceneObject.Add<PromotVideoPlayer>(v =>
            {
                v.videoImage = card.icon;
                v._mute = true;
            });
        return card;
    }

    /// <summary>
    /// Gives back the item and, through root, the part it shows and hides. The item sits on the
    /// canvas above that root, so it is still there to check for a game while its root is hidden.
    /// </summary>
    static T Item<T>(out SceneObject root, Action<T>? setUp = null)
        where T : PromotItem, new()
    {
        var canvas = PromotLook.Screen(typeof(T).Name, 800);
        root = PromotLook.Fill("Root", canvas.transform).sceneObject;
        // Only a PromotVideo gets a player, and only on its main card; the additional card makes
        // do with the icon.
        var main = Card(root.transform, typeof(T) == typeof(PromotVideo));
        var extra = Card(root.transform);
        // A lambda cannot capture an out parameter, so the root is handed over through a local.
        var shown = root;
        return canvas.Add<T>(item =>
        {
            item.itemRoot = shown;
            item.detailItem = main;
            item.additionDetailItems = [extra];
            item.updateTimeInterval = 5;
            // Runs after the common values, so a caller can add to them or replace them.
            setUp?.Invoke(item);
        });
    }

    [Fact]
    public async Task Video_and_any_kind_items_show_a_ready_game_on_every_card_and_report_again_only_after_a_return()
    {
        await using var journey = await PromoJourney.Start();
        PromotDevice.ApplicationId = "com.example.kerbside";
        var facade = CorvaneManagers.Instance!;
        facade.promotListResourceTypes = [PromotResourceType.Icon, PromotResourceType.ShortVideo];
        facade.promotVideoResourceTypes = [PromotResourceType.ShortVideo];

        var video = Item<PromotVideo>(out var videoRoot);
        var any = Item<PromotItem_UnSpecialItem>(
            out var anyRoot,
            i => i.resourceTypes = [PromotResourceType.Icon, PromotResourceType.ShortVideo]
        );
        // The facade has not been started yet, so the items have had 31 frames to look for a game
        // and must still be hidden and waiting.
        journey.Host.Step(31);
        Assert.False(videoRoot.Active, "nothing is ready before the server has answered");
        Assert.True(video.WaitToShow);

        facade.Init("", "English");
        Assert.True(await journey.Until(() => video.HasGame && any.HasGame, 1200));
        // The additional card repeats the main card's game; the item does not pick a second one
        // for it.
        Assert.Same(video.detailItem!.Game, video.additionDetailItems[0].Game);
        Assert.Same(any.detailItem!.Game, any.additionDetailItems[0].Game);
        Assert.True(any.detailItem.Game!.HasResources([PromotResourceType.ShortVideo]));
        Assert.True(await journey.Until(() => video.detailItem.video!.videoCtrl!.url.Length > 0));

        // Seen for two seconds: one impression per card, and none again while the same game stays. House items
        // may send their batch at once, so what the server received counts too.
        int Reported() =>
            facade.currentDisplayedEventIds.Count
            + facade.inSendingDisplayedEventIds.Count
            + journey
                .Server.Received.Where(r => r.Endpoint == "/statistic/resource/show")
                .Sum(r => r.Json?["info"]?.AsArray().Count ?? 0);
        journey.Host.Run(2.5);
        // An event moves from the sending list to the server's received list, so counting during a
        // send could count it twice. Waiting for the sending list to empty rules that out.
        await journey.Until(() => facade.inSendingDisplayedEventIds.Count == 0);
        var reported = Reported();
        // Two items with two cards each make at least four impressions. More is allowed, because
        // an item may have changed its game in the meantime.
        Assert.True(reported >= 4, $"{reported}");
        // The video card reports its video and its icon.
        var idCounts = facade
            .currentDisplayedEventIds.Select(e => e.resource_ids.Count)
            .Concat(
                journey
                    .Server.Received.Where(r => r.Endpoint == "/statistic/resource/show")
                    .SelectMany(r => r.Json?["info"]?.AsArray() ?? [])
                    .Select(e => e?["resource_ids"]?.AsArray().Count ?? 0)
            );
        Assert.Contains(2, idCounts);
        var before = Reported();
        // The parent of the root is the canvas that carries the item, so this switches the item
        // itself off and on, as when a player leaves a screen and comes back.
        anyRoot.transform.parent!.sceneObject.SetActive(false);
        anyRoot.transform.parent.sceneObject.SetActive(true);
        any.CheckInfoState();
        journey.Host.Run(2.5);
        await journey.Until(() => facade.inSendingDisplayedEventIds.Count == 0);
        Assert.True(Reported() > before, "a return reports the cards again");

        // Promotion switched off: the next check hides the items and clears their cards.
        facade.Init(false);
        // Called directly, so that the test does not have to wait for the item's five-second
        // interval.
        video.CheckInfoState();
        Assert.False(videoRoot.Active);
        Assert.Null(video.detailItem.Game);
        Assert.Null(video.additionDetailItems[0].Game);
        Assert.Empty(journey.Host.Failures);
    }

    /// <summary>
    /// First row: half of 800 is 400 wide, and half the height of 100 puts the centre 50 above the
    /// bottom edge. Second row: a quarter of 1080.7 is 270.175, of which 270 remains, and the
    /// centre lies 25 below the top edge, hence the minus.
    /// </summary>
    [Theory]
    [InlineData(PromotBannerPosition.Botton, 0.5f, 100f, 800f, 400f, 50f)]
    [InlineData(PromotBannerPosition.Top, 0.25f, 50f, 1080.7f, 270f, -25f)]
    public void The_banner_sits_centred_on_its_edge_at_its_presets_size(
        PromotBannerPosition position,
        float share,
        float height,
        float referenceWidth,
        float width,
        float centre
    )
    {
        using var host = GameHost.Start(() => Scenes.AddToBuild(new SceneDefinition("Promo", _ => { })), "banner");
        var holder = PromotHouseAdLook.Banner();
        holder.Get<CanvasScaler>()!.referenceResolution = new Vector2(referenceWidth, 450);
        var banner = holder.Get<PromotBanner>()!;
        // The decoys surround the right preset: the first has another type, and the third has the
        // right type but comes later, so the first match must win.
        banner.bannerSizeLandscapePreset =
        [
            new()
            {
                type = PromotBannerType.SmartBanner,
                lengthRation = 1,
                heightPreset = 10,
            },
            new()
            {
                type = PromotBannerType.Banner,
                lengthRation = share,
                heightPreset = height,
            },
            new()
            {
                type = PromotBannerType.Banner,
                lengthRation = 0.1f,
                heightPreset = 10,
            },
        ];
        banner.SetToTargetLayout(PromotBannerType.Banner, position);
        var card = banner.detailItem!.Get<UiRect>()!;
        Assert.Equal(new Vector2(width, height), card.SizeDelta);
        Assert.Equal(new Vector2(0.5f, position == PromotBannerPosition.Botton ? 0 : 1), card.AnchorMin);
        Assert.Equal(centre, card.AnchoredPosition.Y);

        // With no preset to be found, the layout call must leave the card at the size it had and
        // must not fail.
        banner.bannerSizeLandscapePreset = [];
        banner.SetToTargetLayout(PromotBannerType.SmartBanner, PromotBannerPosition.Top);
        Assert.Equal(new Vector2(width, height), card.SizeDelta);
    }
}
