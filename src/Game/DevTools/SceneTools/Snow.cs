namespace Kerbside.Game.DevTools;

/// <summary>Four buttons that switch between three snow effects, or all off.</summary>
public sealed class Snow : Component
{
    public SceneObject? Blizzard;

    public SceneObject? FastSnow;

    public SceneObject? FluffySnow;

    protected override void OnStart() => Show(null);

    protected override void OnGui()
    {
        // Down the right edge, under the screen's title bar.
        var y = Screen.height * 0.2f;
        foreach (
            var (label, effect) in new[]
            {
                ("Blizzard", Blizzard),
                ("FastSnow", FastSnow),
                ("FluffySnow", FluffySnow),
                ("Close", null),
            }
        )
        {
            if (Gui.Button(new Rect(Screen.width - 140, y, 120, 28), label))
                Show(effect);
            y += 32;
        }
    }

    /// <summary>Switches on the one effect, with everything below it, and the others off.</summary>
    public void Show(SceneObject? effect)
    {
        foreach (var each in new[] { Blizzard, FastSnow, FluffySnow })
            // An object switched off hides everything below it.
            each?.SetActive(each == effect);
    }
}
