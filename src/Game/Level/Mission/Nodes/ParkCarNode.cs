namespace Kerbside.Game;

/// <summary>A step that waits until the bus has parked in its box for <see cref="keepTime"/> seconds.</summary>
public sealed class ParkCarNode : MissionNode
{
    public ParkArea? parckAre;

    /// <summary>Stored with the level; nothing reads it.</summary>
    public string parkInfoBar = "";

    public bool eat;

    public bool package;

    public bool gas;

    public bool rest;

    public bool police;

    public bool hosiptal;

    public float keepTime = 1;

    public bool isOther;

    /// <summary>Metres between the box's lines when the level wants a roomier box than standard; 0 keeps it.</summary>
    public float boxWidth;

    public override void MissionInit()
    {
        base.MissionInit();
        // Marked here, not when made: the level's settings, isOther among them, come in after that.
        if (isOther)
            MinimapMark.Optional(parckAre);
        if (parckAre is null)
            return;
        parckAre.sceneObject.SetActive(false);
        // Several flags: the last one named wins; none keeps the box's own bar.
        foreach (var (chosen, bar) in Bars())
            if (chosen && Resources.Load<SceneObject>(bar) is { } template)
                parckAre.parkinfo = template;
        parckAre.completeTime = keepTime;
        parckAre.Widen(boxWidth);
    }

    IEnumerable<(bool chosen, string bar)> Bars() =>
        [
            (eat, "LoadBar/EatInfo"),
            (package, "LoadBar/PackageInfo"),
            (gas, "LoadBar/GasInfo"),
            (rest, "LoadBar/RestInfo"),
            (police, "LoadBar/PoliceInfo"),
            (hosiptal, "LoadBar/HospitalInfo"),
        ];

    public override void MissionStart()
    {
        base.MissionStart();
        parckAre?.sceneObject.SetActive(true);
        if (parckAre is not null)
            Targets()?.Add(parckAre.transform);
    }

    protected override void OnFrame()
    {
        if (isActive && parckAre is { succeed: true })
            MissionComplete();
    }

    public override void MissionComplete()
    {
        if (parckAre is not null)
        {
            Targets()?.Remove(parckAre.transform);
            parckAre.sceneObject.SetActive(false);
        }
        base.MissionComplete();
    }

    List<Transform>? Targets() => CarParkGameRule.single?.ingameMission?.Targets(isOther);

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(parkInfoBar, nameof(parkInfoBar));
        RegisterValue(eat, nameof(eat));
        RegisterValue(package, nameof(package));
        RegisterValue(gas, nameof(gas));
        RegisterValue(rest, nameof(rest));
        RegisterValue(police, nameof(police));
        RegisterValue(hosiptal, nameof(hosiptal));
        RegisterValue(keepTime, nameof(keepTime));
    }
}
