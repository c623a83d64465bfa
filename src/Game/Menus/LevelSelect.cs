using CultureInfo = System.Globalization.CultureInfo;
using NumberStyles = System.Globalization.NumberStyles;

namespace Kerbside.Game;

/// <summary>The career screen: one icon per level on pages that glide to the current level, and the stars towards free ride.</summary>
public sealed class LevelSelect : Component
{
    public UnlockAllItems_Levels? unlockAllLevels;
    public LevelListMaker? maker;
    public List<LevelIcon> levelItems = [];
    public List<LevelDataData> datas = [];
    public UiRect? mapPanel;
    public Text? destStar;
    public Text? nowStar;
    public Image? fillImage;
    public SceneObject? LockFreemodeImage;
    public Image? redIcon;

    /// <summary>The tween that makes the notification point pulse.</summary>
    public UITween? iconUiTween;
    public Text? tipText;
    public string[] tipTexts = ["", ""];

    /// <summary>The page arrows, shown only where there is a page to turn to.</summary>
    public SceneObject? previousPage;
    public SceneObject? nextPage;

    /// <summary>The stars earned on the chosen map, out of three a level.</summary>
    public Text? mapStarsNow;
    public Text? mapStarsTotal;
    public Image? mapStarsFill;

    /// <summary>The chosen map's name over the list.</summary>
    public Text? mapName;

    /// <summary>How long the pages take to glide to the current level.</summary>
    public float glideSeconds = 1.5f;

    /// <summary>Glide to the page of the current level instead of to its icon, for screens that show whole pages.</summary>
    public bool glideToPage;

    /// <summary>The page shown, when the screen shows whole pages.</summary>
    public int page;

    public int PageCount =>
        maker is null || maker.list.Count == 0 ? 0 : (maker.list.Count - 1) / maker.GetPageCountPer() + 1;

    protected override void OnStart()
    {
        var mode = ModeInfo.GetSington();
        var freeOpen = mode.UnlockFreeMode();
        if (tipText.Exists() && tipTexts.Length >= 2)
            tipText!.text = freeOpen ? tipTexts[0] : tipTexts[1];
        var fresh = freeOpen && !mode.HaveEnteredFreeMode;
        redIcon?.sceneObject.SetActive(fresh);
        if (fresh)
            UITween.ShowTween("iconButton");
        else if (iconUiTween.Exists())
            Tweens.Kill(iconUiTween!.transform);
        LockFreemodeImage?.SetActive(!(freeOpen && mode.HaveEnteredFreeMode));
        datas = MapLevels(Main.Sington().GetUserData().nowScene);
        if (maker.Exists())
            levelItems = maker!
                .MakeList(datas.Count)
                .Select(e => e.Get<LevelIcon>()!)
                .Where(i => i is not null)
                .ToList();
        InitLevels();
        // The levels of a locked map are opened with the map, not on their own.
        if (MapOpen())
            unlockAllLevels?.SetLevelSelect(this);
        else
            UnlockTypePanel.ToggleOjectActive(unlockAllLevels?.sceneObject, false);
        GlideToCurrent();
        var user = Main.Sington().GetUserData();
        if (destStar.Exists())
            destStar!.text = "/" + user.unlockStarsNumber.ToString(CultureInfo.InvariantCulture);
        var now = mode.NowStarNumber();
        if (nowStar.Exists())
            nowStar!.text = now.ToString(CultureInfo.InvariantCulture);
        if (fillImage.Exists())
            fillImage!.fillAmount = user.unlockStarsNumber > 0 ? (float)now / user.unlockStarsNumber : 0;
    }

    /// <summary>The levels of one map, in store order; every level when the map has none.</summary>
    public static List<LevelDataData> MapLevels(string map)
    {
        var all = GameDataExtensions.GetDataList<LevelDataData>();
        var own = all.Where(l => l.belongscene == map).ToList();
        return own.Count > 0 ? own : all;
    }

    /// <summary>The chosen map is driven only once it is unlocked; until then its levels show locked.</summary>
    public static bool MapOpen()
    {
        GameDataExtensions.TryGetCustom(Main.Sington().GetUserData().nowScene, out SceneDataData map);
        return string.IsNullOrEmpty(map.Key) || map.isunlcok;
    }

    public void InitLevels()
    {
        var open = MapOpen();
        var earned = datas.Sum(d => Math.Clamp(d.nowStars, 0, 3));
        if (mapStarsNow.Exists())
            mapStarsNow!.text = earned.ToString(CultureInfo.InvariantCulture);
        if (mapStarsTotal.Exists())
            mapStarsTotal!.text = "/" + (datas.Count * 3).ToString(CultureInfo.InvariantCulture);
        if (mapStarsFill.Exists())
            mapStarsFill!.fillAmount = datas.Count > 0 ? earned / (datas.Count * 3f) : 0;
        if (mapName.Exists())
        {
            GameDataExtensions.TryGetCustom(Main.Sington().GetUserData().nowScene, out SceneDataData map);
            mapName!.text = map.sceneShowName.ToUpperInvariant();
        }
        for (var i = 0; i < levelItems.Count && i < datas.Count; i++)
        {
            var icon = levelItems[i];
            icon.level = LevelNumber(datas[i].Key);
            icon.starCount = datas[i].nowStars;
            if (open && datas[i].isunlcok)
                icon.SetUnLock();
            else
                icon.SetLock();
        }
    }

    /// <summary>"level12" is level 12.</summary>
    public static int LevelNumber(string key) =>
        key.Length > 5 && int.TryParse(key.AsSpan(5), NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            ? n
            : 0;

    public void Back() => Loading.LoadScene("Garage", "Loading");

    /// <summary>To the map selection, to drive another district.</summary>
    public void OnMaps() => ChangeScene.StartChange("SceneSelect", 2);

    public void OnCloseTaskPanel() => UITween.HideTween("TaskPanel");

    public void OnShowTipIconClick() => UITween.ShowTween("LevelSceneFreeModeTip");

    public void OnHideTipIconClick() => UITween.HideTween("LevelSceneFreeModeTip");

    public void OnPlay() { }

    /// <summary>The list's free-ride entry: the open town once free ride is unlocked, else where to unlock it.</summary>
    public void OnFreeRide()
    {
        var mode = ModeInfo.GetSington();
        if (!mode.FreeModeIsUnLock)
        {
            InfoWindowsCtrl.AddInfo(sceneObject, tipTexts.Length >= 2 ? tipTexts[1] : "", "", true, "");
            return;
        }
        mode.IsFreeMode = true;
        mode.HaveEnteredFreeMode = true;
        Broadcaster.Post("SetModeUI", this);
        Loading.LoadScene("ingame", "Loading");
    }

    public void NextPage() => ShowPage(page + 1);

    public void PreviousPage() => ShowPage(page - 1);

    public void ShowPage(int target)
    {
        if (!mapPanel.Exists() || maker is null || PageCount == 0)
            return;
        page = Math.Clamp(target, 0, PageCount - 1);
        FreshPageButtons();
        var to = maker.useYDir
            ? new Vector2(0, -page * maker.pageDistance)
            : new Vector2(-page * maker.pageDistance, 0);
        Tweens.MoveAnchored(mapPanel!, to, 0.35f).Ease(Ease.OutCubic).RealTime();
    }

    void FreshPageButtons()
    {
        UnlockTypePanel.ToggleOjectActive(previousPage, page > 0);
        UnlockTypePanel.ToggleOjectActive(nextPage, page + 1 < PageCount);
    }

    void GlideToCurrent()
    {
        FreshPageButtons();
        if (!mapPanel.Exists() || maker is null || maker.list.Count == 0)
            return;
        // The current level's place on this map; a level of another map, or out of range, shows the first page.
        var key = "level" + Main.Sington().GetUserData().nowlevel.ToString(CultureInfo.InvariantCulture);
        var index = Math.Clamp(datas.FindIndex(d => d.Key == key), 0, maker.list.Count - 1);
        if (glideToPage)
        {
            page = maker.GetLevelPage(index + 1);
            FreshPageButtons();
            var to = maker.useYDir
                ? new Vector2(0, -page * maker.pageDistance)
                : new Vector2(-page * maker.pageDistance, 0);
            Tweens.MoveAnchored(mapPanel!, to, glideSeconds);
            return;
        }
        if (maker.list[index].Get<UiRect>() is not { } entry)
            return;
        Tweens.MoveAnchored(mapPanel!, -entry.AnchoredPosition, glideSeconds);
    }
}
