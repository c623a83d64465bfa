namespace Kerbside.Game;

/// <summary>A boarding stop: once the bus has parked, its waiting passengers walk in, one every 1.5 s.</summary>
public sealed class GetOnBusNode : StopNode
{
    public List<DancePeople> getInList = [];

    public int waitPeopleCount = 1;

    PeoplePrefabLoader? pool;

    protected override void Started()
    {
        pool = BusContainer.GetSington().peoplePrefabLoader?.Get<PeoplePrefabLoader>();
        CreatePeople();
    }

    public void CreatePeople()
    {
        getInList.Clear();
        for (var i = 0; i < waitPeopleCount; i++)
        {
            if (pool?.RandomDancePeoplePrefab() is not { } template)
                break;
            var place = peoplePositions?.RandomGetInPosition();
            var person = SceneObject.Instantiate(template.sceneObject);
            person.name = template.name;
            if (place is not null)
                person.transform.SetPositionAndRotation(place.Position, place.Rotation);
            getInList.Add(person.Get<DancePeople>()!);
        }
    }

    public override void ParkOK(SceneObject? obj)
    {
        base.ParkOK(obj);
        nextIndex = 0;
        OpenBusDoor();
        // A stop with nobody waiting has nobody to count, and completes at once.
        if (getInList.Count == 0)
            return;
        Walk(nextIndex);
        Invoke(nameof(NextPeople), nextPeopleTime);
    }

    public void NextPeople()
    {
        NodeCalculate.GetInstance?.SumNode();
        if (nextIndex < getInList.Count)
            BusContainer.GetSington().inbusPersons.Add(getInList[nextIndex]);
        nextIndex++;
        if (nextIndex >= getInList.Count)
            return;
        Walk(nextIndex);
        Invoke(nameof(NextPeople), nextPeopleTime);
    }

    void Walk(int index)
    {
        if (index < getInList.Count && roadInfo is not null)
            getInList[index].WalkToTarget(roadInfo.list);
    }

    /// <summary>Every passenger has gone in: a boarded person's object is switched off inside the bus.</summary>
    protected override bool AllWalked() => getInList.All(person => !person.Exists() || !person.sceneObject.Active);

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(waitPeopleCount, nameof(waitPeopleCount));
        RegisterValue(haveBusStation, nameof(haveBusStation));
    }
}
