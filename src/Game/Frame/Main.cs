namespace Kerbside.Game;

/// <summary>
/// The process-wide owner of the game data: keeps the one user record and answers the career questions of the
/// level rules, the level list and the skip-level offer.
/// </summary>
public sealed class Main : Component
{
    static Main? _mainSington;

    UserDataData? _userData;

    /// <summary>The one Main, on an object kept across scenes; the first call opens the game data.</summary>
    public static Main Sington()
    {
        if (!_mainSington.Exists())
        {
            var holder = new SceneObject("Main");
            SceneObject.KeepAcrossScenes(holder);
            _mainSington = holder.Add<Main>();
            GameDataExtensions.InitGameDataManager();
        }
        return _mainSington!;
    }

    protected override void OnCreate() => GameDataExtensions.InitGameDataManager();

    /// <summary>The cached user record; fetched again while the last fetch failed.</summary>
    public UserDataData GetUserData()
    {
        if (GameDataExtensions.IsNullOrEmpty(_userData))
        {
            GameDataExtensions.TryGetCustom(ItemKeys.UserData_UserData, out UserDataData fetched);
            _userData = fetched;
        }
        return _userData!;
    }

    public List<string> GetKeysBySchema(string schemaName) => GameDataExtensions.GetKeysList(schemaName);

    public static string GetLevelDataKey(int levelIndex) => "level" + levelIndex;

    /// <summary>A fresh level record; for a level that does not exist, one with an empty key.</summary>
    public LevelDataData GetNowLevelData(int levelIndex)
    {
        GameDataExtensions.TryGetCustom(GetLevelDataKey(levelIndex), out LevelDataData level);
        return level;
    }

    public LevelDataData GetNextLevelData() => GetNowLevelData(Sington().GetUserData().nowlevel + 1);

    public bool IsLastLevel()
    {
        if (GameDataExtensions.ExistKey(GetLevelDataKey(Sington().GetUserData().nowlevel + 1)))
            return false;
        Log.Info(" Last Level");
        return true;
    }

    public void SetNextLevelUnlock()
    {
        var next = GetNextLevelData();
        if (GameDataExtensions.IsNullOrEmpty(next))
        {
            Log.Info(" Last Level");
            return;
        }
        next.isunlcok = true;
    }

    /// <summary>Skipping is offered only in career mode, while a next level exists and is still locked.</summary>
    public bool CanShowSkipLevelButton()
    {
        if (ModeInfo.GetSington().IsFreeMode)
            return false;
        var answer = true;
        var next = GetNextLevelData();
        if (GameDataExtensions.IsNullOrEmpty(next))
        {
            Log.Info(" Last Level");
            answer = false;
        }
        else
        {
            Log.Info(next.Key);
            if (next.isunlcok)
            {
                Log.Info("Next Level unlocked");
                answer = false;
            }
        }
        Log.Info("Can Show Skip Button : " + GetUserData().nowlevel + " --> " + answer + " -> Time: " + Seconds.Real());
        return answer;
    }
}
