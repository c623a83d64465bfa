namespace Kerbside.Game;

/// <summary>The loading scene's controller: loads the remembered target in the background and shows its progress.</summary>
public sealed class Loading : Component
{
    public const string LoadingSceneName = "Loading";

    /// <summary>The target scene, set before the loading scene opens.</summary>
    public static string loadName = "";

    public bool isAsync = true;

    /// <summary>Seconds of the timed mode, counting down.</summary>
    public float keepTime;
    public float totleTime;
    public bool isStart;
    public SceneLoad? async;

    /// <summary>Load progress in percent.</summary>
    public int progress;

    /// <summary>Load progress, 0 to 1.</summary>
    public float value;

    /// <summary>The progress bar, a filled image.</summary>
    public Image? LoadingImage;

    /// <summary>Remembers the target and fades to the loading scene.</summary>
    public static void LoadScene(string sceneName, string loadingScene = LoadingSceneName)
    {
        loadName = sceneName;
        ChangeScene.StartChange(loadingScene, 2);
    }

    protected override void OnStart()
    {
        TimeManager.scale = 1;
        totleTime = keepTime;
        if (isAsync)
            Invoke(nameof(StartLoadScene), 1);
    }

    public void StartLoadScene()
    {
        isStart = true;
        StartRoutine(Load());
    }

    protected override void OnFrame()
    {
        if (isAsync)
        {
            if (!isStart || async is null)
                return;
            progress = (int)(async.progress * 100);
            value = async.progress;
            Fill(async.progress);
            return;
        }
        if (keepTime > 0)
        {
            value = totleTime > 0 ? 1 - (keepTime - Time.Delta) / totleTime : 1;
            keepTime -= Time.Delta;
            Fill(value);
        }
        else
            FadeEffect.DoChangeScene(loadName, 0.5f, 0.2f);
    }

    IEnumerator<object?> Load()
    {
        if (!Scenes.Exists(loadName))
        {
            // The loading scene has no way out of its own, so a target the build lacks leads back.
            var back = Scenes.Exists(ChangeScene.lastSceneName) ? ChangeScene.lastSceneName : CoverSceneName;
            Log.Error($"There is no scene \"{loadName}\" to load; back to \"{back}\"");
            ChangeScene.StartChange(back, 2);
            yield break;
        }
        async = Scenes.LoadInBackground(loadName);
        yield return async;
    }

    const string CoverSceneName = "Cover";

    void Fill(float amount)
    {
        if (LoadingImage.Exists())
            LoadingImage.fillAmount = Math.Clamp(amount, 0, 1);
    }
}
