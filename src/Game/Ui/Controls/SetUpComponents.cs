namespace Kerbside.Game;

/// <summary>A screen set-up switch kept for scenes; a desktop window keeps the size the player gave it.</summary>
public sealed class SetScreen : Component
{
    public enum SetScreenType
    {
        DontSet = 0,
        SetMobileResolutionScale = 1,
        SetDesignResolutionScale = 2,
    }

    public SetScreenType setType = SetScreenType.SetMobileResolutionScale;
    public bool autoSet = true;

    protected override void OnCreate()
    {
        if (autoSet)
            Set();
    }

    public void Set()
    {
        if (setType is not (SetScreenType.SetMobileResolutionScale or SetScreenType.SetDesignResolutionScale))
            Log.Info("Don't Set Screen Resolution!");
    }

    public void SetMobileResolutionScale() { }

    public void SetDesignResolutionScale() { }
}

/// <summary>Points an orthographic camera at a target area that starts at the world origin.</summary>
public sealed class OrthoCameraSetter : Component
{
    static Vector2 size;

    public int targetWidth = 1024;
    public int targetHeight = 768;

    public static Vector2 screenSize => size;

    protected override void OnStart()
    {
        size = new Vector2(targetWidth, targetHeight);
        if (Get<Camera>() is { } camera)
        {
            camera.orthographic = true;
            camera.farClipPlane = 10000;
            camera.orthographicSize = targetHeight / 2f;
        }
        transform.Position = new Vector3(targetWidth / 2f, targetHeight / 2f, -1500);
    }
}

/// <summary>Moves its object to a target local position while its children keep their places in the world.</summary>
public sealed class AnchorLocalPosition : Component
{
    public Vector3 anchorValue = Vector3.One;
    public Vector3 targetPosition;

    protected override void OnAuthored() => targetPosition = transform.LocalPosition;

    public void SetToAnchorPositionWithoutChangeChildren()
    {
        targetPosition = transform.LocalPosition * anchorValue;
        SetToTargetPositionWithoutChangeChildren();
    }

    public void SetToTargetPositionWithoutChangeChildren()
    {
        var before = transform.Position;
        transform.LocalPosition = targetPosition;
        var moved = transform.Position - before;
        foreach (var child in transform.Children.ToList())
            child.Position -= moved;
    }
}
