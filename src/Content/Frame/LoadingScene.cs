/*
 * Builds the loading screen: logo, title, progress bar and a line of changing tips. The bar is a
 * track with a second picture over it, whose fill amount stands for the progress. That picture is
 * handed to the Loading component, created last, and the tips go to a ChangeText on the label, so
 * this code only sets the stage and the two components run it.
 */
namespace Kerbside.Content;

/// <summary>The loading scene: a bar that fills with the load of the next scene, and a driving tip.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    /// <summary>
    /// ChangeText shows these in a label of 640 by 48 at size 16, so a new tip has to fit that
    /// space.
    /// </summary>
    static readonly string[] tips =
    [
        "Stop fully inside the box: the centre must be covered and no side touched.",
        "Hold the brake at a stop until every passenger is aboard.",
        "Indicators before a turn earn you the tidy-driver task.",
        "Reverse slowly into a bay and watch the arrow on the box.",
    ];

    public static void Build(Scene scene)
    {
        FrameServices.Ensure();
        var canvas = Kit.Canvas("LoadingCanvas");
        Kit.Backdrop(canvas.transform, Palette.Navy);
        Kit.Picture(
            Kit.Element(canvas.transform, "Logo", new Vector2(0.5f), new Vector2(0, 70), new Vector2(96)),
            KitArt.Sprite(FrameArt.Logo),
            Color.White
        );
        Kit.Title(canvas.transform, "Loading", 30, new Vector2(0.5f), new Vector2(0, -6));
        var track = Kit.Element(canvas.transform, "Bar", new Vector2(0.5f), new Vector2(0, -50), new Vector2(420, 22));
        Kit.Picture(track, KitArt.Sprite(KitArt.Pill), Palette.NavyDeep, sliced: true);
        var fill = Kit.Picture(
            Kit.Fill(track.transform, "Fill", 3),
            KitArt.Sprite(KitArt.Pill),
            Palette.Amber,
            sliced: true
        );
        // Set after Kit.Picture, which was asked for a sliced image: the fill amount trims the
        // picture in the Filled type, so 0 shows nothing and 0.5 its left or right half.
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0;
        // A tip at random, faded in, and the next one should the load take its time.
        Kit.Label(
                canvas.transform,
                "Tip",
                "",
                16,
                new Vector2(0.5f, 0),
                new Vector2(0, 60),
                new Vector2(640, 48),
                color: Palette.TextDim
            )
            .sceneObject.Add<ChangeText>(c => (c.strs, c.changetime) = (tips, 4));
        new SceneObject("Loading").Add<Loading>(l => l.LoadingImage = fill);
    }
}
