namespace Kerbside.Game;

/// <summary>Turns to the rear view while the bus reverses, and back to the view it came from when it drives on.</summary>
public sealed class SmoothFollowCarBack : Component
{
    public SmoothFollow? smoothFollowCamera;
    public string cameraName = "CarBack";

    /// <summary>The views from which the rear view may take over.</summary>
    public string[] useCameraList = [];
    public Transform? target;

    /// <summary>The last view that was not the rear view.</summary>
    public string lastname = "";

    /// <summary>m/s above which a change of place is a placement, not driving.</summary>
    const float PlacedSpeed = 40;

    protected override void OnCreate()
    {
        smoothFollowCamera = Get<SmoothFollow>();
        if (smoothFollowCamera is not null)
            smoothFollowCamera.OnChangeCamera += OnCameraChange;
        Invoke(nameof(Init), 0.1f);
    }

    public void Init() => target = smoothFollowCamera.Exists() ? smoothFollowCamera!.target : null;

    public void OnCameraChange(Transform? starget, SmoothFollowData? nowsfdata)
    {
        if (nowsfdata is not null && nowsfdata.name != cameraName)
            lastname = nowsfdata.name;
        target = starget;
    }

    protected override void OnFrame()
    {
        if (!smoothFollowCamera.Exists() || smoothFollowCamera!.nowFollowData is not { } now || target is null)
            return;
        // m/s in the bus's own axes: reversing faster than 1 (a trailer is backed at walking pace) turns the view,
        // driving on faster than 5 turns it back.
        var v = target.InverseTransformDirection(smoothFollowCamera.targetSpeed);
        // A bus placed at its start moves farther in one frame than any bus drives: that is no reversing.
        if (v.Length() > PlacedSpeed)
            return;
        var listed = Array.IndexOf(useCameraList, lastname) >= 0;
        if (v.Z < -1 && now.name != cameraName && listed)
            smoothFollowCamera.ChangeCameraByName(cameraName, true);
        else if (v.Z > 5 && now.name == cameraName)
            smoothFollowCamera.ChangeCameraByName(lastname, true);
        if (smoothFollowCamera.nowFollowData?.name == cameraName && !listed)
            smoothFollowCamera.ChangeCameraByName(lastname, true);
    }
}
