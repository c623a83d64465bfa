/*
 * Builds a screen with a MessageBoxDemo on its root and three buttons that call that component's
 * methods directly.
 */
using Kerbside.Game.DevTools;

namespace Kerbside.Content;

/// <summary>The message box's three forms, each answered by a follow-up tip.</summary>
static class MessageBoxDemoScene
{
    public const string Name = "MessageBoxDemo";

    public static void Build(Scene scene)
    {
        FrameServices.Ensure();
        var screen = DevScreen.Open("Message box", "Each answer is told in a tip in the same box");
        var demo = screen.sceneObject.Add<MessageBoxDemo>();
        DevScreen.Heading(screen, "Forms", 40, 96);
        // Rows step by 44, so the buttons' tops lie at 120, 164 and 208; only Tip gets the main
        // look.
        DevScreen.Column(
            screen,
            40,
            120,
            [("Tip", demo.ShowOkTip), ("Yes or no", demo.ShowYesNo), ("Options", demo.ShowOption)],
            firstIsMain: true,
            width: 220
        );
    }
}
