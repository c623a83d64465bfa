namespace Kerbside.Game;

/// <summary>
/// Done when the player drives the bus asked for, in the paint and on the wheels asked for, fully upgraded if
/// asked, judged once, 2 s after the level starts; otherwise it says nothing.
/// </summary>
public sealed class CarNeedDetect : SideTaskDetector
{
    public bool needCar;
    public string CarName = "";
    public bool needPaint;
    public int paintId = 1;
    public bool needWheel;
    public int wheelId = 1;
    public bool needFullLevel;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(needCar, nameof(needCar));
        RegisterValue(CarName, nameof(CarName));
        RegisterValue(needPaint, nameof(needPaint));
        RegisterValue(paintId, nameof(paintId));
        RegisterValue(needWheel, nameof(needWheel));
        RegisterValue(wheelId, nameof(wheelId));
        RegisterValue(needFullLevel, nameof(needFullLevel));
        RegisterValue(missionId, nameof(missionId));
    }

    protected override void OnStart() => Invoke(nameof(Detect), 2);

    public void Detect()
    {
        var user = Main.Sington().GetUserData();
        GameDataExtensions.TryGetCustom(user.nowcar, out CarData bus);
        var ok = !needCar || user.nowcar == CarName;
        ok &= !needPaint || (bus.nowpaint?.Key ?? "").Contains("Paint" + paintId, StringComparison.Ordinal);
        ok &= !needWheel || (bus.nowwheel?.Key ?? "").Contains("Wheel" + wheelId, StringComparison.Ordinal);
        ok &= !needFullLevel || bus.nowLevel == 5;
        if (ok)
            CompleteInGameMission();
    }

    void CompleteInGameMission() => CarParkGameRule.single?.CompleteInGameMission(missionId);
}
