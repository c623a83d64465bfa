namespace Kerbside.Game.DevTools;

/// <summary>
/// Hangs a label of the screen over a point of the world, as the main camera sees it: the label's bottom middle sits
/// just above the point, and the label hides while the point is behind the camera or off the screen. Of the tags
/// under one parent, the nearer are drawn over the farther.
/// </summary>
public sealed class WorldTag : Component
{
    public Transform? target;

    /// <summary>Metres above the target's origin.</summary>
    public float height;

    /// <summary>What shows and hides; a child, so that this component keeps running while it is hidden.</summary>
    public SceneObject? face;

    /// <summary>Metres in front of the camera, as last placed.</summary>
    public float depth;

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
        depth = at.Z;
        DrawAfterFartherTags();
    }

    void DrawAfterFartherTags()
    {
        if (transform.parent is not { } parent)
            return;
        var farther = 0;
        for (var i = 0; i < parent.childCount; i++)
            if (parent.GetChild(i).sceneObject.Get<WorldTag>() is { } other && other != this && other.depth > depth)
                farther++;
        if (transform.GetSiblingIndex() != farther)
            transform.SetSiblingIndex(farther);
    }
}
