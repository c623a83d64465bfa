/*
 * ShowInfo schedules Apply, which fills in the text, opens the dialog, stores the callbacks and
 * chooses the controls to show. The buttons then answer through Run, which closes the dialog and
 * calls the stored action. Open and Close also stop and restart game time, so each opening needs
 * its closing.
 */
namespace Kerbside.Game;

/// <summary>
/// The gift's dialog: a tip with OK or a question with yes and no, opened a tenth of a second after it is asked
/// for; game time stands still while it is open. Each callback runs at most once.
/// </summary>
public sealed class DialogPanel_FlyReward : Component
{
    const string NoAdText = "No Ad Available";

    public Text? info;
    public SceneObject?[] normalStateItems = [];
    public SceneObject? ok;
    public SceneObject? yes;
    public SceneObject? no;
    public SceneObject? closeButton;
    public SceneObject?[] noadDialogStateItems = [];
    public Image? noADImage;
    public Sprite? noADSprite;
    public Sprite? nomalSprite;
    public Action? OKFunction;
    public Action? WatchAdSucceedFunction;
    public Action? NoAdFunction;
    public Action? NoFunction;

    Tween? pending;

    public void ShowInfo(
        string _info,
        Action? _OKFunction,
        bool isTip,
        Action? _WatchAdSucceedFunction,
        Action? _NoAdFunction,
        Action? _NoFunction
    )
    {
        // The later request wins.
        pending?.Kill();
        // Counted on real time, because a request made while the dialog is open would otherwise
        // wait on a game clock that stands still.
        pending = Tweens
            .After(
                0.1f,
                () => Apply(_info, _OKFunction, isTip, _WatchAdSucceedFunction, _NoAdFunction, _NoFunction),
                Clock.Real
            )
            .Target(this);
    }

    void Apply(string text, Action? okCall, bool isTip, Action? watchCall, Action? noAdCall, Action? noCall)
    {
        if (info.Exists())
            info!.text = text;
        Open();
        // Only the callbacks of the requested kind are replaced; the buttons of the other kind are
        // hidden just below.
        if (isTip)
            OKFunction = okCall;
        else
            (WatchAdSucceedFunction, NoAdFunction, NoFunction) = (watchCall, noAdCall, noCall);
        UnlockTypePanel.ToggleOjectActive(ok, isTip);
        UnlockTypePanel.ToggleOjectActive(yes, !isTip);
        UnlockTypePanel.ToggleOjectActive(no, !isTip);
        // The look without an ad is chosen by the text itself, matched with exact case, so
        // rewording a message can change which items appear.
        var noAd = text.Contains(NoAdText, StringComparison.Ordinal);
        UnlockTypePanel.ToggleOjectActive(noAd, noadDialogStateItems);
        UnlockTypePanel.ToggleOjectActive(!noAd, normalStateItems);
        UnlockTypePanel.ToggleOjectActive(closeButton, !noAd);
        // The text gives way only when there is a picture to stand in for it; without noADSprite
        // it stays and gets the general no-ad message.
        UnlockTypePanel.ToggleOjectActive(info, !noAd || noADSprite is null);
        if (noAd && noADSprite is null && info.Exists())
            info!.text = InfoWindowsCtrl.notAdCheckinternet;
        // The picture keeps the size the dialog gives it.
        if (noADImage.Exists())
            noADImage!.sprite = noAd ? noADSprite : nomalSprite;
    }

    public void OnOK() => Run(ref OKFunction);

    public void OnWatchAdSucceed() => Run(ref WatchAdSucceedFunction);

    public void OnNoAD() => Run(ref NoAdFunction);

    public void OnNo() => Run(ref NoFunction);

    void Run(ref Action? call)
    {
        // The field is emptied and the dialog closed before the call, so whatever the callback
        // stores or opens is not undone here. A null callback just closes the dialog.
        var once = call;
        call = null;
        Close();
        once?.Invoke();
    }

    public void Open()
    {
        sceneObject.SetActive(true);
        UITween.SetTweenHide("DialogPanel");
        UITween.ShowTween("DialogPanel");
        TimeManager.scale = 0;
    }

    public void Close()
    {
        // Sets normal speed outright, not the scale that was in force before opening.
        TimeManager.scale = 1;
        sceneObject.SetActive(false);
    }
}
