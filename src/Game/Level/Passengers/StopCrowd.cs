namespace Kerbside.Game;

/// <summary>
/// The people waiting at a stand-alone stop: when the level starts they are drawn from the passenger pool onto the
/// stop's waiting places and handed to its boarding component, whose box then wakes.
/// </summary>
public sealed class StopCrowd : Component
{
    public BusParkMission? stop;

    public PeoplePositions? places;

    /// <summary>People made; the stop sends three or four of them away as it starts.</summary>
    public int count = 6;

    protected override void OnStart()
    {
        if (stop is null)
            return;
        var pool = BusContainer.GetSington().peoplePrefabLoader?.Get<PeoplePrefabLoader>();
        for (var i = 0; i < count; i++)
        {
            if (pool?.RandomDancePeoplePrefab() is not { } template || places?.RandomGetInPosition() is not { } place)
                break;
            var person = SceneObject.Instantiate(template.sceneObject);
            person.name = template.name;
            person.transform.SetPositionAndRotation(place.Position, place.Rotation);
            stop.list.Add(person.Get<DancePeople>()!);
        }
        stop.sceneObject.SetActive(true);
    }
}
