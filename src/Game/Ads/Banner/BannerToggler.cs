namespace Kerbside.Game;

/// <summary>Keeps both banners off a screen that must not be covered while it is up.</summary>
public sealed class BannerToggler : Component
{
    public bool autoLockBanner;
    public bool autoUnLockBanner;

    protected override void OnEnable()
    {
        if (autoLockBanner)
            LockBanner();
    }

    protected override void OnDisable()
    {
        if (autoUnLockBanner)
            UnLockBanner();
    }

    public void LockBanner() => LockBanner(sceneObject);

    public void UnLockBanner() => UnLockBanner(sceneObject);

    public void LockBanner(SceneObject item) => SDKManager.LockBanner(item);

    public void UnLockBanner(SceneObject item) => SDKManager.UnLockBanner(item);
}
