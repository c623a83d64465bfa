namespace Kerbside.Game;

public sealed partial class CarParkGameRule
{
    const string LoadingScene = "Loading";

    /// <summary>
    /// The pause button, only while the bus may be driven (not while passengers board) and time is not already held
    /// (by a tip waiting for its tap, say).
    /// </summary>
    public void ShowPause()
    {
        if (userCar is { canDrive: false } || TimeManager.Instance.lockTimeFreezeItemsCount > 0)
            return;
        SDKManager.ShowInterstitialAdByCheckAllAdTypes(Corvane.InterstitialAdPosition.GamePause, false);
        TimeManager.scale = 0;
        uiCtrl?.OpenPause();
    }

    public void HidePause()
    {
        TimeManager.scale = 1;
        uiCtrl?.ClosePause();
        // A pedal held down when the game was paused must not drive on by itself.
        DpadAxis.ForceReleaseAllItems();
    }

    public void OnMenu() => Leave("Cover", resetTime: true);

    public void OnLevelSelect() => Leave("Garage", resetTime: true);

    /// <summary>Plays the level again.</summary>
    public void OnReset() => Leave(Scenes.Active.name, resetTime: true);

    /// <summary>
    /// The fail panel's retry: another go costs a life; with none left the lives window opens instead, and the
    /// panel stays so that the player can try again once a life is back.
    /// </summary>
    public void OnRetry()
    {
        if (Main.Sington().GetUserData().gamePP < 1)
        {
            if (Resources.Load<SceneObject>(PPAdderCanvas.Template) is { } window)
                SceneObject.Instantiate(window);
            return;
        }
        PPAdder.GetSington().DecreasePLayerLife();
        OnReset();
    }

    /// <summary>
    /// To the cover after the last level, to the map choice when the next level lies on another map, else one level
    /// on, through the garage. The loading scene sets the time scale back to 1.
    /// </summary>
    public void OnNextLevel()
    {
        var main = Main.Sington();
        if (main.IsLastLevel())
        {
            Leave("Cover", resetTime: false);
            return;
        }
        var user = main.GetUserData();
        if (main.GetNextLevelData().belongscene != user.nowScene)
        {
            Leave("SceneSelect", resetTime: false);
            return;
        }
        user.nowlevel += 1;
        Leave("Garage", resetTime: false);
    }

    void Leave(string scene, bool resetTime)
    {
        StorePosition();
        if (resetTime)
            TimeManager.scale = 1;
        Loading.LoadScene(scene, LoadingScene);
    }

    /// <summary>Keeps the free-ride resume pose: the traffic system's last reset pose (the bus's own without traffic).</summary>
    public void StorePosition()
    {
        if (trafficSystem is not null)
            ModeInfo.GetSington().StoreCarPosition(trafficSystem.oldCarPosition, trafficSystem.oldCarAngle);
        else if (userCar is not null)
            ModeInfo.GetSington().StoreCarPosition(userCar.transform.Position, userCar.transform.EulerAngles);
    }

    /// <summary>The reset button: back to the last reset pose, standing still.</summary>
    public void OnResetPosition()
    {
        if (userCar is null || trafficSystem is null)
            return;
        PlaceBus(trafficSystem.oldCarPosition, trafficSystem.oldCarAngle);
    }

    /// <summary>Metres above the ground from which a placed bus settles on its wheels, as the start node drops it.</summary>
    public const float DropHeight = 2;

    /// <summary>
    /// Puts the bus at rest at a stored pose, raised by 3 m so that it is never placed inside the ground, but never
    /// higher than <see cref="DropHeight"/> above the ground below: a stored pose is already a placed one, and a bus
    /// dropped from five metres lands on its nose.
    /// </summary>
    void PlaceBus(Vector3 position, Vector3 euler)
    {
        if (userCar is null)
            return;
        var at = position + Vector3.UnitY * 3;
        Casts.RayAll(at, -Vector3.UnitY, groundHits, 50);
        var ground = float.NegativeInfinity;
        foreach (var hit in groundHits)
            if (hit.collider.transform.root != userCar.transform.root)
                ground = MathF.Max(ground, hit.point.Y);
        if (float.IsFinite(ground))
            at.Y = MathF.Min(at.Y, ground + DropHeight);
        userCar.transform.SetPositionAndRotation(at, Angles.FromEuler(euler));
        userCar.speed = 0;
        if (userCar.Get<RigidBody>() is { } body)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    static readonly List<RayHit> groundHits = [];
}
