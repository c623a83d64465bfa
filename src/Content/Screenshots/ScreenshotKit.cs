/*
 * Register ties TemplatePath to Build, which puts a canvas on the template's root, builds the
 * preview and the gallery beneath it and then adds the manager that holds them both. Preview and
 * Gallery work alike: they lay out the elements, add the component that runs them with references
 * to those elements, and then bind buttons and drags to its methods. AddButtons stands apart from
 * the template and builds its two buttons under a parent the caller gives.
 */
using MobileScreenshot;
using static Kerbside.Content.ScreenshotLook;

namespace Kerbside.Content;

/// <summary>
/// The screenshot manager's template, with its preview and gallery, and the camera and gallery buttons that screens
/// put in a corner.
/// </summary>
public static class ScreenshotKit
{
    public const string TemplatePath = "MobileScreenshotManager";

    /// <summary>Pictures kept loaded in the gallery round the shown one.</summary>
    public const int GalleryLoadLimit = 5;

    static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static void Register() => Resources.RegisterTemplate(TemplatePath, Build);

    static void Build(SceneObject root)
    {
        var canvas = root.Add<Canvas>();
        // Canvases with a lower order are drawn beneath this one, so the preview and gallery cover
        // them.
        canvas.sortingOrder = 60;
        root.Add<CanvasScaler>();
        var preview = Preview(root.transform);
        var gallery = Gallery(root.transform);
        // The preview and gallery must be built first, since the manager is given both as it is
        // added.
        var manager = root.Add<MobileScreenshotManager>(m =>
        {
            m.screenshotAutoShow = preview;
            m.scrollViewCanvas = gallery;
            m.screenshotLogo = Logo();
        });
        // The link runs both ways. Gallery could not set this side itself, because the manager did
        // not exist yet.
        gallery.manager = manager;
        // The close button is bound here because its click needs the manager. It is looked up by
        // the name Gallery gives it, as a direct child of the gallery's element, so a rename or a
        // move there must be matched here or building the template fails.
        gallery.transform.Find("Close")!.sceneObject.Get<Button>()!.onClick.Bind(manager.Hide);
    }

    static MobileScreenshotAutoShow Preview(Transform parent)
    {
        var rect = Element("Preview", parent, Centre, Vector2.Zero, Vector2.Zero);
        // Fill sets the real extent; the zero position and size passed above are only there to
        // satisfy Element.
        rect.Fill();
        var group = rect.sceneObject.Add<CanvasGroup>();
        var mask = rect.sceneObject.Add<Image>();
        mask.color = new Color(0.03f, 0.06f, 0.12f, 0.7f);

        // 448 by 252 is 16:9. With preserveAspect set below, a picture of another shape is fitted
        // inside the frame instead of being stretched.
        var frame = Element("Picture", rect.transform, Centre, new Vector2(0, 30), new Vector2(448, 252));
        var picture = frame.sceneObject.Add<MobileScreenshotElement>();
        // GetOrAdd takes an Image already on the object if there is one, so the element and the
        // drawn picture share a single Image.
        picture.image = frame.sceneObject.GetOrAdd<Image>();
        picture.image.preserveAspect = true;
        // Lift and Away draw nothing: they are markers whose transforms give the animation its
        // places. Lift is 30 above the picture's own place (60 against 30) and Away is 550 below
        // it.
        var first = Element("Lift", rect.transform, Centre, new Vector2(0, 60), Vector2.One);
        var away = Element("Away", rect.transform, Centre, new Vector2(0, -520), Vector2.One);

        // The two buttons are 150 wide at x = 90 and x = -90, which leaves 30 between them. Their
        // top edge, at -145 + 24 = -121, is 25 below the picture's lower edge at 30 - 126 = -96.
        var save = Button(
            "Save",
            rect.transform,
            Centre,
            new Vector2(90, -145),
            new Vector2(150, 48),
            Amber,
            word: "Save"
        );
        var discard = Button(
            "Discard",
            rect.transform,
            Centre,
            new Vector2(-90, -145),
            new Vector2(150, 48),
            Coral,
            word: "Discard"
        );
        var preview = rect.sceneObject.Add<MobileScreenshotAutoShow>(p =>
        {
            p.canvasGroup = group;
            p.bgMask = mask;
            p.showElement = picture;
            // The frame alone is handed over as the animation's root. The mask and buttons are its
            // siblings, so moving the frame does not move them.
            p.animationRoot = frame.transform;
            p.animationSaveInitPosition = first.transform;
            p.animationHidePosition = away.transform;
            p.buttons = [save.sceneObject, discard.sceneObject];
        });
        save.onClick.Bind(preview.SaveCurrentScreenshot);
        discard.onClick.Bind(preview.DiscardCurrentScreenshot);
        return preview;
    }

    static MobileScreenshotScrollView Gallery(Transform parent)
    {
        var rect = Element("Gallery", parent, Centre, Vector2.Zero, Vector2.Zero);
        rect.Fill();
        rect.sceneObject.Add<Image>().color = Navy with { a = 0.96f };

        var viewport = Element("Viewport", rect.transform, Centre, Vector2.Zero, Vector2.Zero);
        viewport.Fill();
        // The scrolled content is the size of one page, 560 by 315, so a change here belongs with
        // the same size on the page below.
        var pages = Element("Pages", viewport.transform, Centre, Vector2.Zero, new Vector2(560, 315));
        var scroll = viewport.sceneObject.Add<ScrollRect>();
        scroll.content = pages;
        scroll.viewport = viewport;
        // Only sideways drags move the pages. Without clamping or inertia the scroll itself
        // neither pulls the content back nor lets it glide on, which leaves it to the gallery,
        // told of each drag's start, movement and end, to settle on a page.
        scroll.vertical = false;
        scroll.movementType = MovementType.Unrestricted;
        scroll.inertia = false;
        var drags = viewport.sceneObject.Add<MobileScreenshotScrollRect>();
        // Draws nothing visible, but gives the viewport a graphic for the pointer to hit, so that
        // a drag can start anywhere on it.
        viewport.sceneObject.Add<Image>().color = Color.Clear;

        // The page built here is handed to the gallery below as its elementPrefab.
        var pageRect = Element("Page", pages.transform, Centre, Vector2.Zero, new Vector2(560, 315));
        var page = pageRect.sceneObject.Add<MobileScreenshotElement>();
        page.image = pageRect.sceneObject.GetOrAdd<Image>();
        page.image.preserveAspect = true;

        var spinner = Element("Loading", rect.transform, Centre, Vector2.Zero, new Vector2(48, 48));
        spinner.sceneObject.Add<Image>().sprite = SpinnerIcon;
        var left = Button(
            "Left",
            rect.transform,
            new Vector2(0, 0.5f),
            new Vector2(40, 0),
            new Vector2(56, 56),
            Teal,
            ArrowIcon
        );
        // The arrow icon points right, so the left button mirrors it. Child 0 is the icon because
        // Button adds it first, and flipping the child alone leaves the button's own panel as it
        // is.
        left.transform.GetChild(0).LocalScale = new Vector3(-1, 1, 1);
        var right = Button(
            "Right",
            rect.transform,
            new Vector2(1, 0.5f),
            new Vector2(-40, 0),
            new Vector2(56, 56),
            Teal,
            ArrowIcon
        );
        Button(
            "Close",
            rect.transform,
            new Vector2(1, 1),
            new Vector2(-40, -36),
            new Vector2(96, 44),
            Coral,
            word: "Close"
        );

        var counterRect = Element(
            "Counter",
            rect.transform,
            new Vector2(0.5f, 0),
            new Vector2(0, 32),
            new Vector2(200, 36)
        );
        var counter = Label(counterRect.transform, "0 / 0", 20, OffWhite, FontWeight.Bold);
        var empty = Element("Empty", rect.transform, Centre, Vector2.Zero, new Vector2(420, 60));
        Label(empty.transform, "No screenshots yet: the camera button takes one", 18, OffWhite);

        var gallery = rect.sceneObject.Add<MobileScreenshotScrollView>(g =>
        {
            g.pageRoot = pages.transform;
            g.elementPrefab = page;
            g.pageScrollRect = scroll;
            g.leftButton = left;
            g.rightButton = right;
            g.pageIndexText = counter;
            // The tip is given as a whole object, so hiding or showing it takes its label along.
            g.emptyListTip = empty.sceneObject;
            g.loadingFlag = spinner.transform;
            g.rotationSpeed = 270;
            g.preLoadDataLimit = GalleryLoadLimit;
            g.pageMoveDuration = 0.35f;
        });
        left.onClick.Bind(gallery.PreviousPage);
        right.onClick.Bind(gallery.NextPage);
        // The drags are reported on the viewport, while the gallery component sits on the element
        // above it, so the events have to be passed on.
        drags.onBeginDragEvent.Bind(gallery.OnBeginDrag);
        drags.onDragEvent.Bind(gallery.OnDrag);
        drags.onEndDragEvent.Bind(gallery.OnEndDrag);
        return gallery;
    }

    /// <summary>
    /// A camera button and a gallery button with its badge, side by side from a corner of a screen; the camera
    /// button captures the whole screen, the gallery button opens the gallery.
    /// </summary>
    public static (Button camera, MobileScreenshotBrowerButton gallery) AddButtons(
        Transform parent,
        Vector2 anchor,
        Vector2 position
    )
    {
        var camera = Button("Camera button", parent, anchor, position, new Vector2(56, 56), Navy, CameraIcon);
        // No click is bound in this method; this component on the same object is what makes the
        // button take pictures.
        camera.sceneObject.Add<ScreenshotCameraButton>();
        var galleryButton = Button(
            "Gallery button",
            parent,
            anchor,
            position + new Vector2(anchor.X > 0.5f ? -66 : 66, 0),
            new Vector2(56, 56),
            Navy,
            GalleryIcon
        );
        // Centred 6 inside the button's top right corner and 24 wide, the badge sticks out 6 past
        // both edges.
        var dot = Element(
            "Badge",
            galleryButton.transform,
            new Vector2(1, 1),
            new Vector2(-6, -6),
            new Vector2(24, 24)
        );
        Panel(dot, Coral);
        var number = Label(dot.transform, "0", 13, OffWhite, FontWeight.Bold);
        var badge = galleryButton.sceneObject.Add<MobileScreenshotBrowerButton>(b =>
        {
            // The whole badge is the flag and the number is its child, so the two appear and
            // vanish together.
            b.dotFlag = dot.transform;
            b.targetElementCountText = number;
            b.rootTransform = galleryButton.sceneObject.Get<UiRect>();
        });
        return (camera, badge);
    }

    // The game's bus mark in the corner of every picture.
    static Texture? Logo() =>
        ImageCodec.RasterizeSvg(
            "<svg xmlns='http://www.w3.org/2000/svg' width='72' height='44' viewBox='0 0 72 44'>"
                + "<rect x='0' y='0' width='72' height='44' rx='12' fill='#14233C' fill-opacity='0.85'/>"
                + "<rect x='12' y='9' width='48' height='22' rx='6' fill='#FFB627'/>"
                + "<rect x='17' y='13' width='10' height='8' rx='2' fill='#14233C'/>"
                + "<rect x='31' y='13' width='10' height='8' rx='2' fill='#14233C'/>"
                + "<rect x='45' y='13' width='10' height='8' rx='2' fill='#14233C'/>"
                + "<circle cx='22' cy='33' r='5' fill='#F6F4EE'/><circle cx='50' cy='33' r='5' fill='#F6F4EE'/>"
                + "</svg>",
            72,
            44,
            "logo"
        );
}
