namespace Kerbside.Game;

/// <summary>
/// While passengers walk, the on-screen controls and the HUD's buttons fade away, so that the boarding view shows the
/// door and the people; they come back when the bus may drive on. They stay live meanwhile: the bus may not drive
/// then anyway, and a control held down as they fade must still hear its release.
/// </summary>
public sealed class BoardingHud : Component
{
    public CarParkGameRule? rule;

    /// <summary>The HUD's own groups that give way, besides the bus's control panel.</summary>
    public CanvasGroup[] groups = [];

    /// <summary>Fades a second.</summary>
    public float fadeRate = 4;

    CanvasGroup? panel;

    public float alpha { get; private set; } = 1;

    protected override void OnFrame()
    {
        var boarding = rule.Exists() && rule!.IsBoarding;
        alpha = Safe.MoveTowards(alpha, boarding ? 0 : 1, fadeRate * Time.RealDelta);
        if (!panel.Exists() && World.FindFirst<TruckUi>() is { } controls)
            panel = controls.sceneObject.Get<CanvasGroup>() ?? controls.sceneObject.Add<CanvasGroup>();
        if (panel.Exists())
            Apply(panel!);
        foreach (var group in groups)
            if (group.Exists())
                Apply(group);
    }

    void Apply(CanvasGroup group) => group.alpha = alpha;
}
