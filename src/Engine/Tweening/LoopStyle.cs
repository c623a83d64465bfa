namespace Kerbside.Engine;

/// <summary>How the loops of a tween follow each other.</summary>
public enum LoopStyle
{
    /// <summary>Each loop starts again from the start value.</summary>
    Restart,

    /// <summary>There and back: every second loop runs backwards.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended, by the same change.</summary>
    Incremental,
}
