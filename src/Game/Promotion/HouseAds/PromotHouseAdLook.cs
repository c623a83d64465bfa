/*
 * Builds the house ads' object trees in code and wires them to the components that run them. Each
 * builder puts a PromotItem on an outer holder, and a Root beneath it holding a
 * PromotDetailFillItem card. The item checks for a ready game, fills the card and switches Root;
 * the holder has to stay active meanwhile, or the item's frame checks stop and a hidden ad cannot
 * come back. Banner and Interstitial return a whole screen, which fits the look callback of
 * PromotItem.CheckAndCreate, while VideoTile and Spotlight build under a parent the caller owns
 * and return the item.
 */
namespace Corvane;

/// <summary>The house banner and interstitials in the game's look.</summary>
public static class PromotHouseAdLook
{
    /// <summary>A navy strip with the game's icon, name and an amber button.</summary>
    public static SceneObject Banner()
    {
        var holder = PromotLook.Screen("PromotBanner", 850);
        var root = PromotLook.Fill("Root", holder.transform);
        // A starting rectangle, 320 by 50 at the top centre. The card sits on this strip, so
        // PromotBanner.FreshLayout replaces its pivot, anchors, size and position, and leaves it
        // as built only when no preset matches.
        var strip = PromotLook.Box("Strip", root.transform, new(0.5f, 1), new(0.5f, 1), new(-160, -50), new(160, 0));
        PromotLook.Panel(strip, PromotLook.navy);
        var card = strip.sceneObject.Add<PromotDetailFillItem>();
        card.icon = PromotLook
            .Box("Icon", strip.transform, new(0, 0.5f), new(0, 0.5f), new(6, -20), new(46, 20))
            .sceneObject.Add<Image>();
        // Stretches with the strip between the fixed icon and button: at 320 wide the name gets
        // 320 - 54 - 96 = 170 units, and a smart banner gives it the rest of its width.
        card.title = PromotLook.Label(
            PromotLook.Box("Name", strip.transform, new(0, 0), new(1, 1), new(54, 4), new(-96, -4)),
            "",
            14,
            FontWeight.Bold,
            TextAnchor.MiddleLeft
        );
        card.downloadButton = PromotLook.ActionButton(
            PromotLook.Box("Get", strip.transform, new(1, 0.5f), new(1, 0.5f), new(-88, -15), new(-8, 15)),
            "Get",
            PromotLook.amber,
            card.Click,
            14
        );
        // Both directions: 320 units wide, or the whole width for a smart banner, 50 high.
        List<PromotBanner.PromotBannerSizePreset> presets =
        [
            new()
            {
                // The width is a share of the canvas's reference width, so 320 holds for a
                // reference of 800, the value FreshLayout also falls back to without a scaler: 0.4
                // * 800 = 320.
                type = PromotBannerType.Banner,
                lengthRation = 0.4f,
                heightPreset = 50,
            },
            new()
            {
                type = PromotBannerType.SmartBanner,
                lengthRation = 1,
                heightPreset = 50,
            },
        ];
        holder.Add<PromotBanner>(b =>
        {
            b.itemRoot = root.sceneObject;
            b.detailItem = card;
            // Both fields hold the same list, so a preset changed through one changes for the
            // other direction too.
            b.bannerSizeLandscapePreset = presets;
            b.bannerSizePortraitPreset = presets;
        });
        return holder;
    }

    /// <summary>A shaded screen with the game's large picture, name, an install button and a way out.</summary>
    public static SceneObject Interstitial(bool fullScreen)
    {
        var holder = PromotLook.Screen(fullScreen ? "PromotFullScreenInterstital" : "PromotInterstital", 870);
        var root = PromotLook.Fill("Root", holder.transform);
        PromotLook.Panel(root, PromotLook.shade, rounded: false);
        PromotLook.HoldsLevelTime(root);
        // The windowed form is 520 by 340 around the screen's centre; the children below are
        // anchored to the panel's edges, so one set of offsets serves both forms.
        var panel = fullScreen
            ? PromotLook.Fill("Panel", root.transform, 16)
            : PromotLook.Box("Panel", root.transform, new(0.5f, 0.5f), new(0.5f, 0.5f), new(-260, -170), new(260, 170));
        PromotLook.Panel(panel, PromotLook.navy);
        var card = panel.sceneObject.Add<PromotDetailFillItem>();
        // Follows the same flag as the item type added at the end; the two must agree, since the
        // item decides which ready list the game is picked from.
        card.mediaType = fullScreen ? PromotResourceType.FullScreenHouseAd : PromotResourceType.InterstitialHouseAd;
        // Leaves 70 units below for the buttons and 56 above for the name; in the windowed panel
        // the picture gets 488 by 214.
        var picture = PromotLook.Box("Picture", panel.transform, new(0, 0), new(1, 1), new(16, 70), new(-16, -56));
        card.icon = picture.sceneObject.Add<Image>();
        card.icon.preserveAspect = true;
        card.title = PromotLook.Label(
            PromotLook.Box("Name", panel.transform, new(0, 1), new(1, 1), new(16, -50), new(-16, -12)),
            "",
            20,
            FontWeight.Heavy
        );
        card.downloadButton = PromotLook.ActionButton(
            PromotLook.Box("Install", panel.transform, new(0.5f, 0), new(0.5f, 0), new(-170, 14), new(-10, 54)),
            "Install",
            PromotLook.amber,
            card.Click,
            17
        );
        // Declared before the close button because the button's handler captures the variable, not
        // its value. It is still null while the tree is built and is assigned below, so a click
        // finds the finished item. Closing deactivates the holder the item sits on, which takes
        // the shade and panel with it.
        PromotInterstital? item = null;
        PromotLook.ActionButton(
            PromotLook.Box("Close", panel.transform, new(0.5f, 0), new(0.5f, 0), new(10, 14), new(170, 54)),
            "No thanks",
            PromotLook.teal,
            () => item?.Close(),
            17
        );
        item = fullScreen
            ? holder.Add<PromotFullScreenInterstital>(i => Wire(i, root, card))
            : holder.Add<PromotInterstital>(i => Wire(i, root, card));
        return holder;
    }

    /// <summary>
    /// A house video on a menu's side: one promoted game's short video, looping and silent, with its name and a
    /// button to its store page; its icon shows until the video plays, and nothing shows while no game is ready.
    /// </summary>
    public static PromotVideo VideoTile(Transform canvas)
    {
        // A tile 168 wide and 180 high on the left edge, its centre 6 units below the canvas's
        // middle.
        var holder = PromotLook.Box("HouseVideo", canvas, new(0, 0.5f), new(0, 0.5f), new(12, -96), new(180, 84));
        var root = PromotLook.Fill("Root", holder.transform);
        PromotLook.Panel(root, PromotLook.navy);
        var heading = PromotLook.Label(
            PromotLook.Box("Heading", root.transform, new(0, 1), new(1, 1), new(8, -26), new(-8, -6)),
            "Also from us",
            12,
            FontWeight.SemiBold
        );
        heading.color = PromotLook.dim;
        var frame = PromotLook.Box("Video", root.transform, new(0, 1), new(1, 1), new(8, -120), new(-8, -28));
        PromotLook.Panel(frame, Color.Lerp(PromotLook.navy, Color.White, 0.08f));
        // The picture, the icon or the video's frames, is sized to fit inside the frame with its own proportions.
        var area = PromotLook.Fill("Area", frame.transform, 3);
        // Both anchors are the centre and both offsets zero, so the picture has no area of its
        // own; it depends on the adjuster added next for its size.
        var picture = PromotLook
            .Box("Picture", area.transform, new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero)
            .sceneObject.Add<Image>();
        area.sceneObject.Add<Kerbside.Game.Promotion.PromotVideoAspectAdjust>(a =>
        {
            a.adjustType = Kerbside.Game.Promotion.AspectAdjustType.FitInside;
            a.limitAreaRect = area;
            a.videoImage = picture;
        });
        // A tag in the frame's corner while there is a video to play.
        var tag = PromotLook.Box("VideoTag", frame.transform, new(1, 1), new(1, 1), new(-44, -20), new(-4, -4));
        PromotLook.Panel(tag, PromotLook.coral);
        PromotLook.Label(PromotLook.Fill("Label", tag.transform), "VIDEO", 9, FontWeight.Heavy);
        // The player reaches this component through playerState below; the tag is hidden at once
        // so that it does not show before there is a video.
        var looks = tag.sceneObject.Add<PromotVideoPlayerStates>(l => l.availableItems = [tag.sceneObject]);
        tag.sceneObject.SetActive(false);
        var card = root.sceneObject.Add<PromotDetailFillItem>(c =>
        {
            // One Image serves as the card's icon, the player's output and the adjuster's target,
            // so video frames take the icon's place instead of needing a second layer.
            c.icon = picture;
            c.video = picture.sceneObject.Add<PromotVideoPlayer>(v =>
            {
                v.videoImage = picture;
                v._mute = true;
                v.playerState = [looks];
            });
        });
        card.title = PromotLook.Label(
            PromotLook.Box("Name", root.transform, new(0, 1), new(1, 1), new(8, -142), new(-8, -122)),
            "",
            13,
            FontWeight.Bold
        );
        // The name must stay on one line: its box is 20 units high and ends 142 below the tile's
        // top, with the button starting at 146. A long name shrinks from 13 towards 9 instead of
        // wrapping.
        card.title.wrap = false;
        card.title.bestFit = true;
        card.title.minSize = 9;
        card.title.maxSize = 13;
        card.downloadButton = PromotLook.ActionButton(
            PromotLook.Box("Get", root.transform, new(0.5f, 0), new(0.5f, 0), new(-50, 8), new(50, 34)),
            "Get",
            PromotLook.teal,
            card.Click,
            13
        );
        // The swap interval stays at PromotItem's default of 20 seconds. When the next pick is the
        // game already shown, CheckInfoState leaves the card alone and does not fill it again.
        return holder.sceneObject.Add<PromotVideo>(v =>
        {
            v.itemRoot = root.sceneObject;
            v.detailItem = card;
        });
    }

    /// <summary>
    /// A spotlight strip for one promoted game that has a house-ad picture: the picture, the game's name and a
    /// button to its store page, swapped for another such game every 20 seconds.
    /// </summary>
    public static PromotItem_UnSpecialItem Spotlight(Transform parent, Vector2 offsetMin, Vector2 offsetMax)
    {
        // Spans the parent's width and hangs from its top edge, so the offsets' Y values are
        // normally negative: (10, -110) and (-10, -10) give a strip 100 high with 10 units free at
        // each side.
        var holder = PromotLook.Box("Spotlight", parent, new(0, 1), new(1, 1), offsetMin, offsetMax);
        var root = PromotLook.Fill("Root", holder.transform);
        PromotLook.Panel(root, Color.Lerp(PromotLook.navy, Color.White, 0.08f));
        // Names the same media kind as resourceTypes below; change them together, or games would
        // be chosen for one kind of picture while the card is set to another.
        var card = root.sceneObject.Add<PromotDetailFillItem>(c =>
            c.mediaType = PromotResourceType.InterstitialHouseAd
        );
        card.icon = PromotLook
            .Box("Picture", root.transform, new(0, 0), new(0, 1), new(6, 6), new(236, -6))
            .sceneObject.Add<Image>();
        card.icon.preserveAspect = true;
        card.title = PromotLook.Label(
            PromotLook.Box("Name", root.transform, new(0, 0.5f), new(1, 1), new(250, 0), new(-12, -8)),
            "",
            18,
            FontWeight.Heavy,
            TextAnchor.MiddleLeft
        );
        // Stops 150 units from the right because the button begins at 140. The button's top is 44
        // above the strip's bottom, so a strip under 88 high would let it reach into the name's
        // upper half.
        card.details = PromotLook.Label(
            PromotLook.Box("Details", root.transform, new(0, 0), new(1, 0.5f), new(250, 8), new(-150, 0)),
            "",
            13,
            FontWeight.Regular,
            TextAnchor.MiddleLeft
        );
        card.details.color = PromotLook.dim;
        card.downloadButton = PromotLook.ActionButton(
            PromotLook.Box("Get", root.transform, new(1, 0), new(1, 0), new(-140, 10), new(-12, 44)),
            "Get",
            PromotLook.teal,
            card.Click,
            15
        );
        return holder.sceneObject.Add<PromotItem_UnSpecialItem>(i =>
        {
            i.itemRoot = root.sceneObject;
            i.detailItem = card;
            i.resourceTypes = [PromotResourceType.InterstitialHouseAd];
        });
    }

    /// <summary>
    /// Shared by both interstitial kinds and run as each is added. An interval of 0 turns off timed
    /// swaps in PromotItem.OnFrame, so the game shown stays until the player closes it; the check
    /// repeated while waiting for a ready game does not depend on the interval and still runs.
    /// </summary>
    static void Wire(PromotItem item, UiRect root, PromotDetailFillItem card)
    {
        item.itemRoot = root.sceneObject;
        item.detailItem = card;
        item.updateTimeInterval = 0;
    }
}
