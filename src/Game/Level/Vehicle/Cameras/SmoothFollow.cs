namespace Kerbside.Game;

/// <summary>
/// The level's follow camera: a rig that follows the bus, with the camera on its child "AnchorPoint". What it does
/// comes from named presets; the level and the bus switch between them by name.
/// </summary>
public sealed partial class SmoothFollow : Component
{
    public const string AnchorName = "AnchorPoint";

    public SmoothFollowUpdateType updateType = SmoothFollowUpdateType.PerFrame;
    public Transform? target;

    /// <summary>The current preset: a private copy made at the switch, except after an override of its name.</summary>
    public SmoothFollowData? nowFollowData;
    public Vector3 crossWallOffset;
    public List<SmoothFollowData> cameraList = [];
    public Vector3 wantAngle;
    public Vector3 wantPosition;
    public float jumpangleOffset;
    public Transform? AnchorPoint;
    public SmoothFollowData? sfdsave;
    public bool fixPosition = true;

    /// <summary>The target's position at the previous frame.</summary>
    public Vector3 oldSpeed;

    /// <summary>The target's velocity, measured from frame to frame.</summary>
    public Vector3 targetSpeed;
    public Transform? nextTarget;

    /// <summary>The preset's distance at the switch, which the wall check returns to.</summary>
    public float oldDistance;
    public float rayKeepTime;
    public Action<Transform?, SmoothFollowData?>? OnChangeTarget;
    public Action<Transform?, SmoothFollowData?>? OnChangeCamera;
    public bool isShaking;

    protected override void OnStart()
    {
        AnchorPoint ??= transform.Find(AnchorName);
        if (nowFollowData is not null)
            GetCameraValue(nowFollowData, false);
    }

    protected override void OnFrame()
    {
        if (target is not null && target.sceneObject.Exists())
        {
            if (Time.Delta != 0)
                targetSpeed = (target.Position - oldSpeed) / Time.Delta;
            oldSpeed = target.Position;
        }
        if (updateType == SmoothFollowUpdateType.PerFrame)
            UpdateCamera(false);
    }

    protected override void OnLateFrame()
    {
        if (updateType == SmoothFollowUpdateType.LatePerFrame)
            UpdateCamera(false);
    }

    protected override void OnPhysicsStep()
    {
        if (updateType == SmoothFollowUpdateType.PerPhysicsStep)
            UpdateCamera(false);
    }

    public void ChangeCameraByName(string getCameraName, bool smooth) =>
        GetCameraValue(ReturnCamera(getCameraName), smooth);

    /// <summary>Switches at full black: the fade's middle, <paramref name="ftime"/> seconds from now.</summary>
    public void ChangeCameraByNameWithFade(string getCameraName, float ftime, float keeptime)
    {
        sfdsave = ReturnCamera(getCameraName);
        FadeEffect.DoFade(ftime, sceneObject, nameof(FadeChange), keeptime);
        Invoke(nameof(FadeChange2), ftime);
    }

    public SmoothFollowData? ReturnCamera(string getCameraName) => cameraList.Find(c => c.name == getCameraName);

    public void GetCameraValue(SmoothFollowData? data, bool smooth)
    {
        if (data is null)
        {
            Log.Info("没有这个名字的摄像头.");
            return;
        }
        nowFollowData = data.Copy();
        oldDistance = nowFollowData.distance;
        if (!smooth)
            JumpToPreset();
        if (nextTarget is not null)
        {
            target = nextTarget;
            nextTarget = null;
        }
        Log.Info("changeto" + nowFollowData.name);
        OnChangeCamera?.Invoke(target, nowFollowData);
    }

    /// <summary>Replaces the preset of that name with a copy; the current preset, if of that name, becomes the new entry.</summary>
    public void OverrideCamera(SmoothFollowData cdata)
    {
        var index = cameraList.FindIndex(c => c.name == cdata.name);
        if (index < 0)
            return;
        var entry = cdata.Copy();
        cameraList[index] = entry;
        if (nowFollowData?.name == cdata.name)
            nowFollowData = entry;
        Log.Info("Override:" + cdata.name);
    }

    public void FreashCameraData(string getCameraName, SmoothFollowData newData)
    {
        for (var i = 0; i < cameraList.Count; i++)
            if (cameraList[i].name == getCameraName)
                cameraList[i] = newData;
    }

    public void ChangeTargetNow(Transform? newTarget)
    {
        target = newTarget;
        OnChangeTarget?.Invoke(target, nowFollowData);
    }

    public void ChangeTargetAtNext(Transform? newTarget) => nextTarget = newTarget;

    /// <summary>The fade's closing message; the switch itself happens at full black.</summary>
    public void FadeChange() { }

    public void FadeChange2() => GetCameraValue(sfdsave, false);

    void JumpToPreset()
    {
        for (var i = 0; i < 3; i++)
            UpdateCamera(true);
        wantAngle = transform.EulerAngles;
        if (transform.Find(AnchorName) is { } anchor)
            wantPosition = anchor.LocalPosition;
    }
}
