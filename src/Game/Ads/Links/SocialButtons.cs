namespace Kerbside.Game;

/// <summary>Opens the publisher's page on one social site; hidden while the build sets no such page.</summary>
public abstract class SocialButton : Component, IPointerUpHandler
{
    protected abstract string? Link(PublisherInfos publisher);

    protected abstract void Open(SDKManager ads);

    protected override void OnStart() =>
        sceneObject.SetActive(SDKManager.Instance()?.publisherInfos is { } p && !string.IsNullOrEmpty(Link(p)));

    public void OnPointerUp(PointerData pointer)
    {
        if (SDKManager.Instance() is { } ads)
            Open(ads);
    }
}

public sealed class FaceBookButton : SocialButton
{
    protected override string? Link(PublisherInfos publisher) => publisher.facebookWebsiteLink;

    protected override void Open(SDKManager ads) => ads.OpenFacebook();

    public static void OpenFacebook() => SDKManager.Instance()?.OpenFacebook();
}

public sealed class TwitterButton : SocialButton
{
    protected override string? Link(PublisherInfos publisher) => publisher.twitterWebsiteLink;

    protected override void Open(SDKManager ads) => ads.OpenTwitter();

    public static void OpenTwitter() => SDKManager.Instance()?.OpenTwitter();
}

/// <summary>Opens the game's store page to be rated; its look is shown only while there is a page to open.</summary>
public sealed class RatemeButton : Component, IPointerUpHandler
{
    /// <summary>The visible part; hidden while no store page can open, and so not clickable either.</summary>
    public SceneObject? look;

    protected override void OnFrame() =>
        RewardAdButtonBase.ToggleActive(look, SDKManager.Instance()?.HasGameRatePage ?? false);

    public void OnPointerUp(PointerData pointer) => ShowGameRatePage();

    public static void ShowGameRatePage() => SDKManager.Instance()?.ShowGameRatePage();
}
