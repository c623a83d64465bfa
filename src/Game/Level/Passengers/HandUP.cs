namespace Kerbside.Game;

/// <summary>A zone near a stop: when the bus comes in, some of the waiting people wave, once per visit.</summary>
public sealed class HandUP : Component
{
    public DancePeople[] person = [];

    public bool HandUpFlag = true;

    /// <summary>The stop's boarding node; a zone inside a stop finds its own.</summary>
    public GetOnBusNode? getOnBusNode;

    /// <summary>How many waved last time.</summary>
    public int aa;

    /// <summary>The bus's colliders now inside: a bus is made of several, and one visit must wave only once.</summary>
    int inside;

    protected override void OnStart() => getOnBusNode ??= GetInParent<GetOnBusNode>();

    protected override void OnTriggerBegin(Collider other)
    {
        if (!IsBus(other) || inside++ > 0 || !HandUpFlag || getOnBusNode is null)
            return;
        person = [.. getOnBusNode.getInList.Where(p => p.Exists() && p.sceneObject.Active && !p.walkToTarget)];
        var count = person.Length;
        var wavers = count <= 1 ? count : Dice.Range(1, count);
        for (var i = 0; i < wavers; i++)
            person[i].HandUp();
        aa = wavers;
        HandUpFlag = false;
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (!IsBus(other))
            return;
        inside = Math.Max(0, inside - 1);
        if (inside == 0)
            HandUpFlag = true;
    }

    /// <summary>The bus's solid parts, tagged on the bus itself; its own trigger volumes do not count.</summary>
    static bool IsBus(Collider other) =>
        !other.isTrigger && (other.CompareTag(Tags.Player) || other.attachedRigidBody?.CompareTag(Tags.Player) == true);
}
