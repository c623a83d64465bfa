namespace Kerbside.Game;

/// <summary>The bus has been steered long enough with each chosen scheme; each one that passes reports.</summary>
public sealed class CtrlDetect : SideTaskDetector
{
    public float keepTime = 5;

    public bool arrowCtrl;

    public bool wheelCtrl = true;

    public bool gravityCtrl;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(keepTime, nameof(keepTime));
        RegisterValue(missionId, nameof(missionId));
        RegisterValue(arrowCtrl, nameof(arrowCtrl));
        RegisterValue(wheelCtrl, nameof(wheelCtrl));
        RegisterValue(gravityCtrl, nameof(gravityCtrl));
    }

    protected override void OnFrame()
    {
        if (Counters is not { } c)
            return;
        // Tilt, wheel, then arrows: each chosen scheme that has passed reports, even two in one frame.
        var passed = Report(gravityCtrl, c.gravityCtrlKeepTime);
        passed |= Report(wheelCtrl, c.wheelCtrlKeepTime);
        passed |= Report(arrowCtrl, c.arrowCtrlKeeptime);
        if (passed)
            sceneObject.SetActive(false);
    }

    bool Report(bool chosen, float kept)
    {
        if (!chosen || kept <= keepTime)
            return false;
        CarParkGameRule.single?.CompleteInGameMission(missionId);
        return true;
    }
}
