namespace Kerbside.Game;

/// <summary>A button that opens one game's store page, in the store's own form; hidden while it has no link.</summary>
public sealed class OpenApp : Component
{
    public string url = "";

    /// <summary>The store's web prefix of an app page, turned into the store form; from the settings, as no store ships.</summary>
    static string WebPrefix => "https://" + Settings.GetString("store.webHost") + "/store/apps/";

    protected override void OnStart()
    {
        if (string.IsNullOrEmpty(url))
        {
            sceneObject.SetActive(false);
            return;
        }
        sceneObject.Get<Button>()?.onClick.AddListener(OpenApplication);
    }

    public void OpenApplication() => UrlOpener.Open(StoreForm(url));

    public static string StoreForm(string url) =>
        url.StartsWith("market", StringComparison.Ordinal) || Settings.GetString("store.webHost").Length == 0
            ? url
            : url.Replace(WebPrefix, "market://", StringComparison.Ordinal);
}
