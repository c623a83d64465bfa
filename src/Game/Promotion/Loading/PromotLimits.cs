namespace Corvane;

/// <summary>Caps on what the server may make the game download, keep and decode.</summary>
public static class PromotLimits
{
    /// <summary>Bytes of one answer from the promotion server.</summary>
    public const int MaxAnswerBytes = 2 << 20;

    /// <summary>Bytes of one picture.</summary>
    public const int MaxImageBytes = 8 << 20;

    /// <summary>Bytes of one video.</summary>
    public const int MaxVideoBytes = 64 << 20;

    /// <summary>Pixels along either side of a picture.</summary>
    public const int MaxImageSide = 4096;

    public static bool IsVideo(PromotResourceType type) =>
        type is PromotResourceType.ShortVideo or PromotResourceType.BroadcastVideo;

    public static int MaxBytes(PromotResourceType type) => IsVideo(type) ? MaxVideoBytes : MaxImageBytes;
}
