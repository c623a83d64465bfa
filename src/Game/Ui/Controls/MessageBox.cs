/*
 * The static Show methods fetch the one shared box through Instance and hand their texts and
 * actions to the private Show, which picks the buttons to display and stores the actions in
 * fields. OnCreate wires the buttons to OnButtonClick, which reads those fields at the time of the
 * click, so a box can be reused for message after message. Where Instance finds neither a box nor
 * a template, these calls do nothing.
 */
namespace Kerbside.Game;

/// <summary>
/// A message with up to three buttons, and a second panel that asks for a rating. Found in the scene or made from
/// its template when first needed; a click runs the button's action and leaves the box open until it is closed.
/// </summary>
public sealed class MessageBox : Component
{
    public const string TemplatePath = "MessageBox";

    static MessageBox? _instance;

    public Button? okButton;
    public Text? okButtonText;
    public Action? okAction;
    public Button? yesButton;
    public Text? yesButtonText;
    public Action? yesAction;
    public Button? noButton;
    public Text? noButtonText;
    public Action? noAction;
    public Button? cancelButton;
    public Action? cancelAction;
    public Text? messageText;
    public Text? rateText;
    public SceneObject? messageBoxRoot;
    public SceneObject? starRoot;

    public static MessageBox? Instance()
    {
        // CloseMessageBox destroys the box while this static field still refers to it, so the
        // field is tested with Exists and the box searched for or made again.
        if (_instance.Exists())
            return _instance;
        // Inactive objects are searched too, so a hidden box is reused instead of a second one
        // being made.
        _instance = World.FindFirst<MessageBox>(includeInactive: true);
        if (!_instance.Exists() && Resources.Load<SceneObject>(TemplatePath) is { } template)
            _instance = SceneObject.Instantiate(template).Get<MessageBox>();
        return _instance;
    }

    /// <summary>
    /// The empty text for the second choice selects the layout with only the OK button.
    /// </summary>
    public static void ShowTip(string message, string ok = "OK", Action? okCallBackAction = null) =>
        Instance()?.Show(message, ok, okCallBackAction, "", null, null);

    public static void ShowYesNoDialog(
        string message,
        string yes,
        Action? yesCallBackAction,
        string no,
        Action? noCallBackAction
    ) => Instance()?.Show(message, yes, yesCallBackAction, no, noCallBackAction, null);

    /// <summary>
    /// The cancel button is displayed only when cancelCallBackAction is given; the other two static
    /// methods pass null and so hide it.
    /// </summary>
    public static void ShowOptions(
        string message,
        string option1,
        Action? option1CallBackAction,
        string option2,
        Action? option2CallBackAction,
        Action? cancelCallBackAction
    ) =>
        Instance()?.Show(message, option1, option1CallBackAction, option2, option2CallBackAction, cancelCallBackAction);

    public static void ShowRatepanel(string ratestring)
    {
        if (Instance() is not { } box)
            return;
        if (box.rateText.Exists())
            box.rateText!.text = "Show your love by giving " + ratestring + " 5 stars! Or tell us what do you think.";
        SceneLoading.SetActive(box.messageBoxRoot, false);
        SceneLoading.SetActive(box.starRoot, true);
    }

    protected override void OnCreate()
    {
        Listen(okButton);
        Listen(yesButton);
        Listen(noButton);
        Listen(cancelButton);
    }

    /// <summary>Runs the action of the clicked button; the box stays open.</summary>
    public void OnButtonClick(Button? evt)
    {
        // A null button would equal any button field left unassigned and run that field's action.
        if (evt is null)
            return;
        if (evt == okButton)
            okAction?.Invoke();
        if (evt == yesButton)
            yesAction?.Invoke();
        if (evt == noButton)
            noAction?.Invoke();
        if (evt == cancelButton)
            cancelAction?.Invoke();
    }

    public void CloseMessageBox() => SceneObject.Destroy(sceneObject);

    void Show(
        string message,
        string yes,
        Action? yesCallBackAction,
        string no,
        Action? noCallBackAction,
        Action? closeCallBackAction
    )
    {
        if (messageText.Exists())
            messageText.text = message;
        SceneLoading.SetActive(cancelButton, closeCallBackAction is not null);
        cancelAction = closeCallBackAction;
        // Without a text for the second choice, the first choice's label and action go to the OK
        // button and noCallBackAction is dropped. ShowYesNoDialog with an empty no therefore shows
        // one button, labelled with yes.
        if (string.IsNullOrEmpty(no))
        {
            SceneLoading.SetActive(noButton, false);
            SceneLoading.SetActive(yesButton, false);
            (yesAction, noAction) = (null, null);
            SceneLoading.SetActive(okButton, true);
            SetLabel(okButtonText, yes);
            okAction = yesCallBackAction;
        }
        else
        {
            SceneLoading.SetActive(noButton, true);
            SetLabel(noButtonText, no);
            noAction = noCallBackAction;
            SceneLoading.SetActive(yesButton, true);
            SetLabel(yesButtonText, yes);
            yesAction = yesCallBackAction;
            SceneLoading.SetActive(okButton, false);
            // Clears the hidden button's action, so that nothing from an earlier message stays
            // behind in a reused box.
            okAction = null;
        }
        // Comes last, so the box appears with its texts, buttons and actions already in place.
        sceneObject.SetActive(true);
    }

    void Listen(Button? button)
    {
        // Buttons left unassigned are skipped, so a template need not have all four. Each listener
        // captures its own button, which is how OnButtonClick tells them apart.
        if (button.Exists())
            button.onClick.AddListener(() => OnButtonClick(button));
    }

    static void SetLabel(Text? label, string text)
    {
        if (label.Exists())
            label.text = text;
    }
}
