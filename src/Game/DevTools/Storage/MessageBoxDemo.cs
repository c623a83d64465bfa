namespace Kerbside.Game.DevTools;

/// <summary>Tries the three forms of the message box; every answer is told in a follow-up tip in the same box.</summary>
public sealed class MessageBoxDemo : Component
{
    public void ShowOkTip() => MessageBox.ShowTip("this is a tip!", "Get it", () => ShowMessage("You click Ok"));

    public void ShowYesNo() =>
        MessageBox.ShowYesNoDialog(
            "Do you want to have a test!",
            "Yes",
            () => ShowMessage("You click Yes"),
            "No",
            () => ShowMessage("You click No")
        );

    public void ShowOption() =>
        MessageBox.ShowOptions(
            "Which one would you choose?",
            "Die",
            () => ShowMessage("You choose Die"),
            "Live",
            () => ShowMessage("You choose Live"),
            () => ShowMessage("You just give up!")
        );

    /// <summary>A tip whose button closes the box, so the screen is never left under it.</summary>
    public void ShowMessage(string text) =>
        MessageBox.ShowTip(text, "Get it", () => MessageBox.Instance()?.CloseMessageBox());
}
