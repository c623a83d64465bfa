namespace Kerbside.Game;

/// <summary>
/// The people waiting at a stand-alone stop: once the bus comes within <see cref="arriveDistance"/> they are drawn
/// from the passenger pool onto the stop's waiting places and handed to its boarding component, whose box then
/// wakes. Free ride's stops lie across the town, and until the bus comes their way they draw and cost nothing.
/// </summary>
public sealed class StopCrowd : Component
{
    public BusParkMission? stop;

    public PeoplePositions? places;

    /// <summary>People made; the stop sends three or four of them away as it starts.</summary>
    public int count = 6;

    /// <summary>Metres from the bus at which the people are at the stop: further than its box can be made out.</summary>
    public float arriveDistance = 150;

    bool arrived;

    protected override void OnFrame()
    {
        if (arrived || stop is null || CarParkGameRule.single?.userCar is not { } bus)
            return;
        if (Vector3.DistanceSquared(bus.transform.Position, transform.Position) > arriveDistance * arriveDistance)
            return;
        arrived = true;
        Arrive(stop);
    }

    void Arrive(BusParkMission stop)
    {
        var pool = BusContainer.GetSington().peoplePrefabLoader?.Get<PeoplePrefabLoader>();
        for (var i = 0; i < count; i++)
        {
            if (pool?.RandomDancePeoplePrefab() is not { } template || places?.RandomGetInPosition() is not { } place)
                break;
            var person = SceneObject.Instantiate(template.sceneObject);
            person.name = template.name;
            // A person is a dozen jointed pieces: seen no further than small things are, a crowd at the stop is not
            // drawn from far down the street.
            foreach (var piece in person.GetAllInChildren<MeshRenderer>(includeInactive: true))
                piece.sceneObject.layer = Layers.SmallItem;
            person.transform.SetPositionAndRotation(place.Position, place.Rotation);
            stop.list.Add(person.Get<DancePeople>()!);
        }
        stop.sceneObject.SetActive(true);
    }
}
