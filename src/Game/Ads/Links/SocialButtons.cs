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

/// <summary>Opens the game's store page to be rated.</summary>
public sealed class RatemeButton : Component, IPointerUpHandler
{
    public void OnPointerUp(PointerData pointer) => ShowGameRatePage();

    public static void ShowGameRatePage() => SDKManager.Instance()?.ShowGameRatePage();
}
