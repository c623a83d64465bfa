namespace MobileScreenshot;

/// <summary>A button that captures the whole screen; it stays off until the capture's preview has closed.</summary>
public sealed class ScreenshotCameraButton : Component
{
    protected override void OnStart() => Get<Button>()?.onClick.AddListener(Capture);

    public void Capture() => MobileScreenshotManager.Instance.GetScreenshot(Get<Button>(), null);
}
