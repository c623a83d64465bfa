/*
 * Keeps a running total of cargo colliders inside the trigger, and posts GoodChange after each
 * update, so observers read the new total.
 */
namespace Kerbside.Game;

/// <summary>Counts the cargo pieces lying on a loading bed.</summary>
public sealed class GoodTriger : Component
{
    public const string GoodName = "good";

    public int totleGoods;
    public Transform[] goods = [];

    protected override void OnStart()
    {
        // Unparented, a piece no longer follows the bed's transform and can leave the trigger.
        foreach (var piece in goods)
            piece?.SetParent(null, keepWorldPose: true);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.sceneObject.name != GoodName)
            return;
        totleGoods++;
        Broadcaster.Post("GoodChange", this);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.sceneObject.name != GoodName)
            return;
        totleGoods--;
        Broadcaster.Post("GoodChange", this);
    }
}
