namespace Kerbside.Game;

/// <summary>The reward label's effect that the reward panels and the gift play: a rise of 40, logged as it flies.</summary>
public sealed class GetRewardAnim : RewardLabelFlight
{
    public GetRewardAnim() => (moveUpDistance, moveUpTimePecent) = (40, 0.5f);

    protected override bool LogsTarget => true;
}
