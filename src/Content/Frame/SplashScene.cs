using Corvane;

namespace Kerbside.Content;

/// <summary>The first scene: the logo fades in on navy while the cover loads behind it.</summary>
public static class SplashScene
{
    public const string Name = "Spalsh_ZKV";

    public static void Build(Scene scene)
    {
        FrameServices.Ensure();
        var canvas = Kit.Canvas("Splash");
        Kit.Backdrop(canvas.transform, Palette.Navy);
        var logo = Kit.Element(canvas.transform, "Logo", new Vector2(0.5f), new Vector2(0, 30), new Vector2(150));
        var image = Kit.Picture(logo, null, Color.Clear);
        logo.SetActive(false);
        Kit.Title(canvas.transform, "KERBSIDE", 40, new Vector2(0.5f), new Vector2(0, -80));
        Kit.Label(
            canvas.transform,
            "Tagline",
            "Drive. Stop. Park.",
            17,
            new Vector2(0.5f),
            new Vector2(0, -118),
            new Vector2(400, 28),
            color: Palette.TextDim
        );
        new SceneObject("SplashScreen").Add<SplashScreen>(s =>
        {
            s.splashImage = image;
            s.splashAnims =
            [
                new SplashScreen.SplashImage { splashSprite = KitArt.Sprite(FrameArt.Logo), useScale = true },
            ];
            // With no promotion server configured no launch waits out the more-games page's time-out.
            s.showPromotMoreGameList = PromotSettings.Current.IsConfigured;
        });
    }
}
