namespace Kerbside.Engine;

/// <summary>The UI toolkit's place in the frame.</summary>
internal static class UiSystem
{
    /// <summary>Delivers this frame's pointer events to the UI.</summary>
    internal static void HandlePointer() { }

    /// <summary>Lays out the canvases that changed and gathers what they draw.</summary>
    internal static void BeforeDraw() { }
}
