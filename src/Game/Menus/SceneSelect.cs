namespace Kerbside.Game;

/// <summary>The map selection: one button per map, the chosen map's description, and the way on to the garage.</summary>
public sealed class SceneSelect : Component
{
    public LevelListMaker? sceneCreator;
    public SceneButton? nowButton;
    public Text? info;

    protected override void OnStart()
    {
        var keys = Main.Sington().GetKeysBySchema("SceneData");
        if (sceneCreator.Exists())
        {
            var entries = sceneCreator!.MakeList(keys.Count);
            for (var i = 0; i < entries.Count && i < keys.Count; i++)
                entries[i].Get<SceneButton>()?.LoadData(keys[i]);
        }
        Broadcaster.AddObserver(this, "FreashInfo");
        Broadcaster.Post("FreashSceneChoose", this);
    }

    protected override void OnDestroy() => Broadcaster.RemoveObserver(this);

    public void FreashInfo(Notification note)
    {
        nowButton = note.sender as SceneButton;
        if (info.Exists() && nowButton?.data is { } map)
            info!.text = map.info;
    }

    public void Sake()
    {
        if (nowButton.Exists() && nowButton!.Get<UnlockAnimate>() is { } shake)
            shake.shake();
    }

    /// <summary>Back to the level list when the maps were opened from it, else to the cover.</summary>
    public void OnBack() =>
        ChangeScene.StartChange(ChangeScene.lastSceneName == "LevelSelect" ? "LevelSelect" : "Cover", 2);

    /// <summary>
    /// On from an unlocked map (a locked one is unlocked first): to the garage after a won level, but back to the
    /// level list, now of the chosen map, when the maps were opened from it.
    /// </summary>
    public void OnNext()
    {
        GameDataExtensions.TryGetCustom(Main.Sington().GetUserData().nowScene, out SceneDataData map);
        if (!map.isunlcok)
        {
            Sake();
            return;
        }
        GoOn();
    }

    public static void GoOn()
    {
        if (ChangeScene.lastSceneName == "LevelSelect")
            ChangeScene.StartChange("LevelSelect", 2);
        else
            Loading.LoadScene("Garage", "Loading");
    }
}
