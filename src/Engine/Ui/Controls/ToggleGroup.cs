namespace Kerbside.Engine;

/// <summary>Keeps at most one of its toggles on; with <see cref="allowSwitchOff"/> false, exactly one once any is.</summary>
public sealed class ToggleGroup : Component
{
    public bool allowSwitchOff;

    readonly List<Toggle> toggles = [];

    internal bool AnyOnBut(Toggle toggle) => toggles.Exists(t => t != toggle && t.isOn);

    internal void Join(Toggle toggle)
    {
        if (!toggles.Contains(toggle))
            toggles.Add(toggle);
    }

    internal void Leave(Toggle toggle) => toggles.Remove(toggle);

    internal void TurnedOn(Toggle chosen)
    {
        var keep = allowSwitchOff;
        allowSwitchOff = true;
        foreach (var toggle in toggles.ToArray())
            if (toggle != chosen)
                toggle.isOn = false;
        allowSwitchOff = keep;
    }
}
