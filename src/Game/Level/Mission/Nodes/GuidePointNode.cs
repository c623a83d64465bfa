namespace Kerbside.Game;

/// <summary>A point the bus must drive through; the guide arrow points at it while it runs.</summary>
public sealed class GuidePointNode : MissionNode
{
    public SceneObject? view;

    /// <summary>An optional target, marked red.</summary>
    public bool isOther;

    public bool startDoOnce = true;

    /// <summary>The level's settings are in by now, where they were not yet when the point was made.</summary>
    public override void MissionInit()
    {
        base.MissionInit();
        view?.SetActive(false);
        if (isOther)
            MarkOptional();
    }

    void MarkOptional()
    {
        if (view?.Get<MiniMapPoint>() is { } point)
            point.uiColor = Color.Red;
        // The ring is drawn by a part of the view, and glows: its light turns red with its colour.
        if (view?.GetInChildren<Renderer>(includeInactive: true)?.material is { } marker)
        {
            marker.color = Color.Red;
            marker.SetColor(Material.EmissionProperty, Color.Red);
        }
    }

    public override void MissionStart()
    {
        if (!startDoOnce)
            return;
        startDoOnce = false;
        base.MissionStart();
        view?.SetActive(true);
        Targets()?.Add(transform);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (isActive && other.name == ParkTriger.ProbeName)
            MissionComplete();
    }

    public override void MissionComplete()
    {
        view?.SetActive(false);
        base.MissionComplete();
        Targets()?.Remove(transform);
    }

    List<Transform>? Targets() => CarParkGameRule.single?.ingameMission?.Targets(isOther);

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(isOther, nameof(isOther));
    }
}
