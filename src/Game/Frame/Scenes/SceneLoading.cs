using System.Globalization;

namespace Kerbside.Game;

/// <summary>The static scene operations, and a developer's scene switcher with an optional progress display.</summary>
public sealed class SceneLoading : Component
{
    static SceneLoad? loadingAsync;

    /// <summary>Root of the progress display; when set, loads run in the background.</summary>
    public SceneObject? loadingProcessInfoRoot;
    public Text? loadingPercentText;
    public Image? loadingSprite;
    public SceneLoadingList? sceneListPrefa;

    /// <summary>The drop-downs that choose a scene.</summary>
    public List<DropDownItem?> changeButton = [];

    public bool asyncFlag => loadingProcessInfoRoot.Exists();

    public static string GetCurrentSceneName() => Scenes.Active.name;

    public static void LoadLevel(string name)
    {
        if (Known(name))
            Scenes.Load(name);
    }

    public static void LoadLevel(int index)
    {
        if (index >= 0 && index < Scenes.BuildCount)
            Scenes.Load(index);
    }

    public static SceneLoad? LoadLevelAsync(string name) => Known(name) ? Scenes.LoadInBackground(name) : null;

    public static SceneLoad? LoadLevelAsync(int index) =>
        index >= 0 && index < Scenes.BuildCount ? Scenes.LoadInBackground(index) : null;

    /// <summary>Changes an object's active state only when it differs; nothing for a missing object.</summary>
    public static void SetActive(SceneObject? item, bool flag) => Showing.Set(item, flag);

    public static void SetActive<T>(T? item, bool flag)
        where T : Component => Showing.Set(item, flag);

    public void Reload() => ApplicationLoadLevel(GetCurrentSceneName(), asyncFlag);

    /// <summary>An empty name loads build index 0.</summary>
    public void LoadScene(string sceneName)
    {
        if (string.IsNullOrEmpty(sceneName))
            ApplicationLoadLevel(0, asyncFlag);
        else
            ApplicationLoadLevel(sceneName, asyncFlag);
    }

    public void ApplicationLoadLevel(string name, bool isAsync)
    {
        Log.Error("ApplicationLoadLevel -> name:" + name + " -> isAsync:" + isAsync + "-> Time " + Seconds.Real());
        if (!Known(name))
            return;
        if (isAsync)
            Hold(Scenes.LoadInBackground(name));
        else
        {
            loadingAsync = null;
            Scenes.Load(name);
        }
    }

    public void ApplicationLoadLevel(int index, bool isAsync)
    {
        Log.Error("ApplicationLoadLevel -> index" + index + " -> isAsync" + isAsync + " Time " + Seconds.Real());
        if (index < 0 || index >= Scenes.BuildCount)
            return;
        if (isAsync)
            Hold(Scenes.LoadInBackground(index));
        else
        {
            loadingAsync = null;
            Scenes.Load(index);
        }
    }

    public static void QuitGame() => App.Quit();

    /// <summary>The progress of the running background load, as the display shows it: 0.00% to 100.00%.</summary>
    public static string ProgressText =>
        loadingAsync is null ? "" : (loadingAsync.progress * 100).ToString("F2", CultureInfo.InvariantCulture) + "%";

    protected override void OnStart()
    {
        if (sceneListPrefa.Exists())
        {
            DropDownItem.Init(sceneListPrefa!.sceneList, GetCurrentSceneName(), changeButton);
            DropDownItem.AddListener(chosen => LoadScene(chosen.Value), changeButton);
        }
        if (loadingSprite.Exists())
            loadingSprite.fillAmount = 0;
    }

    protected override void OnFrame()
    {
        if (!loadingProcessInfoRoot.Exists())
            return;
        var loading = loadingAsync is { isDone: false };
        if (loadingSprite.Exists())
            loadingSprite.fillAmount = loading ? loadingAsync!.progress : 0;
        if (loadingPercentText.Exists())
            loadingPercentText.text = loading ? ProgressText : "";
        SetActive(loadingProcessInfoRoot, loading);
    }

    // Activation waits a second of real time, so that the progress display is seen.
    void Hold(SceneLoad load)
    {
        loadingAsync = load;
        load.allowSceneActivation = false;
        Tweens.After(1, () => load.allowSceneActivation = true, Clock.Real);
    }

    static bool Known(string name)
    {
        if (Scenes.Exists(name))
            return true;
        Log.Error($"There is no scene \"{name}\"");
        return false;
    }
}

/// <summary>The scene names a developer's switcher offers.</summary>
public sealed class SceneLoadingList : Component
{
    public List<string> sceneList = [];
}
