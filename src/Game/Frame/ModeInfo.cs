namespace Kerbside.Game;

/// <summary>
/// Career or free ride, whether free ride is unlocked or has been entered, and the pose the bus was left in during
/// free ride. Everything lives in the preference store; this only names the keys.
/// </summary>
public sealed class ModeInfo : Component
{
    const string FirstStartKey = "FristTime_Set";

    static ModeInfo? sington;

    public string IsFreeMode_PrefsKey = "IsFreeMode";
    public string FreeModeIsUnLock_PrefsKey = "FreeModeIsUnLock";
    public string HaveEnteredFreeMode_PrefsKey = "HaveEnteredFreeMode";
    public string carPosition_X = "carPosition_X";
    public string carPosition_Y = "carPosition_Y";
    public string carPosition_Z = "carPosition_Z";
    public string carAngle_X = "carAngle_X";
    public string carAngle_Y = "carAngle_Y";
    public string carAngle_Z = "carAngle_Z";

    /// <summary>Unused: the star target shown comes from the user record.</summary>
    public int unlockStarsNumber = 15;

    public static ModeInfo GetSington()
    {
        if (!sington.Exists())
        {
            var holder = new SceneObject("ModeInfoSington");
            SceneObject.KeepAcrossScenes(holder);
            sington = holder.Add<ModeInfo>();
        }
        return sington!;
    }

    public bool IsFreeMode
    {
        get => Flag(IsFreeMode_PrefsKey);
        set => SetFlag(IsFreeMode_PrefsKey, value);
    }

    public bool FreeModeIsUnLock
    {
        get => Flag(FreeModeIsUnLock_PrefsKey);
        set => SetFlag(FreeModeIsUnLock_PrefsKey, value);
    }

    public bool HaveEnteredFreeMode
    {
        get => Flag(HaveEnteredFreeMode_PrefsKey);
        set => SetFlag(HaveEnteredFreeMode_PrefsKey, value);
    }

    protected override void OnStart() => GameStartSet();

    public bool IsInFreeMode() => IsFreeMode;

    /// <summary>A query: whether free ride is unlocked. It unlocks nothing.</summary>
    public bool UnlockFreeMode() => FreeModeIsUnLock;

    /// <summary>Clears the three flags once, on the very first start.</summary>
    public void GameStartSet()
    {
        if (Preferences.GetInt(FirstStartKey, 0) != 0)
            return;
        IsFreeMode = false;
        FreeModeIsUnLock = false;
        HaveEnteredFreeMode = false;
        Preferences.SetInt(FirstStartKey, 1);
    }

    /// <summary>Keeps the bus's position and Euler angles (degrees).</summary>
    public void StoreCarPosition(Vector3 position, Vector3 angle)
    {
        Preferences.SetFloat(carPosition_X, position.X);
        Preferences.SetFloat(carPosition_Y, position.Y);
        Preferences.SetFloat(carPosition_Z, position.Z);
        Preferences.SetFloat(carAngle_X, angle.X);
        Preferences.SetFloat(carAngle_Y, angle.Y);
        Preferences.SetFloat(carAngle_Z, angle.Z);
    }

    public Vector3 oldCarPosition() =>
        new(
            Preferences.GetFloat(carPosition_X, 0),
            Preferences.GetFloat(carPosition_Y, 0),
            Preferences.GetFloat(carPosition_Z, 0)
        );

    public Vector3 oldCarAngle() =>
        new(
            Preferences.GetFloat(carAngle_X, 0),
            Preferences.GetFloat(carAngle_Y, 0),
            Preferences.GetFloat(carAngle_Z, 0)
        );

    /// <summary>Stars unlock nothing, so the progress shown is always 0.</summary>
    public int NowStarNumber() => 0;

    static bool Flag(string key) => Preferences.GetInt(key, 0) == 1;

    static void SetFlag(string key, bool on) => Preferences.SetInt(key, on ? 1 : 0);
}
