namespace Kerbside.Game;

/// <summary>The button shown while no rewarded ad is ready: it only says so.</summary>
public sealed class NoADAvailable : Component
{
    public void OnClick() => RewardAdButtonBase.ShowNoAdTip(sceneObject, "Please check you internet connection!");
}
