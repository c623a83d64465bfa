namespace Kerbside.Content;

/// <summary>
/// The level's follow camera: the rig with its presets, the automatic rear view while reversing and the rear
/// view's turn in marked zones; the anchor "AnchorPoint" carries the camera.
/// </summary>
internal static class FollowCameraRig
{
    public static void Build(SceneObject root, BusRow firstBus)
    {
        var anchor = new SceneObject(SmoothFollow.AnchorName, root.transform);
        var camera = new SceneObject("Main Camera", anchor.transform) { tag = Tags.MainCamera };
        camera.Add<Camera>(c => (c.fieldOfView, c.nearClipPlane, c.farClipPlane) = (55, 0.2f, 900));
        root.Add<SmoothFollow>(f =>
        {
            f.cameraList = BusCameras.For(firstBus);
            f.AnchorPoint = anchor.transform;
        });
        root.Add<SmoothFollowCarBack>(b => b.useCameraList = ["Camera1", "Camera2"]);
        root.Add<CarBackCameraDeal>();
    }
}
