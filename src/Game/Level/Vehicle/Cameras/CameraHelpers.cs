namespace Kerbside.Game;

// Small camera helpers: two button labels without behaviour, a camera move on enable and two followers.

/// <summary>Names the preset a camera button stands for.</summary>
public sealed class CarCameraButton : Component
{
    public string cameraName = "";
}

/// <summary>A list of preset names kept with a scene.</summary>
public sealed class CameraSpcData : Component
{
    public string[] list = [];
}

/// <summary>Glides the main camera to a place when this object is shown.</summary>
public sealed class ShowCarCameraInfo : Component
{
    public Vector3 targetPosition;

    protected override void OnEnable()
    {
        if (Camera.main is { } main)
            Tweens.MoveLocal(main.transform, targetPosition, 0.5f);
    }

    /// <summary>Authoring: takes the main camera's current place.</summary>
    public void ReadTargetCamera()
    {
        if (Camera.main is { } main)
            targetPosition = main.transform.LocalPosition;
    }
}

/// <summary>Pitches with its target and nothing else.</summary>
public sealed class RotateFollow : Component
{
    public Transform? target;

    protected override void OnFrame()
    {
        if (target is not null)
            transform.LocalEulerAngles = new Vector3(target.EulerAngles.X, 0, 0);
    }
}

/// <summary>Stands on its target and faces its way, after everything else has moved.</summary>
public sealed class FixToTarget : Component
{
    public Transform? target;

    protected override void OnLateFrame()
    {
        if (target is null)
            return;
        transform.Position = target.Position;
        transform.Rotation = Angles.LookRotation(target.Forward, Vector3.UnitY);
    }
}
