namespace Kerbside.Game;

/// <summary>The passengers on board, in boarding order; each level starts with nobody on board.</summary>
public sealed class BusContainer : Component
{
    static BusContainer? sington;

    /// <summary>The object of the scene's passenger template pool.</summary>
    public SceneObject? peoplePrefabLoader;

    public List<DancePeople> inbusPersons = [];

    public static BusContainer GetSington()
    {
        if (!sington.Exists())
            sington = new SceneObject("BusContainerSington").Add<BusContainer>();
        return sington!;
    }

    protected override void OnCreate() => peoplePrefabLoader = World.FindFirst<PeoplePrefabLoader>()?.sceneObject;

    /// <summary>Takes a passenger off the list; the one who boarded last leaves last.</summary>
    public DancePeople GetRandomInBusPerson()
    {
        var index = inbusPersons.Count > 1 ? Dice.Range(0, inbusPersons.Count - 1) : 0;
        var person = inbusPersons[index];
        inbusPersons.RemoveAt(index);
        return person;
    }
}
