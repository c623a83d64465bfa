namespace Kerbside.Engine;

/// <summary>The running tweens.</summary>
public static partial class Tweens
{
    /// <summary>Advances every tween by its clock's delta.</summary>
    internal static void Step() { }
}
