namespace Kerbside.Game;

/// <summary>
/// The one message dialog of the menus: a text with either OK alone (a tip) or Yes and No, which answer the caller
/// by sending a message name to its object. Opening a new dialog replaces the open one.
/// </summary>
public sealed class InfoWindowsCtrl : Component
{
    public const string TemplatePath = "Dialog";
    public const string notAdCheckinternet = "Please check your internet connection";
    public const string notEnoughMoney = "Not enough cash!\nDo you want to buy some?";

    static InfoWindowsCtrl? _sington;

    public Text? info;
    public SceneObject? messTarget;
    public string messFunction = "";
    public string noFunction = "";
    public SceneObject? ok;
    public SceneObject? yes;
    public SceneObject? no;

    /// <summary>The open dialog, or none once it has been destroyed.</summary>
    public static InfoWindowsCtrl? sington => _sington.Exists() ? _sington : null;

    public static InfoWindowsCtrl? AddInfo(
        SceneObject? target,
        string info,
        string yesFunction,
        bool isTip,
        string nofunction
    )
    {
        if (sington is { } open)
            SceneObject.Destroy(open.sceneObject);
        var template = Resources.Load<SceneObject>(TemplatePath);
        if (template is null)
        {
            Log.Error("No dialog template \"" + TemplatePath + "\"");
            return null;
        }
        var dialog = SceneObject.Instantiate(template).Get<InfoWindowsCtrl>()!;
        _sington = dialog;
        if (FinalPosition.GetFWindow() is { } parent)
        {
            dialog.transform.SetParent(parent, false);
            dialog.transform.LocalScale = Vector3.One;
            if (dialog.sceneObject.Get<UiRect>() is { } rect)
                rect.AnchoredPosition = Vector2.Zero;
        }
        if (dialog.info.Exists())
            dialog.info!.text = info;
        dialog.messTarget = target;
        dialog.messFunction = yesFunction ?? "";
        dialog.noFunction = nofunction ?? "";
        // Buttons are shown and hidden by scale, so that the layout stays as the template has it.
        Scale(dialog.ok, isTip ? 1 : 0);
        Scale(dialog.yes, isTip ? 0 : 1);
        Scale(dialog.no, isTip ? 0 : 1);
        return dialog;
    }

    public void OnYes() => Answer(messFunction);

    public void OnNo() => Answer(noFunction);

    void Answer(string message)
    {
        // Destroyed first, so that an answer which opens the next dialog is not closed with this one.
        SceneObject.Destroy(sceneObject);
        if (_sington == this)
            _sington = null;
        if (!string.IsNullOrEmpty(message) && messTarget.Exists())
            messTarget!.SendMessage(message);
    }

    static void Scale(SceneObject? button, float scale)
    {
        if (button.Exists())
            button!.transform.LocalScale = new Vector3(scale, scale, scale);
    }
}
