/*
 * Registers builders for the screen covers and dialogs under resource paths, where other code
 * loads them. Register only hands the builders over; a builder then fills the root object it is
 * given. Both dialogs go through Dialog, which puts a canvas, a dimmed backdrop and a titled panel
 * under the root: their behaviour component sits on the root, their widgets on the returned panel.
 * Sort orders stack the canvases, from the exit dialog at 900 through the message box at 950 to
 * the fade at 1000.
 */
namespace Kerbside.Content;

/// <summary>The frame's templates: the scene-change cover, the black fade, the message box and the exit dialog.</summary>
public static class FrameTemplates
{
    /// <summary>
    /// FrameServices.Ensure loads the exit dialog by this path, so Register must have run before a
    /// scene builder calls Ensure.
    /// </summary>
    public const string ExitDialog = "Dialogs/ExitGame";

    public static void Register()
    {
        Resources.RegisterTemplate(
            ChangeScene.TemplatePath,
            root => root.Add<ChangeScene>(c => c.image = new Texture(1, 1, [0x14, 0x23, 0x3C, 0xFF], "cover"))
        );
        Resources.RegisterTemplate(FadeEffect.TemplatePath, FadeCanvas);
        Resources.RegisterTemplate(MessageBox.TemplatePath, MessageBoxDialog);
        Resources.RegisterTemplate(ExitDialog, ExitGameDialog);
    }

    static void FadeCanvas(SceneObject root)
    {
        var canvas = Kit.Canvas("Canvas", 1000, root.transform);
        // Starts fully transparent, so the fade hides nothing until FadeEffect changes it through
        // the fader reference.
        var fader = Kit.Backdrop(canvas.transform, Color.Clear, swallows: true);
        root.Add<FadeEffect>(f => f.fader = fader);
    }

    /// <summary>A dimmed screen with one panel over it, which takes the pointer and the keys from what lies under.</summary>
    public static SceneObject Dialog(SceneObject root, string title, Vector2 size, int order = 900)
    {
        var canvas = Kit.Canvas("Canvas", order, root.transform);
        canvas.Add<RaisedPanel>();
        Kit.Backdrop(canvas.transform, new Color(0.03f, 0.06f, 0.12f, 0.62f), swallows: true);
        var panel = Kit.Panel(canvas.transform, "Panel", new Vector2(0.5f), Vector2.Zero, size);
        // The 40 units taken off leave the title a margin of 20 on each side: the exit dialog's
        // 440 gives it 400.
        Kit.Title(panel.transform, title, 30, new Vector2(0.5f, 1), new Vector2(0, -44), size.X - 40);
        return panel;
    }

    static void ExitGameDialog(SceneObject root)
    {
        // Added before the buttons, which take its No, Yes and ShowMoreGame methods as their
        // handlers.
        var exit = root.Add<ExitGame>();
        // Game time stands still while the dialog is open.
        root.Add<TimeFreezer>(f => (f.alwaysFreeze, f.alwaysUnFreeze) = (true, true));
        var panel = Dialog(root, "Leave Kerbside?", new Vector2(440, 226));
        Kit.Label(
            panel.transform,
            "Message",
            "Your progress is saved, and the buses will wait.",
            17,
            new Vector2(0.5f, 1),
            new Vector2(0, -98),
            new Vector2(410, 50),
            color: Palette.TextDim
        );
        Kit.Button(
            panel.transform,
            "Stay",
            "Stay",
            new Vector2(0.5f, 0),
            new Vector2(-92, 52),
            new Vector2(170, 54),
            exit.No,
            Kit.Look.Main
        );
        Kit.Button(
            panel.transform,
            "Quit",
            "Quit",
            new Vector2(0.5f, 0),
            new Vector2(92, 52),
            new Vector2(170, 54),
            exit.Yes,
            Kit.Look.Danger,
            "exit"
        );
        exit.moreGamesButton = Kit.CornerButton(panel.transform, "MoreGames", exit.ShowMoreGame, "grid").sceneObject;
    }

    static void MessageBoxDialog(SceneObject root)
    {
        var box = root.Add<MessageBox>();
        var panel = Dialog(root, "", new Vector2(460, 240), 950);
        var message = Fill(panel.transform, "Message");
        box.messageBoxRoot = message;
        box.messageText = MessageText(message.transform);
        (box.okButton, box.okButtonText) = Button(message.transform, "Ok", new Vector2(0, 50), Kit.Look.Main);
        (box.yesButton, box.yesButtonText) = Button(message.transform, "Yes", new Vector2(-95, 50), Kit.Look.Main);
        (box.noButton, box.noButtonText) = Button(message.transform, "No", new Vector2(95, 50), Kit.Look.Plain);
        box.cancelButton = Kit.CornerButton(message.transform, "Cancel", null);
        // The rating page fills the same panel as the message page, so it is switched off once
        // built to keep the two from showing over each other.
        var stars = Fill(panel.transform, "Rate");
        box.starRoot = stars;
        box.rateText = MessageText(stars.transform);
        RateStars.Build(stars.transform);
        stars.SetActive(false);
    }

    /// <summary>The message box's text, the same for a message and for the rating question.</summary>
    static Text MessageText(Transform parent) =>
        Kit.Label(parent, "Text", "", 19, new Vector2(0.5f, 1), new Vector2(0, -70), new Vector2(400, 90));

    /// <summary>
    /// Makes a button with no click handler and returns it with its caption, for MessageBox to
    /// hold. At 170 wide, Yes at -95 and No at 95 leave a gap of 20, while Ok at 0 spans -85 to 85
    /// and overlaps both, so Ok and the pair cannot share a message.
    /// </summary>
    static (Button, Text) Button(Transform parent, string name, Vector2 position, Kit.Look look)
    {
        var button = Kit.Button(
            parent,
            name,
            name.ToUpperInvariant(),
            new Vector2(0.5f, 0),
            position,
            new Vector2(170, 52),
            null,
            look
        );
        // Relies on Kit.Button naming its caption child "Label": without that child this line
        // throws.
        return (button, button.transform.Find("Label")!.sceneObject.Get<Text>()!);
    }

    static SceneObject Fill(Transform parent, string name) => Kit.Fill(parent, name);
}
