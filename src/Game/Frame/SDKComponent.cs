namespace Kerbside.Game;

/// <summary>Base of every component the ad facade calls back; derived components override the hooks they need.</summary>
public class SDKComponent : Component
{
    /// <summary>Refresh what the component shows.</summary>
    public virtual void FreashData() { }

    public virtual void TwPostSucceeded() { }

    public virtual void FBPostSucceeded() { }

    /// <summary>The rewarded ad this component started has granted its reward.</summary>
    public virtual void OnRewardAdCompleted() { }
}
