namespace Kerbside.Game;

/// <summary>A bus's own version of one camera preset, applied to the level's rig when the level starts.</summary>
public sealed class OverrideMavuCamera : Component
{
    public string cameraName = "";
    public SmoothFollowData cameraData = new();

    public void OverrideTargetData(SmoothFollow nowCamera) => nowCamera.OverrideCamera(cameraData);

    /// <summary>Authoring: takes the scene rig's current preset as this bus's version.</summary>
    public void ReadNowCameraData()
    {
        if (World.FindFirst<SmoothFollow>() is { nowFollowData: { } now })
        {
            cameraData = now.Copy();
            cameraName = now.name;
        }
    }
}
