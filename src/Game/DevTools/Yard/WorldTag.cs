namespace Kerbside.Game.DevTools;

/// <summary>
/// Hangs a label of the screen over a point of the world, as the main camera sees it: the label's bottom middle sits
/// just above the point, and the label hides while the point is behind the camera or off the screen.
/// </summary>
public sealed class WorldTag : Component
{
    public Transform? target;

    /// <summary>Metres above the target's origin.</summary>
    public float height;

    /// <summary>What shows and hides; a child, so that this component keeps running while it is hidden.</summary>
    public SceneObject? face;

    UiRect? rect;

    protected override void OnStart() => rect = Get<UiRect>();

    protected override void OnLateFrame()
    {
        if (rect is null || target is null || Camera.main is not { } camera)
            return;
        var at = camera.WorldToViewportPoint(target.Position + Vector3.UnitY * height);
        var shown = at.Z > camera.nearClipPlane && at.X is >= 0 and <= 1 && at.Y is >= 0 and <= 1;
        if (face is not null && face.Active != shown)
            face.SetActive(shown);
        if (shown)
            rect.AnchorMin = rect.AnchorMax = new Vector2(at.X, at.Y);
    }
}
