/*
 * Moves the target to the source's place in the hierarchy, then copies its local values, which
 * only mean the same once both share a parent. The source is left unchanged.
 */
namespace Kerbside.Game.DevTools;

/// <summary>Puts one object where another is: same parent, place among siblings, placement and layout.</summary>
public sealed class SceneObjectPrefabReplace : Component
{
    public SceneObject? targetPrefab;

    public SceneObjectPrefabList? prefabList;

    public bool usePrefabName;

    public bool ignoreLocalScale;

    public static void CopyTransformInfo(Transform source, Transform target, bool usePrefabName, bool ignoreLocalScale)
    {
        // When usePrefabName is set, the target keeps its own name.
        if (!usePrefabName)
            target.sceneObject.name = source.sceneObject.name;
        // Read before reparenting, because keeping the world pose can rewrite the local scale: 1
        // becomes 0.5 under a parent scaled by 2.
        var ownScale = target.LocalScale;
        target.SetParent(source.parent, keepWorldPose: true);
        target.SetSiblingIndex(source.GetSiblingIndex());
        if (source.sceneObject.Get<UiRect>() is { } from && target.sceneObject.Get<UiRect>() is { } to)
        {
            to.Pivot = from.Pivot;
            to.AnchorMin = from.AnchorMin;
            to.AnchorMax = from.AnchorMax;
            to.OffsetMin = from.OffsetMin;
            to.OffsetMax = from.OffsetMax;
            to.SizeDelta = from.SizeDelta;
            to.AnchoredPosition3D = from.AnchoredPosition3D;
        }
        else
            target.LocalPosition = source.LocalPosition;
        target.LocalRotation = source.LocalRotation;
        target.LocalScale = ignoreLocalScale ? ownScale : source.LocalScale;
    }
}
