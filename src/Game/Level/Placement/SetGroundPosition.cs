namespace Kerbside.Game;

/// <summary>Drops an object onto the ground beneath it; people use the ground search to follow the ground.</summary>
public sealed class SetGroundPosition : Component
{
    static List<RayHit> hits = [];

    public int groundLayer = Layers.Everything;

    /// <summary>Half the length of the search, above and below the start point.</summary>
    public int groundDetectOffset = 1;

    /// <summary>Height above the ground at which the object is put.</summary>
    public float upOffset = 0.05f;

    public bool setTOGroundInAwake;

    public bool setTOGroundStart;

    public Vector3 groundPosiiton;

    protected override void OnCreate()
    {
        if (setTOGroundInAwake)
            SetTOGround();
    }

    protected override void OnStart()
    {
        if (setTOGroundStart)
            SetTOGround();
    }

    /// <summary>
    /// The highest ground under a point within <paramref name="detectOffset"/> above and below it: solid colliders,
    /// and triggers whose object's name contains "Ground". With none, the bottom of the search.
    /// </summary>
    public static Vector3 GetGroundPosition(Vector3 sourcePosition, float detectOffset, int layerMask)
    {
        var result = sourcePosition - Vector3.UnitY * detectOffset;
        var from = sourcePosition + Vector3.UnitY * detectOffset;
        Casts.RayAll(from, -Vector3.UnitY, hits, 2 * detectOffset, layerMask, hitTriggers: true);
        foreach (var hit in hits)
            if (
                (!hit.collider.isTrigger || hit.collider.name.Contains("Ground", StringComparison.Ordinal))
                && hit.point.Y > result.Y
            )
                result = hit.point;
        return result;
    }

    public Vector3 GetGroundPosition(Vector3 sourcePosition) =>
        GetGroundPosition(sourcePosition, groundDetectOffset, groundLayer);

    /// <summary>Puts an object on the ground; it is switched off meanwhile so that it does not find itself.</summary>
    public void SetToGroundPosiiton(SceneObject targetObject, float targetUpOffset)
    {
        targetObject.SetActive(false);
        groundPosiiton = GetGroundPosition(targetObject.transform.Position) + Vector3.UnitY * targetUpOffset;
        targetObject.transform.Position = groundPosiiton;
        targetObject.SetActive(true);
    }

    public void SetTOGround() => SetToGroundPosiiton(sceneObject, upOffset);
}
