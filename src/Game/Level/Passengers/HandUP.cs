namespace Kerbside.Game;

/// <summary>A zone near a stop: when the bus comes in, some of the waiting people wave, once per visit.</summary>
public sealed class HandUP : Component
{
    public DancePeople[] person = [];

    public bool HandUpFlag = true;

    public GetOnBusNode? getOnBusNode;

    /// <summary>How many waved last time.</summary>
    public int aa;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!HandUpFlag || !other.CompareTag(Tags.Player) || getOnBusNode is null)
            return;
        person = [.. getOnBusNode.getInList];
        var count = person.Length;
        var wavers = count <= 1 ? count : Dice.Range(1, count);
        for (var i = 0; i < wavers; i++)
            person[i].HandUp();
        aa = wavers;
        HandUpFlag = false;
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.CompareTag(Tags.Player))
            HandUpFlag = true;
    }
}
