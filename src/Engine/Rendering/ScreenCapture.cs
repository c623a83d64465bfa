namespace Kerbside.Engine;

/// <summary>Reads back what was drawn: the finished frame on the screen, for screenshots.</summary>
public static class ScreenCapture
{
    /// <summary>
    /// The screen as the frame left it, in a new texture of the screen's size; read it from an end-of-frame routine.
    /// None where nothing is drawn (the headless host).
    /// </summary>
    public static Texture? Capture()
    {
        if (Graphics.Device is null)
            return null;
        var picture = new Texture(Screen.width, Screen.height, name: "screen") { mipmaps = false };
        Graphics.ReadPixels(null, picture);
        return picture;
    }

    /// <summary>Draws cameras into a new target of the given size and reads the picture back.</summary>
    public static Texture RenderCameras(IReadOnlyList<Camera> cameras, int width, int height)
    {
        var target = new RenderTarget(width, height, depth: true, name: "capture");
        foreach (var camera in cameras)
        {
            var before = camera.targetTexture;
            camera.targetTexture = target;
            camera.Render();
            camera.targetTexture = before;
        }
        var picture = new Texture(width, height, name: "capture") { mipmaps = false };
        Graphics.ReadPixels(target, picture);
        target.Release();
        return picture;
    }
}
