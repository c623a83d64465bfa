/*
 * Builds the test screen wholly in code. Build puts up the street, two cameras and a sun, then a
 * canvas with a row of buttons and a clock. MobileScreenshotDemo is added only once the controls
 * exist, because it is given references to them, and the clicks are bound last because they call
 * its methods. The separate camera and gallery buttons come from ScreenshotKit, while Street and
 * Solid supply plain coloured shapes to photograph.
 */
using MobileScreenshot;
using static Kerbside.Content.ScreenshotLook;

namespace Kerbside.Content;

/// <summary>
/// The screenshot test screen: a small lit street corner, two cameras on it, and buttons for every way of capturing,
/// deleting all pictures and opening the gallery. It is loaded by name and is no part of the build list.
/// </summary>
public static class ScreenshotDemoScene
{
    public const string Name = "ScreenshotDemo";

    public static void Register() => Scenes.AddByName(new SceneDefinition(Name, Build));

    static void Build(Scene scene)
    {
        Street();
        var main = new SceneObject("Main camera").Add<Camera>(c => c.clearFlags = CameraClear.Sky);
        main.tag = Tags.MainCamera;
        // The angles are radians: 0.3 is about 17 degrees, which tips the view down on the street
        // ahead along +Z.
        main.transform.SetPositionAndRotation(new Vector3(0, 4, -9), Quaternion.CreateFromYawPitchRoll(0, 0.3f, 0));
        var side = new SceneObject("Side camera").Add<Camera>(c =>
        {
            c.depth = 1;
            // The rect is in fractions of the screen, so this view is an inset from 0.7 to 0.98
            // across and from 0.05 to 0.33 in height.
            c.rect = new Rect(0.7f, 0.05f, 0.28f, 0.28f);
        });
        // A yaw of -1.2 radians, about -69 degrees, turns this camera from its place at x = 7 back
        // across the street, so its picture differs plainly from the main one.
        side.transform.SetPositionAndRotation(
            new Vector3(7, 3, -2),
            Quaternion.CreateFromYawPitchRoll(-1.2f, 0.25f, 0)
        );
        var sun = new SceneObject("Sun").Add<Light>(l =>
        {
            l.type = LightType.Directional;
            l.color = new Color(1, 0.95f, 0.85f);
            l.intensity = 1.1f;
        });
        sun.transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.6f, 0.9f, 0);

        var canvasObject = new SceneObject("Demo screen");
        canvasObject.Add<Canvas>();
        canvasObject.Add<CanvasScaler>();
        // Anchored to the canvas's top left corner and placed by its centre: 480 wide around x =
        // 250 spans 10 to 490, and 60 high around -40 spans 10 to 70 below the top edge.
        var bar = Element(
            "Bar",
            canvasObject.transform,
            new Vector2(0, 1),
            new Vector2(250, -40),
            new Vector2(480, 60)
        );
        // The bar's buttons stand in a row, 120 units apart.
        Button BarButton(string name, float x, Color face, string word) =>
            Button(
                name,
                bar.transform,
                new Vector2(0, 0.5f),
                new Vector2(x, 0),
                new Vector2(110, 44),
                face,
                word: word
            );
        // At 110 wide and 120 apart the buttons leave gaps of 10. The first spans 5 to 115 and the
        // last 365 to 475, inside the bar's 480; a fifth would need a wider bar.
        var whole = BarButton("Screen", 60, Amber, "Screen");
        var one = BarButton("One camera", 180, Teal, "Camera");
        var both = BarButton("Both cameras", 300, Teal, "Cameras");
        var clear = BarButton("Delete all", 420, Coral, "Delete all");
        var clockRect = Element(
            "Clock",
            canvasObject.transform,
            new Vector2(0, 0),
            new Vector2(110, 24),
            new Vector2(200, 30)
        );
        var clock = Label(clockRect.transform, "", 16, OffWhite);
        // The pair is 56 high and centred 104 below the top, so it spans 76 to 132 and stays under
        // the Quit button, which is placed at 32.
        ScreenshotKit.AddButtons(canvasObject.transform, new Vector2(1, 1), new Vector2(-40, -104));
        Kit.Button(
            canvasObject.transform,
            DevScreen.QuitButton,
            "Quit",
            new Vector2(1, 1),
            new Vector2(-70, -32),
            new Vector2(110, 40),
            ExitGame.QuitGame,
            Kit.Look.Danger
        );

        // The demo is given three of the four bar buttons; the delete button is known only through
        // its click binding below.
        var demo = canvasObject.Add<MobileScreenshotDemo>(d =>
        {
            d.screenshotUIButton = whole;
            d.screenshotSingleCameraButton = one;
            d.screenshotCameraListButton = both;
            d.cameraList = [main, side];
            d.timeText = clock;
        });
        whole.onClick.Bind(demo.GetScreenshot);
        one.onClick.Bind(demo.GetScreenshotWithMainCamera);
        both.onClick.Bind(demo.GetScreenshotWithCameraList);
        clear.onClick.Bind(demo.ClearAllScreenshots);
    }

    /// <summary>
    /// The heights fit boxes placed by their centres, so y is half the height plus the level stood
    /// on: the kerb is 0.2 high at 0.1, and the shelter is 2.5 high at 1.25 + 0.2 = 1.45, level
    /// with the kerb's top.
    /// </summary>
    static SceneObject Street()
    {
        var root = new SceneObject("Street");
        Solid("Road", root, Meshes.Plane(30, 30), new Color(0.25f, 0.26f, 0.28f), Vector3.Zero);
        Solid(
            "Kerb",
            root,
            Meshes.Box(new Vector3(30, 0.2f, 3)),
            new Color(0.75f, 0.74f, 0.7f),
            new Vector3(0, 0.1f, 5)
        );
        Solid("Bus", root, Meshes.Box(new Vector3(2.5f, 3, 10)), Amber, new Vector3(-1.5f, 1.6f, 1));
        Solid("Shelter", root, Meshes.Box(new Vector3(3, 2.5f, 1)), Teal, new Vector3(3.5f, 1.45f, 5.5f));
        Solid("House", root, Meshes.Box(new Vector3(8, 6, 5)), Coral, new Vector3(2, 3.2f, 10));
        return root;
    }

    static void Solid(string name, SceneObject parent, Mesh mesh, Color colour, Vector3 at)
    {
        var part = new SceneObject(name, parent.transform);
        part.transform.LocalPosition = at;
        part.Add<MeshFilter>().sharedMesh = mesh;
        // The colour is set on the material, so each part has one of its own and can be recoloured
        // without touching the others.
        part.Add<MeshRenderer>().sharedMaterial = new Material(Shader.Lit, name) { color = colour };
    }
}
