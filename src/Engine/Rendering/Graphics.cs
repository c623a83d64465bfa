namespace Kerbside.Engine;

/// <summary>Drawing's place in the frame.</summary>
internal static partial class Graphics
{
    static DrawList2D overlay = new();

    /// <summary>The screen-space interface of this frame, drawn over every camera's view.</summary>
    public static DrawList2D Overlay => overlay;

    /// <summary>Draws every camera's view and the UI to the host's screen.</summary>
    internal static void DrawFrame() { }
}
