/*
 * Boards a stop's waiting people in turn once ParkOK arrives with the bus probe's object. ParkOK
 * sends the first person, NextPeople re-arms itself for the others, and OnFrame ends the stop when
 * they are in.
 */
namespace Kerbside.Game;

/// <summary>A stand-alone stop: once its box reports the bus parked, its people board one every 2 s.</summary>
public sealed class BusParkMission : Component
{
    public List<DancePeople> list = [];

    public BusRoadInfo? info;

    public int nowindex;

    /// <summary>Boarding has begun.</summary>
    public bool detect;

    protected override void OnStart()
    {
        var leaving = Dice.Range(3, 5);
        for (var i = 0; i < leaving && list.Count > 0; i++)
        {
            var index = Dice.Range(0, list.Count);
            SceneObject.Destroy(list[index].sceneObject);
            list.RemoveAt(index);
        }
    }

    public void ParkOK(SceneObject obj)
    {
        detect = true;
        info = obj.Get<BusRoadInfo>();
        if (info is not null && nowindex < list.Count)
            list[nowindex].WalkToTarget(info.list);
        UITween.ShowTween("OpenBusDoor");
        Invoke(nameof(NextPeople), 2);
        // Zero scale hides the stop but leaves it active, so OnFrame and the pending NextPeople
        // still run.
        transform.LocalScale = Vector3.Zero;
    }

    public void NextPeople()
    {
        nowindex++;
        if (nowindex >= list.Count || info is null)
            return;
        list[nowindex].WalkToTarget(info.list);
        Invoke(nameof(NextPeople), 2);
    }

    protected override void OnFrame()
    {
        // Each passenger's object goes inactive at the path's end inside the bus; an empty list
        // passes at once.
        if (!detect || list.Any(person => person.Exists() && person.sceneObject.Active))
            return;
        detect = false;
        if (transform.parent is { } parent)
            SceneObject.Destroy(parent.sceneObject);
        UITween.HideTween("OpenBusDoor2");
        Broadcaster.Post("BusPeopleGoInOver", this);
    }
}
