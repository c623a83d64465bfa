namespace Kerbside.Game;

/// <summary>The coin label's effect: a shorter rise of 20 and a longer flight, without the log line.</summary>
public sealed class FlyingMoney : RewardLabelFlight
{
    public FlyingMoney() => (moveUpDistance, moveUpTimePecent) = (20, 0.4f);

    protected override bool LogsTarget => false;
}
