namespace Kerbside.Engine;

/// <summary>The basic shapes a tone is made of.</summary>
public enum Wave
{
    /// <summary>Pure and soft: chimes, bass, sub rumble.</summary>
    Sine,

    /// <summary>Hollow and bright: beeps, retro leads.</summary>
    Square,

    /// <summary>Buzzing, full of harmonics: engines, pads under a low-pass.</summary>
    Saw,

    /// <summary>Between sine and square: mellow bass and flutes.</summary>
    Triangle,
}
