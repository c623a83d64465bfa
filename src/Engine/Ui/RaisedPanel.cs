namespace Kerbside.Engine;

/// <summary>
/// Marks a panel raised over the game, such as a dialog: while it is shown, the keyboard belongs to the interface
/// (<see cref="UiSystem.KeyboardClaimed"/>), so driving keys do nothing under it. The pointer is swallowed by the
/// panel's own full-size graphic, as by any raycast target.
/// </summary>
public sealed class RaisedPanel : Component
{
    static int raised;

    internal static bool AnyRaised => raised > 0;

    protected internal override void OnEnable() => raised++;

    protected internal override void OnDisable() => raised = Math.Max(0, raised - 1);
}
