namespace Kerbside.Engine;

/// <summary>Drawing's place in the frame.</summary>
internal static partial class Graphics
{
    /// <summary>Draws every camera's view and the UI to the host's screen.</summary>
    internal static void DrawFrame() { }
}
