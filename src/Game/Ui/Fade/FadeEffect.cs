namespace Kerbside.Game;

/// <summary>
/// The full-screen black fade, one at a time in the whole process, on real time: a scene change under full black,
/// or a fade to black and back that then sends a message by name.
/// </summary>
public sealed class FadeEffect : Component
{
    public const string TemplatePath = "FadeCanvas";

    static FadeEffect? single;

    /// <summary>The scene that was active when the last scene-changing fade began.</summary>
    public static string LastSceneName = "";

    /// <summary>The screen-covering black image.</summary>
    public Image? fader;

    /// <summary>Opacity of the black, 0 to 1.</summary>
    public float alpha;
    public SceneObject? mobj;
    public string mfun = "";

    /// <summary>Seconds of each leg, to black and back.</summary>
    public float ftime;

    /// <summary>Seconds the screen stays black.</summary>
    public float keeptime;
    public string SceneName = "";

    public static bool IsFading => single.Exists();

    public static void DoChangeScene(string sceneName = "", float ftime = 0.5f, float keeptime = 0.2f)
    {
        if (Begin() is not { } fade)
            return;
        SceneObject.KeepAcrossScenes(fade.sceneObject);
        (fade.ftime, fade.keeptime, fade.SceneName) = (ftime, keeptime, sceneName);
        LastSceneName = Scenes.Active.name;
        fade.ToBlack(fade.LoadThenClear);
    }

    /// <summary>Returns to the scene left by the last scene-changing fade; nothing before there was one.</summary>
    public static void BackLastScene(float ftime = 0.5f, float keeptime = 0.2f)
    {
        if (string.IsNullOrEmpty(LastSceneName) || Begin() is not { } fade)
            return;
        SceneObject.KeepAcrossScenes(fade.sceneObject);
        (fade.ftime, fade.keeptime, fade.SceneName) = (ftime, keeptime, LastSceneName);
        LastSceneName = Scenes.Active.name;
        fade.ToBlack(fade.LoadThenClear);
    }

    public static void DoFade(float ftime, SceneObject? messobj = null, string messfun = "", float keeptime = 0)
    {
        if (Begin() is not { } fade)
            return;
        (fade.ftime, fade.keeptime, fade.mobj, fade.mfun) = (ftime, keeptime, messobj, messfun);
        fade.ToBlack(fade.ClearThenTell);
    }

    static FadeEffect? Begin()
    {
        if (single.Exists())
            return null;
        if (Resources.Load<SceneObject>(TemplatePath) is not { } template)
            return null;
        single = SceneObject.Instantiate(template).Get<FadeEffect>();
        return single;
    }

    void ToBlack(Action atBlack)
    {
        SetAlpha(0);
        Tweens.Value(() => alpha, SetAlpha, 1, ftime).Ease(Ease.Linear).RealTime().Target(this).OnDone(atBlack);
    }

    void LoadThenClear()
    {
        if (Scenes.Exists(SceneName))
            Scenes.Load(SceneName);
        else
            Log.Error($"There is no scene \"{SceneName}\" to fade to");
        Clear(() => SceneObject.Destroy(sceneObject));
    }

    // Without a target left at full black the fade stays black until its scene ends.
    void ClearThenTell()
    {
        if (!mobj.Exists())
            return;
        Clear(() =>
        {
            if (mobj.Exists() && !string.IsNullOrEmpty(mfun))
                mobj!.SendMessage(mfun);
            SceneObject.Destroy(sceneObject);
        });
    }

    void Clear(Action done) =>
        Tweens
            .Value(() => alpha, SetAlpha, 0, ftime)
            .Delay(keeptime)
            .Ease(Ease.Linear)
            .RealTime()
            .Target(this)
            .OnDone(done);

    void SetAlpha(float value)
    {
        alpha = value;
        if (fader.Exists())
            fader.color = Color.Black.WithAlpha(value);
    }
}
