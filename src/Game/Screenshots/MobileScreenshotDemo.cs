using System.Globalization;
using Calendar = Kerbside.Engine.Calendar;

namespace MobileScreenshot;

/// <summary>The screenshot test screen: buttons for each way of capturing and for deleting all, and a clock.</summary>
public sealed class MobileScreenshotDemo : Component
{
    /// <summary>Off while its capture is under way.</summary>
    public Button? screenshotSingleCameraButton;

    public Button? screenshotCameraListButton;

    public Button? screenshotUIButton;

    public List<Camera> cameraList = [];

    public Text? timeText;

    protected override void OnFrame()
    {
        if (timeText is not null)
        {
            var now = Calendar.Now;
            timeText.text =
                now.ToString("T", CultureInfo.CurrentCulture)
                + "  "
                + Calendar.Now.Millisecond.ToString("D3", CultureInfo.InvariantCulture);
        }
        if (Input.GetKeyUp(Key.Escape))
            App.Quit();
    }

    public void GetScreenshot() => MobileScreenshotManager.Instance.GetScreenshot(screenshotUIButton, null);

    public void GetScreenshotWithSingleCamera(int index) =>
        MobileScreenshotManager.Instance.GetScreenshot(cameraList[index], screenshotSingleCameraButton);

    /// <summary>The first camera's capture, for a button.</summary>
    public void GetScreenshotWithMainCamera() => GetScreenshotWithSingleCamera(0);

    public void GetScreenshotWithCameraList() =>
        MobileScreenshotManager.Instance.GetScreenshot(cameraList, screenshotCameraListButton);

    public void ClearAllScreenshots() => MobileScreenshotManager.Instance.ClearAllScreenshots();
}
