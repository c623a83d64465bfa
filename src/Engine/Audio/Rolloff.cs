namespace Kerbside.Engine;

/// <summary>How a 3D sound fades with distance beyond its minimum distance.</summary>
public enum Rolloff
{
    /// <summary>As sound does in the open: half as loud at twice the distance, until the maximum distance.</summary>
    Logarithmic,

    /// <summary>Straight down to silence at the maximum distance.</summary>
    Linear,
}
