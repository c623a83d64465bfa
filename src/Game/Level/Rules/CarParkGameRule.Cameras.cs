namespace Kerbside.Game;

public sealed partial class CarParkGameRule
{
    const string FirstCamera = "FristCamera";
    const string BoardingCamera = "GetOnBus";

    /// <summary>The presets the camera button cycles through; the first is used at the start.</summary>
    public string[] cameraList = [FirstCamera, "Camera1"];

    public int nowCameraIndex;

    /// <summary>The preset of the camera button pressed last.</summary>
    public string nowCameraName = "";

    TwoStateButton[] CameraButtons => uiCtrl?.cameraButtons ?? [];

    string PresetAt(int index) => cameraList.Length == 0 ? "" : cameraList[Math.Clamp(index, 0, cameraList.Length - 1)];

    /// <summary>Points the follow camera at the new bus, with the bus's own camera overrides.</summary>
    void FollowBus()
    {
        // The guide arrow rides on the bus's roof unless the scene gave it another carrier.
        if (arrow is not null && userCar is not null && arrow.target is null)
        {
            var carrier = new SceneObject("ArrowCarrier", userCar.transform);
            carrier.transform.LocalPosition = OverTheRoof(userCar.transform);
            arrow.target = carrier.transform;
        }
        if (followCamera is null || userCar is null)
            return;
        followCamera.target = userCar.transform;
        foreach (var overrides in userCar.sceneObject.GetAllInChildren<OverrideMavuCamera>(includeInactive: true))
            overrides.OverrideTargetData(followCamera);
        nowCameraIndex = 0;
        followCamera.ChangeCameraByName(PresetAt(0), true);
    }

    /// <summary>
    /// Just above the middle of the bus's roof, in the bus's frame: there the arrow reads as the bus's own in the
    /// views from outside, and stays clear of the clock at the top of the screen in the high one.
    /// </summary>
    static Vector3 OverTheRoof(Transform bus)
    {
        var toBus = bus.WorldToLocal;
        Bounds? body = null;
        foreach (var renderer in bus.sceneObject.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.sceneObject.Get<MeshFilter>()?.sharedMesh is not { } mesh)
                continue;
            var part = mesh.Bounds.Transformed(renderer.transform.LocalToWorld * toBus);
            if (body is { } sofar)
                part.Encapsulate(sofar);
            body = part;
        }
        // A little behind the middle, as the high view looks down the roof from behind and foreshortens it.
        return body is { } b
            ? new Vector3(b.center.X, b.max.Y + 0.8f, b.center.Z - 0.1f * b.size.Z)
            : new Vector3(0, 4, 0);
    }

    /// <summary>Back to the preset the player chose last.</summary>
    public void ResetCamera()
    {
        var preset = PresetAt(Preferences.GetInt("NowCamera"));
        // Back from the boarding view with a cut too; no fade, which would swallow a key let go meanwhile.
        followCamera?.ChangeCameraByName(preset, !IsBoarding);
    }

    /// <summary>Passengers are walking: the boarding view is on, and the HUD makes room for it.</summary>
    public bool IsBoarding => followCamera?.nowFollowData?.name == BoardingCamera;

    public void ChangeGetOnBusCamera()
    {
        if (followCamera is null)
            return;
        if (userCar is not null && BoardingView.Fit(userCar, BoardingCamera) is { } view)
        {
            if (followCamera.ReturnCamera(BoardingCamera) is null)
                followCamera.cameraList.Add(view);
            followCamera.OverrideCamera(view);
        }
        // A cut, not a glide: swinging round the bus would sweep the camera through the stop's shelter.
        if (PresetAt(nowCameraIndex) == FirstCamera)
            followCamera.ChangeCameraByNameWithFade(BoardingCamera, 0.5f, 0);
        else
            followCamera.ChangeCameraByName(BoardingCamera, false);
    }

    /// <summary>The camera button: the next preset of the list, while the bus may be driven.</summary>
    public void CameraNextChange()
    {
        if (userCar is { canDrive: false } || cameraList.Length == 0 || followCamera is null)
            return;
        var previous = PresetAt(nowCameraIndex);
        nowCameraIndex = (nowCameraIndex + 1) % cameraList.Length;
        Preferences.SetInt("NowCamera", nowCameraIndex);
        var preset = PresetAt(nowCameraIndex);
        if (preset == FirstCamera)
            UITween.HideTween("UIBusInfo");
        else
            UITween.ShowTween("UIBusInfo");
        if (nowCameraIndex != 0 && previous == FirstCamera)
            followCamera.ChangeCameraByNameWithFade(preset, 0.5f, 0);
        else
            followCamera.ChangeCameraByName(preset, true);
    }

    public void ChangeCameraByName(SceneObject buttontarget)
    {
        foreach (var button in CameraButtons)
            button.ChangeToNormal();
        if (buttontarget.Get<TwoStateButton>() is not { } pressed)
            return;
        nowCameraName = pressed.buttonName;
        pressed.ChangeToSelect();
        followCamera?.ChangeCameraByName(nowCameraName, true);
    }

    public void ChangeBackCameraFar()
    {
        SetRearButton("CarBack2", "CarBack");
        SetChaseBehind(TrailerLength);
    }

    public void ChangeBackCameraNear()
    {
        SetRearButton("CarBack", "CarBack2");
        SetChaseBehind(0);
    }

    const string ChaseCamera = "Camera1";

    /// <summary>Metres the chase view moves back while a trailer is on the hitch, so that it looks over the trailer.</summary>
    const float TrailerLength = 10;

    /// <summary>The chase view's own distance, kept from the first time it was moved.</summary>
    float? chaseDistance;

    void SetChaseBehind(float extra)
    {
        if (followCamera?.ReturnCamera(ChaseCamera) is not { } chase)
            return;
        chaseDistance ??= chase.distance;
        var moved = chase.Copy();
        moved.distance = chaseDistance.Value + extra;
        followCamera.OverrideCamera(moved);
        // The view in use takes the new distance as its own, walls and all.
        if (followCamera.nowFollowData?.name == ChaseCamera)
            followCamera.ChangeCameraByName(ChaseCamera, true);
    }

    /// <summary>
    /// The rear button, and the rear view that reversing turns to, now name another preset; the camera follows when
    /// it shows the old one, through the rear button where the HUD has one.
    /// </summary>
    void SetRearButton(string preset, string switchFrom)
    {
        if (followCamera?.Get<SmoothFollowCarBack>() is { } reversing)
            reversing.cameraName = preset;
        var showsOld = followCamera?.nowFollowData?.name == switchFrom;
        if (CameraButtons is { Length: >= 4 } buttons)
        {
            var rear = buttons[3];
            rear.buttonName = preset;
            if (showsOld)
                ChangeCameraByName(rear.sceneObject);
        }
        else if (showsOld)
            followCamera!.ChangeCameraByName(preset, true);
    }

    public void ChangeBackCameraAngle45()
    {
        if (followCamera?.Get<CarBackCameraDeal>() is { } rear)
            rear.useAngel = true;
    }

    public void ChangeBackCameraAngle0()
    {
        if (followCamera.Exists() && followCamera!.Get<CarBackCameraDeal>() is { } rear)
            rear.useAngel = false;
    }

    /// <summary>After an accident the camera stays where the bus was, on the rear view without its shake.</summary>
    void PinCamera()
    {
        if (followCamera is null || userCar is null)
            return;
        var pin = new SceneObject("AccidentView");
        pin.transform.SetPositionAndRotation(userCar.transform.Position, userCar.transform.Rotation);
        followCamera.ChangeTargetNow(pin.transform);
        followCamera.ChangeCameraByName("CarBack", true);
        if (followCamera.nowFollowData is { } view)
            view.useShake = false;
    }

    /// <summary>Seconds on the first camera count for a side task.</summary>
    void CountFirstCamera()
    {
        if (followCamera?.nowFollowData?.name == FirstCamera && ingameMission is not null)
            ingameMission.firstCameraKeepTime += Time.Delta;
    }
}
