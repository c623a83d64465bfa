namespace Kerbside.Content;

/// <summary>How a street looks: its lines, kerbs and verges.</summary>
public enum RoadKind
{
    /// <summary>A town street with kerbs and pavements.</summary>
    Street,

    /// <summary>A narrow old street with cobbled pavements.</summary>
    Lane,

    /// <summary>A wide avenue with a painted median.</summary>
    Avenue,

    /// <summary>A harbour road beside the quays.</summary>
    Quay,

    /// <summary>A country road with verges and no kerbs.</summary>
    Country,
}
