namespace Kerbside.Game;

/// <summary>
/// C taps the HUD's camera button, and P its pause button or, while paused, the resume button, as the driving keys
/// tap theirs.
/// </summary>
public sealed class HudKeys : Component
{
    public Button? camera;
    public Button? pause;
    public Button? resume;

    /// <summary>The resume button is up and time stands still; a panel still fading out after a resume is not.</summary>
    bool Paused => TimeManager.IsTimeFreeze && resume.Exists() && resume!.sceneObject.ActiveInHierarchy;

    protected override void OnFrame()
    {
        if (UiSystem.KeyboardClaimed)
            return;
        if (Input.GetKeyDown(Key.C))
            DrivingKeys.Tap(camera);
        if (Input.GetKeyDown(Key.P))
            DrivingKeys.Tap(Paused ? resume : pause);
    }
}
