namespace Kerbside.Engine;

/// <summary>Clips everything below its element to the element's rectangle, for scroll views and windows.</summary>
public sealed class RectMask : Component { }

/// <summary>
/// Clips everything below to its element's rectangle, like <see cref="RectMask"/>, and shows or hides its own
/// graphic. The clip is the upright box around the element.
/// </summary>
public sealed class Mask : Component
{
    public bool showMaskGraphic = true;
}
