/*
 * Runs an alighting stop on top of the parking, camera and door handling in StopNode. The
 * inherited frame check calls ParkOK once after parking; that fills getOutList with hidden
 * passengers, releases the first and starts a chain of timed NextPeople calls for the rest. The
 * same check then polls AllWalked before it closes the door and completes the node. ParkOK must
 * call its base first, as that sets the roadInfo StepOut needs.
 */
namespace Kerbside.Game;

/// <summary>An alighting stop: once the bus has parked, passengers step out, the first at once, then every 1.5 s.</summary>
public sealed class GetOffBusNode : StopNode
{
    public List<DancePeople> getOutList = [];

    public int peopleNumber = 1;

    public override void ParkOK(SceneObject? obj)
    {
        base.ParkOK(obj);
        OpenBusDoor();
        CreatePeople();
        nextIndex = 0;
        if (getOutList.Count == 0)
            return;
        StepOut(nextIndex);
        Invoke(nameof(NextPeople), 2);
    }

    /// <summary>Those on board come out by name; with nobody on board, passengers are made from the pool.</summary>
    public void CreatePeople()
    {
        getOutList.Clear();
        var onBoard = BusContainer.GetSington();
        if (onBoard.inbusPersons.Count > 0)
        {
            // Caps the field itself, so no more get out than are aboard: 5 asked with 3 on board
            // gives 3.
            peopleNumber = Math.Min(peopleNumber, onBoard.inbusPersons.Count);
            for (var i = 0; i < peopleNumber; i++)
                Make(onBoard.GetRandomInBusPerson().name);
            return;
        }
        var pool = onBoard.peoplePrefabLoader?.Get<PeoplePrefabLoader>();
        for (var i = 0; i < peopleNumber; i++)
            if (pool?.RandomDancePeoplePrefab() is { } template)
                Make(template.name);
    }

    void Make(string personName)
    {
        if (Resources.Load<SceneObject>("Persons/" + personName) is not { } template)
            return;
        var person = SceneObject.Instantiate(template);
        person.name = personName;
        // Zero scale keeps the passenger out of sight until StepOut places it at the door and
        // restores the scale.
        person.transform.LocalScale = Vector3.Zero;
        getOutList.Add(person.Get<DancePeople>()!);
    }

    /// <summary>
    /// Counts the passenger released last, then releases the next. With three, releases come at 0,
    /// 2 and 3.5 s and counts at 2, 3.5 and 5 s, where the chain ends.
    /// </summary>
    public void NextPeople()
    {
        NodeCalculate.GetInstance?.NodeChange();
        nextIndex++;
        if (nextIndex >= getOutList.Count)
            return;
        StepOut(nextIndex);
        Invoke(nameof(NextPeople), nextPeopleTime);
    }

    void StepOut(int index)
    {
        if (index >= getOutList.Count || roadInfo is not { getOffPointList.Length: > 0 } door)
            return;
        var person = getOutList[index];
        var first = door.getOffPointList[0];
        person.transform.SetPositionAndRotation(first.Position, first.Rotation);
        person.transform.LocalScale = Vector3.One;
        person.isGetOn = false;
        person.WalkToTarget(GetGetOffPath(door));
    }

    /// <summary>Down from the door, then to a free place on the pavement.</summary>
    public Transform[] GetGetOffPath(BusRoadInfo busRoadInfo)
    {
        var path = new List<Transform>(busRoadInfo.getOffPointList);
        if (peoplePositions?.RandomGetOffPosition() is { } place)
            path.Add(place);
        return [.. path];
    }

    /// <summary>
    /// An empty list counts as walked, so a stop with nobody to let out completes in the frame it
    /// parked.
    /// </summary>
    protected override bool AllWalked() => getOutList.All(person => !person.Exists() || person.isOver);

    protected override void Walked() => Sounds.Play("BusDriverGoodBye");

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(haveBusStation, nameof(haveBusStation));
        RegisterValue(peopleNumber, nameof(peopleNumber));
    }
}
