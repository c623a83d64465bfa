namespace Kerbside.Content;

/// <summary>
/// The cover's links out: the maker's other games beside the settings and help buttons, and in the top right corner
/// rating the game and the publisher's social pages. No store or social address ships, so each button stays hidden
/// until the build's settings or the promotion server give it somewhere to go.
/// </summary>
public static class LinkButtons
{
    static readonly Vector2 Corner = new(1, 1);

    public static void AddToCover(Transform canvas)
    {
        MoreGames(canvas);
        var rate = Kit.Element(canvas, "RateUs", Corner, new Vector2(-100, -40), new Vector2(160, 46));
        var rateLook = Kit.Button(
            rate.transform,
            "RateUsButton",
            "Rate us",
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(160, 46),
            RatemeButton.ShowGameRatePage,
            Kit.Look.Plain,
            "star"
        );
        rate.Add<RatemeButton>(r => r.look = rateLook.sceneObject);
        rateLook.sceneObject.SetActive(false);

        Social<TwitterButton>(canvas, "Twitter", -250, TwitterButton.OpenTwitter);
        Social<FaceBookButton>(canvas, "Facebook", -380, FaceBookButton.OpenFacebook);
    }

    /// <summary>The tabbed more-games window's button, shown once the promotion has a list of games to show.</summary>
    static void MoreGames(Transform canvas)
    {
        var holder = Kit.Element(
            canvas,
            "CoverMoreGames",
            new Vector2(0, 0),
            new Vector2(237, 46),
            new Vector2(170, 52)
        );
        var look = Kit.Button(
            holder.transform,
            "MoreGamesButton",
            "More games",
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(170, 52),
            () => MoreGameButton.OpenMoreGames(false, MoreGameDialogType.TapSperatorMoreGame, "Cover more games")
        );
        holder.Add<MoreGameButton>(b =>
        {
            b.dialogType = MoreGameDialogType.TapSperatorMoreGame;
            b.promotStateObject = look.sceneObject;
        });
        look.sceneObject.SetActive(false);
    }

    /// <summary>A social page's button; it hides itself when its link is not set.</summary>
    static void Social<T>(Transform canvas, string site, float x, Action open)
        where T : SocialButton, new()
    {
        var holder = Kit.Element(canvas, site, Corner, new Vector2(x, -40), new Vector2(120, 46));
        Kit.Button(
            holder.transform,
            site + "Button",
            site,
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(120, 46),
            open
        );
        holder.Add<T>();
    }
}
