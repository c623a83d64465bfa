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
        Attention(look);
        look.sceneObject.SetActive(false);
    }

    /// <summary>Seconds between two attention plays of the more-games button.</summary>
    const float AttentionEvery = 8;

    /// <summary>
    /// While the maker's games are ready to show, a badge on the button pulses now and again and the button gives a
    /// little shake after each pulse.
    /// </summary>
    static void Attention(Button button)
    {
        const string shake = "vuzoShake";
        button.sceneObject.Add<UITween>(t =>
        {
            t.tweenName = shake;
            t.tweenType = UITween.UITweenType.uiScale;
            t.showStartScale = Vector3.One;
            t.showTargetScale = new Vector3(1.08f);
            t.hideScale = Vector3.One;
            t.showTime = 0.18f;
            t.showLoopTime = 2;
            t.showLoopType = LoopStyle.Yoyo;
        });
        var badge = Kit.Element(button.transform, "NewBadge", new Vector2(1, 1), new Vector2(-8, -8), new Vector2(22));
        var image = Kit.Picture(badge, Pulse[0], Palette.Amber);
        var pulse = badge.Add<UiAnimation>(a =>
        {
            a.lSprites = [.. Pulse];
            a.fSep = 0.09f;
            a.loop = 1;
            a.aotoPlay = false;
            a.SetNativeSize = false;
            a.hideWhenStop = false;
            a.shower = image;
        });
        // On the button, which stays up while the badge comes and goes.
        button.sceneObject.Add<MoreGameAnimation>(m =>
        {
            m.hasObject = badge;
            m.flipBookAnimation = pulse;
            m.timeDuration = AttentionEvery;
            m.uitweenname = shake;
        });
    }

    /// <summary>The badge's flip-book: a dot that swells and settles.</summary>
    static readonly Sprite[] Pulse =
    [
        .. new[] { 6, 8, 10, 11, 10, 8 }.Select(r =>
            KitArt.Picture("more-games-pulse-" + r, $"<circle cx='12' cy='12' r='{r}' fill='#fff'/>", 24, 24)
        ),
    ];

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
