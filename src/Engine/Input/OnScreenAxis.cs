namespace Kerbside.Engine;

/// <summary>An axis that an on-screen control owns and sets: a steering wheel, arrow buttons, a pedal, a drag pad.</summary>
public sealed class OnScreenAxis(string name)
{
    public string Name { get; } = name;

    public float Value { get; private set; }

    /// <summary>Takes any finite value; the controls that need a range clamp it themselves.</summary>
    public void Update(float value) => Value = float.IsFinite(value) ? value : 0;

    public override string ToString() => $"{Name} {Value}";
}
