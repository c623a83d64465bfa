/*
 * Holds the window size, 1280 by 720 until SetSize changes it, and works out the aspect ratio from
 * it.
 */
namespace Kerbside.Engine;

/// <summary>The window's drawable size in pixels, as the host reports it.</summary>
public static partial class Screen
{
    public static int width { get; private set; } = 1280;

    public static int height { get; private set; } = 720;

    public static float aspect => height == 0 ? 1 : (float)width / height;

    public static void SetSize(int newWidth, int newHeight)
    {
        // Zero or negative sizes are raised to 1 before they are compared or stored.
        newWidth = Math.Max(1, newWidth);
        newHeight = Math.Max(1, newHeight);
        if (newWidth == width && newHeight == height)
            return;
        width = newWidth;
        height = newHeight;
    }
}
