namespace Kerbside.Game;

/// <summary>
/// Holds a coin flight back while a full-screen ad covers the screen: a rewarded video pays before the player
/// closes it, and the coins should be seen arriving, not fly unseen under the ad.
/// </summary>
public sealed class FlightAfterAd : Component
{
    public FlyingMoney? flight;

    int waiting;

    public void Play() => waiting++;

    protected override void OnFrame()
    {
        if (waiting == 0 || Ads.CoversGame)
            return;
        for (; waiting > 0; waiting--)
            flight?.PlayAnim();
    }
}
