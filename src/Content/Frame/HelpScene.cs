/*
 * Builds the help page in code: a still backdrop, a sliding page of control cards above a line of
 * further keys, and two buttons. The cards come from a table and are laid out by index in rows of
 * three. HelpCtrl is created last, and its OnPlay and OnBack are then bound to the buttons, which
 * are made without handlers because the controller does not exist yet.
 */
namespace Kerbside.Content;

/// <summary>
/// How to drive: a card per control with its picture and its keys; the page slides in, the arrow leads back to the
/// cover and the main button on to the garage.
/// </summary>
public static class HelpScene
{
    public const string Name = "Help";

    /// <summary>
    /// The order here is the order on screen, left to right and then down. The keys are plain text,
    /// not read from any binding, so a changed control has to be changed here too.
    /// </summary>
    static readonly (string icon, string title, string keys)[] cards =
    [
        ("pedal", "Pedal", "W  or  ↑"),
        ("brake", "Brake", "S   ↓   Space"),
        ("wheel", "Steer", "A  D  or  ←  →"),
        ("arrows", "Gear", "R  drive/reverse"),
        ("flag", "Indicators", "Q  E    hazards X"),
        ("camera", "Camera", "C"),
    ];

    public static void Build(Scene scene)
    {
        // Can be called on each entry: once the FrameServices object exists, Ensure returns
        // without making a second one.
        FrameServices.Ensure();
        new SceneObject("MenuTune").Add<BGMStayCtrl>();
        var screen = Kit.Canvas("HelpCanvas");
        Kit.Backdrop(screen.transform, Palette.NavyDeep);
        // The page is a child of its own beside the backdrop, so the slide moves the text and
        // buttons while the background stays put.
        var canvas = Kit.Fill(screen.transform, "Page");
        canvas.Add<UITween>(t =>
        {
            t.tweenName = "Help";
            // The page rises from 60 units below its resting place in 0.35 seconds and drops back
            // there in 0.2 when hidden.
            t.tweenType = UITween.UITweenType.uiPosition;
            (t.showStartPosition, t.showTargetPosition, t.hidePosition) = (
                new(0, -60, 0),
                Vector3.Zero,
                new(0, -60, 0)
            );
            (t.showTime, t.hideTime, t.showEase) = (0.35f, 0.2f, Ease.OutCubic);
        });
        Kit.Title(canvas.transform, "How to drive", 40, new Vector2(0.5f, 1), new Vector2(0, -46));
        Kit.Label(
            canvas.transform,
            "Intro",
            "Stop inside the glowing box, wait for your passengers, and beat the clock.",
            17,
            new Vector2(0.5f, 1),
            new Vector2(0, -86),
            new Vector2(700, 26),
            color: Palette.TextDim
        );

        var grid = Kit.Element(canvas.transform, "Cards", new Vector2(0.5f), new Vector2(0, 0), new Vector2(720, 224));
        for (var i = 0; i < cards.Length; i++)
        {
            var (icon, title, keys) = cards[i];
            // Card 4, for example, falls in column 1 of row 1, so its centre is at x = -230 + 230
            // = 0 and y = 56 - 112 = -56. Six cards fill the 720 by 224 grid; a seventh would land
            // at y = -168, below its lower edge at -112.
            var column = i % 3;
            var row = i / 3;
            // Cards of 214 by 100 on steps of 230 and 112 leave gaps of 16 across and 12 down.
            var card = Kit.Panel(
                grid.transform,
                "Card " + title,
                new Vector2(0.5f),
                new Vector2(-230 + column * 230, 56 - row * 112),
                new Vector2(214, 100),
                Palette.Navy
            );
            Kit.Icon(card.transform, icon, new Vector2(0, 0.5f), new Vector2(44, 0), 52, Palette.Amber);
            Kit.LeftLabel(
                card.transform,
                "Name",
                title,
                18,
                new Vector2(84, 16),
                new Vector2(124, 26),
                FontWeight.Heavy
            );
            Kit.LeftLabel(
                card.transform,
                "Keys",
                keys,
                15,
                new Vector2(84, -16),
                new Vector2(124, 26),
                FontWeight.Bold,
                Palette.Teal
            );
        }
        Kit.Label(
            canvas.transform,
            "MoreKeys",
            "Lights  L     Wipers  V     Horn  H     Pause  P     Full screen  F11     Quit  Esc",
            15,
            new Vector2(0.5f, 0),
            new Vector2(0, 92),
            new Vector2(760, 24),
            FontWeight.SemiBold,
            color: Palette.TextDim
        );

        var drive = Kit.Button(
            canvas.transform,
            "Drive",
            "Let's drive",
            new Vector2(0.5f, 0),
            new Vector2(0, 44),
            new Vector2(220, 56),
            null,
            Kit.Look.Main,
            "play"
        );
        var back = Kit.IconButton(canvas.transform, "Back", "back", new Vector2(0, 1), new Vector2(44, -44), null);
        // The controller slides the page in as it is enabled, so it comes once the page stands.
        var help = new SceneObject("Help").Add<HelpCtrl>();
        drive.onClick.Bind(help.OnPlay);
        back.onClick.Bind(help.OnBack);
    }
}
