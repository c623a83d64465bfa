/*
 * Builds a demo screen on which small paging and animation components run on live elements. Build
 * opens the screen and passes it to one helper per group; the helpers place their parts at fixed
 * coordinates, and none uses what another has made. Within a helper the elements come first and
 * the behaviour component after them, because its setup callback is handed those elements. Heading
 * and Action take y as a positive distance from the top, while Element, Icon and Label take
 * anchored positions that turn negative downwards.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>
/// The UI kit's rarer pieces at work: pages dragged by the pointer that settle on a whole page, with their dots;
/// parts that move by themselves; press feedback; a marquee; and tip pictures that take turns.
/// </summary>
public static class UiPiecesScene
{
    public const string Name = "UiPieces";

    /// <summary>
    /// The window's width, the step between pages and the selector's page distance at once; if
    /// these differed, the strip would settle with a page out of line.
    /// </summary>
    const float PageWidth = 360;

    /// <summary>
    /// The number of names sets the strip's width, the selector's page limit and the centring of
    /// the dots, so a name added here needs no other change.
    /// </summary>
    static readonly string[] pages = ["Old Town", "Harbour", "Uptown", "Highlands"];

    public static void Build(Scene scene)
    {
        FrameServices.Ensure();
        var screen = DevScreen.Open("UI pieces", "Drag the pages; the rest moves by itself, or when pressed");
        Paging(screen);
        MovingParts(screen);
        Marquee(screen);
        TipPictures(screen);
        Staggered(screen);
    }

    /// <summary>Four pages side by side in a window: a drag moves them, and they settle on the nearest whole page.</summary>
    static void Paging(Transform screen)
    {
        DevScreen.Heading(screen, "Drag paging", 24, 80);
        var window = Element(screen, "Pages", new Vector2(0, 1), new Vector2(24, -100), new Vector2(PageWidth, 150));
        // With anchor and pivot both at the top left, (24, -100) is the window's corner, so it
        // spans 24 to 384 across and 100 to 250 down.
        window.Get<UiRect>()!.Pivot = new Vector2(0, 1);
        // The window's own picture takes the drags; the mask keeps the other pages out of sight.
        Picture(window, KitArt.Sprite(KitArt.Round), Palette.NavyLight, sliced: true, raycast: true);
        window.Add<RectMask>();
        // Four pages make the strip 1440 wide. Its pivot is its left edge, so at position zero the
        // first page fills the window, and at -360 the second does.
        var strip = Element(
            window.transform,
            "Strip",
            new Vector2(0, 0.5f),
            Vector2.Zero,
            new Vector2(PageWidth * pages.Length, 150),
            new Vector2(0, 0.5f)
        );
        for (var i = 0; i < pages.Length; i++)
        {
            // Half a page is added to reach the centre of each page: 180, 540, 900, 1260. The
            // panel is 24 narrower than its page, which leaves a margin of 12 on both sides.
            var page = Kit.Panel(
                strip.transform,
                pages[i],
                new Vector2(0, 0.5f),
                new Vector2(PageWidth * i + PageWidth / 2, 0),
                new Vector2(PageWidth - 24, 126),
                i % 2 == 0 ? Palette.Navy : Palette.NavyDeep
            );
            Title(page.transform, pages[i], 26, new Vector2(0.5f), new Vector2(0, 10), 300);
            Label(
                page.transform,
                "Number",
                "page " + (i + 1) + " of " + pages.Length,
                14,
                new Vector2(0.5f),
                new Vector2(0, -26),
                new Vector2(300, 20),
                color: Palette.TextDim
            );
        }
        // The selector sits on the window, which takes the pointer, but the rect it is given to
        // work on is the strip inside.
        var selector = window.Add<SelectType1>(s =>
        {
            (s.rectTransfrom, s.pageDistance, s.maxPage) = (strip.Get<UiRect>(), PageWidth, pages.Length);
            (s.moveScale, s.fixLimit, s.movePageByDragSpeed) = (1, true, 12);
        });
        // A point without size, under the middle of the window: 24 + 180 = 204 across, and 16
        // below its lower edge at 250.
        var dots = Element(screen, "Dots", new Vector2(0, 1), new Vector2(24 + PageWidth / 2, -266), Vector2.Zero);
        // The offset is half the row's length to the left: four dots 20 apart span 60, so the row
        // starts at -30 and is centred on this element.
        dots.Add<PagePoint1>(p =>
        {
            p.selector = selector;
            p.choosePoint = Dot("Dev/Dot on", Palette.Amber);
            p.noChoosePoint = Dot("Dev/Dot off", Palette.TextDim);
            (p.xDistance, p.positionOffset) = (20, new Vector2(-10 * (pages.Length - 1), 0));
        });
    }

    /// <summary>The five property loops, and a button that swells while held.</summary>
    static void MovingParts(Transform screen)
    {
        DevScreen.Heading(screen, "Moving by themselves", 410, 80);
        var bus = Icon(screen, "bus", new Vector2(0, 1), new Vector2(440, -124), 44, Palette.Amber);
        // The start value repeats the icon's own position, so the bus doesn't jump when the loop
        // begins; it runs 120 units and Yoyo brings it back. Move both together.
        bus.sceneObject.Add<AnchorPositionAnimation>(a =>
        {
            (a.item, a.startValue, a.endValue) = (bus.uiRect, new Vector3(440, -124, 0), new Vector3(560, -124, 0));
            (a.duration, a.loopType, a.easeType) = (1.6f, LoopStyle.Yoyo, Ease.InOutSine);
        });
        var wheel = Icon(screen, "wheel", new Vector2(0, 1), new Vector2(620, -124), 44);
        // A whole turn looks the same at both ends, so a repeat shows no jump. Loop style and ease
        // aren't set here and stay at the component's defaults.
        wheel.sceneObject.Add<RotationAnimation>(r =>
            (r.item, r.endValue, r.duration, r.rotateMode) = (wheel.uiRect, new Vector3(0, 0, -360), 2, 1)
        );
        var star = Icon(screen, "star", new Vector2(0, 1), new Vector2(700, -124), 40, Palette.Amber);
        star.sceneObject.Add<ScaleAnimation>(s =>
        {
            (s.item, s.startValue, s.endValue) = (star.uiRect, Vector3.One, new Vector3(1.3f));
            (s.duration, s.loopType, s.easeType) = (0.6f, LoopStyle.Yoyo, Ease.InOutSine);
        });
        var colours = Label(
            screen,
            "Colours",
            "Amber to teal and back",
            18,
            new Vector2(0, 1),
            new Vector2(410, -164),
            new Vector2(360, 24),
            FontWeight.Bold,
            TextAnchor.MiddleLeft,
            pivot: new Vector2(0, 1)
        );
        // The values 0 and 1 are places along the gradient, not colours: 0 is amber and 1 is teal,
        // three seconds apart.
        colours.sceneObject.Add<ColorAniamtion>(c =>
        {
            (c.item, c.startValue, c.endValue, c.duration) = (colours, 0, 1, 3);
            c.colorGradient = Gradient.Between(Palette.Amber, Palette.Teal);
            c.loopType = LoopStyle.Yoyo;
        });
        const string typed = "Typed out a letter at a time.";
        var typewriter = Label(
            screen,
            "Typewriter",
            "",
            16,
            new Vector2(0, 1),
            new Vector2(410, -194),
            new Vector2(360, 22),
            FontWeight.Regular,
            TextAnchor.MiddleLeft,
            pivot: new Vector2(0, 1)
        );
        // The count runs 8 past the 29 letters, to 37. At an even pace the line is complete after
        // about 2.7 of the 3.5 seconds, and the rest of the time it stays readable.
        typewriter.sceneObject.Add<TextAnimation>(t =>
            (t.item, t.tipInfo, t.startValue, t.endValue, t.duration) = (typewriter, typed, 0, typed.Length + 8, 3.5f)
        );
        // There is no click handler; the button exists only to show the press feedback of the
        // component added to it.
        var press = DevScreen.Action(screen, "Press and hold", 410, 228, null, width: 200);
        press.sceneObject.Add<ButtonScaleTween>();
    }

    /// <summary>A line of news that runs through a slot from right to left, round and round.</summary>
    static void Marquee(Transform screen)
    {
        DevScreen.Heading(screen, "Marquee", 24, 292);
        var slot = Element(screen, "Slot", new Vector2(0, 1), new Vector2(24, -312), new Vector2(752, 34));
        slot.Get<UiRect>()!.Pivot = new Vector2(0, 1);
        Picture(slot, KitArt.Sprite(KitArt.Pill), Palette.Navy, sliced: true);
        slot.Add<RectMask>();
        // At 900 units the text box is wider than the slot's 752, so the slot's mask has to cut
        // off what hangs over the ends.
        var news = Label(
            slot.transform,
            "News",
            "Route 12 runs again through Old Town  ·  The harbour gates close at dusk  ·  Snow on the Highlands pass",
            16,
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(900, 30),
            FontWeight.SemiBold
        );
        slot.Add<ContentScrollAnimation>(m =>
            (m.showArea, m.content, m.direction, m.moveSpeed) = (
                slot.Get<UiRect>(),
                news.uiRect,
                Direction.RightToLeft,
                90
            )
        );
    }

    /// <summary>Tip pictures that take turns every second and a half, each faded in.</summary>
    static void TipPictures(Transform screen)
    {
        DevScreen.Heading(screen, "Tip pictures", 24, 362);
        // Starts without a sprite, as the component below gets both the picture and the sprites to
        // put in it. The 56-unit box equals the size TipSprite draws.
        var picture = Picture(
            Element(screen, "Tip picture", new Vector2(0, 1), new Vector2(60, -412), new Vector2(56)),
            null,
            Color.White
        );
        picture.sceneObject.Add<ChangeTips>(c =>
        {
            (c.tipsImage, c.changetime) = (picture, 1.5f);
            // The pictures are listed in this order. A name that Icons.All lacks makes First throw
            // while the screen is being built.
            c.tipsSprite = [.. new[] { "bus", "wheel", "flag", "road" }.Select(TipSprite)];
        });
    }

    /// <summary>Three chips that pop out and back in one after another, each a group of its own.</summary>
    static void Staggered(Transform screen)
    {
        DevScreen.Heading(screen, "Staggered", 410, 362);
        var list = screen.sceneObject.Add<Tavolin.Widget.UITweenList>(l =>
            (l.showInterval, l.hideInterval) = (0.15f, 0.15f)
        );
        string[] words = ["Stop", "Board", "Go"];
        for (var i = 0; i < words.Length; i++)
        {
            // Chips 58 wide at steps of 66 leave gaps of 8. The first centre, 439, puts its left
            // edge at 410, in line with the heading.
            var chip = Kit.Panel(
                screen,
                "Chip " + words[i],
                new Vector2(0, 1),
                new Vector2(439 + 66 * i, -400),
                new Vector2(58, 34),
                Palette.Teal
            );
            Label(chip.transform, "Word", words[i], 14, new Vector2(0.5f), Vector2.Zero, new Vector2(58, 30));
            var tween = chip.Add<Tavolin.Widget.UITween>(t =>
            {
                // Hidden is scale zero and shown is full size. OutBack overshoots a little before
                // it settles, which gives the pop.
                t.tweenType = Tavolin.Widget.UITween.UITweenType.uiScale;
                (t.showStartScale, t.showTargetScale, t.hideScale) = (Vector3.Zero, Vector3.One, Vector3.Zero);
                (t.showTime, t.hideTime, t.showEase, t.hideEase) = (0.25f, 0.2f, Ease.OutBack, Ease.InQuad);
            });
            // One element per chip lets the list's interval fall between chips; tweens put into
            // the same items array would form one group. The order of adding is the order in the
            // list.
            list.elementList.Add(new Tavolin.Widget.UITweenList.TweenElement { items = [tween] });
        }
        DevScreen.Action(screen, "Out", 612, 382, list.StartHideTweens, width: 76, height: 34);
        DevScreen.Action(screen, "In", 700, 382, list.StartShowTweens, width: 76, height: 34);
    }

    /// <summary>
    /// A radius of 5 in a 12-unit box leaves a rim of 1, so the circle's edge isn't cut off. The
    /// colour is written into the picture itself.
    /// </summary>
    static Sprite Dot(string name, Color color) =>
        KitArt.Picture(name, $"<circle cx='6' cy='6' r='5' fill='{color.ToHex()}'/>", 12, 12);

    /// <summary>An icon drawn at half its size, since a tip picture takes its sprite's own size.</summary>
    static Sprite TipSprite(string icon) =>
        KitArt.Picture(
            "Dev/Tip " + icon,
            "<g transform='scale(0.4375)'>" + Icons.All.First(i => i.name == icon).body + "</g>",
            56,
            56
        );
}
