/*
 * Shows and hides a car's lamp objects. Brake and Indicate act only on a change; Indicate just
 * darkens both sides, and OnFrame then blinks the chosen one.
 */
namespace Kerbside.Game;

/// <summary>A traffic car's brake lights and indicators: the glowing lamps are shown while they are on.</summary>
public sealed class TrafficCarLamps : Component
{
    public SceneObject[] brakeLights = [];

    public SceneObject[] leftIndicators = [];

    public SceneObject[] rightIndicators = [];

    /// <summary>Flashes a second.</summary>
    public float blinkRate = 1.5f;

    /// <summary>-1 left, 0 none, 1 right.</summary>
    public int indicating { get; private set; }

    public bool braking { get; private set; }

    float blink;

    protected override void OnStart()
    {
        // Uses the stored state, so a Brake call made before the start still shows.
        Show(brakeLights, braking);
        Show(leftIndicators, false);
        Show(rightIndicators, false);
    }

    public void Brake(bool on)
    {
        if (on == braking)
            return;
        braking = on;
        Show(brakeLights, on);
    }

    public void Indicate(int side)
    {
        side = Math.Sign(side);
        if (side == indicating)
            return;
        indicating = side;
        // A restarted phase makes a new signal begin with its lit half.
        blink = 0;
        Show(leftIndicators, false);
        Show(rightIndicators, false);
    }

    protected override void OnFrame()
    {
        if (indicating == 0)
            return;
        blink += Time.Delta * blinkRate;
        // Lit while the phase's fraction is under a half: at 1.5 flashes a second, a third of a
        // second on, then a third off.
        var lit = blink % 1 < 0.5f;
        Show(indicating < 0 ? leftIndicators : rightIndicators, lit);
    }

    static void Show(SceneObject[] lamps, bool on)
    {
        foreach (var lamp in lamps)
            if (lamp.Exists() && lamp.Active != on)
                lamp.SetActive(on);
    }
}
