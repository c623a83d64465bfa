namespace Kerbside.Game;

/// <summary>
/// The fade transition between scenes: a picture covers the screen, the next scene loads under it and the picture
/// fades away again. It runs on real time, so it also completes while the game is paused.
/// </summary>
public sealed class ChangeScene : Component
{
    public const string TemplatePath = "changer";

    /// <summary>The scene left by the last transition.</summary>
    public static string lastSceneName = "";

    /// <summary>The full-screen picture, whose opacity follows nowalpha.</summary>
    public Texture? image;

    /// <summary>Opacity of the picture, 0 to 1.</summary>
    public float nowalpha;

    /// <summary>Opacity change per second of real time.</summary>
    public float addtime = 5;
    public bool isOut = true;
    public string loadName = "";
    public double lastTime;

    /// <summary>Starts a transition to the scene unless one is running.</summary>
    public static void StartChange(string scenename, float caddtime)
    {
        if (SceneObject.Find(TemplatePath) is not null)
            return;
        if (Resources.Load<SceneObject>(TemplatePath) is not { } template)
            return;
        var copy = SceneObject.Instantiate(template);
        SceneObject.KeepAcrossScenes(copy);
        copy.name = TemplatePath;
        var change = copy.Get<ChangeScene>()!;
        change.addtime = caddtime;
        change.loadName = scenename;
    }

    protected override void OnStart() => lastTime = Time.RealElapsed;

    protected override void OnFrame()
    {
        var now = (double)Time.RealElapsed;
        var step = (float)(now - lastTime) * addtime;
        if (isOut)
        {
            nowalpha += step;
            if (nowalpha >= 1)
            {
                nowalpha = 1;
                isOut = false;
                lastSceneName = Scenes.Active.name;
                // Every tween stops with the scene, those of objects kept across scenes too.
                Tweens.KillAll();
                if (Scenes.Exists(loadName))
                    Scenes.Load(loadName);
                else
                    Log.Error($"There is no scene \"{loadName}\" to change to");
            }
        }
        else
        {
            nowalpha -= step;
            if (nowalpha <= 0)
            {
                nowalpha = 0;
                SceneObject.Destroy(sceneObject);
            }
        }
        lastTime = now;
    }

    /// <summary>The picture over the whole screen, in front of everything else.</summary>
    protected override void OnGui()
    {
        var before = Gui.color;
        Gui.color = Color.White.WithAlpha(nowalpha);
        Gui.DrawTexture(new Rect(0, 0, Screen.width, Screen.height), image ?? Gui.WhiteTexture);
        Gui.color = before;
    }
}
