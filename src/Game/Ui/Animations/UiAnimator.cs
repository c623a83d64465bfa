namespace Kerbside.Game;

/// <summary>
/// A UI element's animation controller: named triggers, each playing what the screen bound to it, such as a pop of
/// the element. A trigger that nothing is bound to does nothing.
/// </summary>
public sealed class UiAnimator : Component
{
    public List<UiAnimatorTrigger> triggers = [];

    /// <summary>The event that a trigger plays, made when first asked for.</summary>
    public GameEvent On(string trigger)
    {
        var found = triggers.Find(t => t.name == trigger);
        if (found is null)
            triggers.Add(found = new UiAnimatorTrigger { name = trigger });
        return found.played;
    }

    public void SetTrigger(string trigger) => triggers.Find(t => t.name == trigger)?.played.Invoke();
}

/// <summary>One named trigger of a <see cref="UiAnimator"/> and what it plays.</summary>
public sealed class UiAnimatorTrigger
{
    public string name = "";
    public GameEvent played = new();
}
