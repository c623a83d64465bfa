namespace Kerbside.Engine;

/// <summary>The shape of a tween's progress: how fast it leaves its start and how it arrives at its end.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,

    /// <summary>Draws back a little before it sets off.</summary>
    InBack,

    /// <summary>Overshoots the end a little and settles back.</summary>
    OutBack,
    InOutBack,
    InElastic,

    /// <summary>Springs past the end and wobbles to rest.</summary>
    OutElastic,
    InOutElastic,
    InBounce,

    /// <summary>Arrives like a dropped ball.</summary>
    OutBounce,
    InOutBounce,
}
