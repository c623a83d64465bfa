/*
 * Casts rays against the solver's tree of shapes and turns what they meet into RayHit values. A
 * single-hit cast puts its settings in static fields, lets the tree call Admit and AdmitHit, and
 * passes the nearest result to MakeHit. RayAll instead gathers the crossed proxies and applies the
 * same tests itself. Since the settings and work lists are shared, one cast must finish before
 * another starts.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Kerbside.Engine;

/// <summary>Rays and lines through the physics world, by layer.</summary>
public static class Casts
{
    // The filters are made once; these fields carry one cast's settings into them.
    static int castMask;
    static bool castTriggers;
    static RigidBody? castIgnoring;
    /// <summary>
    /// Set by Admit when it lets a triangle through, and read after a miss to decide whether a
    /// second try is worthwhile.
    /// </summary>
    static bool sawMesh;
    static DynamicTree.RayCastFilterPre? pre;
    static DynamicTree.RayCastFilterPost? post;
    /// <summary>
    /// Reused by each RayAll for the candidates the tree returns, before the exact shape test.
    /// </summary>
    static List<IDynamicTreeProxy> crossed = [];
    static List<RayHit> scratch = [];

    /// <summary>The nearest hit along a ray. A ray that starts inside a solid does not hit that solid.</summary>
    public static bool Ray(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.Everything,
        bool hitTriggers = false
    ) => Ray(origin, direction, out hit, maxDistance, layerMask, hitTriggers, null);

    /// <summary>
    /// Does the work of the public overload, and can also pass over the colliders owned by one
    /// body. On false, hit is left at its default.
    /// </summary>
    internal static bool Ray(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance,
        int layerMask,
        bool hitTriggers,
        RigidBody? ignoring
    )
    {
        hit = default;
        var length = direction.Length();
        // Written as a negated test so that NaN is refused along with zero and negative distances.
        if (length < 1e-9f || !(maxDistance > 0))
            return false;
        PhysicsWorld.Flush();
        // With a unit direction, lambda is a distance in world units: direction (0, 0, 5) with
        // maxDistance 2 reaches 2 along z, not 10.
        var unit = direction / length;
        castMask = layerMask;
        castTriggers = hitTriggers;
        castIgnoring = ignoring;
        sawMesh = false;
        pre ??= Admit;
        post ??= AdmitHit;
        var tree = PhysicsWorld.Solver.DynamicTree;
        // An infinite distance becomes a large finite one for the solver.
        var limit = float.IsFinite(maxDistance) ? maxDistance : 1e7f;
        var found = tree.RayCast(
            origin.ToJ(),
            unit.ToJ(),
            limit,
            pre,
            post,
            out var proxy,
            out var normal,
            out var lambda
        );
        // Tried only if a triangle was let through, so a miss among other shapes costs one cast.
        if (!found && sawMesh)
        {
            // A ray exactly along a triangle edge slips between the two triangles; a millimetre aside it does not.
            var aside = Vector3.Cross(unit, MathF.Abs(unit.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
            // Crossing with an axis that is not nearly parallel to the ray keeps aside from being
            // zero. For a ray straight down, X is used and the origin moves 0.001 along +z.
            var shifted = origin + Vector3.Normalize(aside) * 0.001f;
            found = tree.RayCast(shifted.ToJ(), unit.ToJ(), limit, pre, post, out proxy, out normal, out lambda);
        }
        // Cleared so that the static field does not keep the body referenced after the cast.
        castIgnoring = null;
        if (!found || proxy is null || PhysicsWorld.ColliderOf(proxy) is not { } collider)
            return false;
        // Built from the origin asked for, not the shifted one, so the point lies on the caller's
        // ray even after a second try.
        hit = MakeHit(collider, proxy, origin, unit, lambda, normal.ToV());
        return true;
    }

    /// <summary>The nearest hit on the straight line between two points.</summary>
    public static bool Line(
        Vector3 from,
        Vector3 to,
        out RayHit hit,
        int layerMask = Layers.Everything,
        bool hitTriggers = false
    ) => Ray(from, to - from, out hit, (to - from).Length(), layerMask, hitTriggers);

    /// <summary>Every hit along a ray, nearest first, into a list the caller keeps; returns the count.</summary>
    public static int RayAll(
        Vector3 origin,
        Vector3 direction,
        List<RayHit> into,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.Everything,
        bool hitTriggers = false
    )
    {
        // Cleared before the early return, so the caller never sees hits from an earlier cast.
        into.Clear();
        var length = direction.Length();
        if (length < 1e-9f || !(maxDistance > 0))
            return 0;
        PhysicsWorld.Flush();
        var unit = direction / length;
        castMask = layerMask;
        castTriggers = hitTriggers;
        castIgnoring = null;
        var jOrigin = origin.ToJ();
        var jDirection = unit.ToJ();
        crossed.Clear();
        PhysicsWorld.Solver.DynamicTree.Query(crossed, jOrigin, jDirection);
        foreach (var proxy in crossed)
        {
            // This query takes no filter, so Admit is called by hand on each candidate.
            if (!Admit(proxy) || proxy is not Shape shape || PhysicsWorld.ColliderOf(proxy) is not { } collider)
                continue;
            // The query was given no length, so the distance limit is applied here. Dropping
            // lambda at or below zero keeps the rule of AdmitHit for rays that start inside a
            // solid.
            if (
                !shape.RayCast(jOrigin, jDirection, out var normal, out var lambda)
                || lambda <= 0
                || lambda > maxDistance
            )
                continue;
            // One hit per shape, not per collider: a ray through two triangles of a mesh adds two.
            into.Add(MakeHit(collider, proxy, origin, unit, lambda, normal.ToV()));
        }
        // The tree's order says nothing about distance. The sort is not stable, so hits at equal
        // distances may come in either order.
        into.Sort(static (a, b) => a.distance.CompareTo(b.distance));
        return into.Count;
    }

    /// <summary>Every hit along a ray, nearest first, as a new array.</summary>
    public static RayHit[] RayAll(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.Everything,
        bool hitTriggers = false
    )
    {
        RayAll(origin, direction, scratch, maxDistance, layerMask, hitTriggers);
        // Copies the hits out, because the next call clears and refills the shared list.
        return [.. scratch];
    }

    static RayHit MakeHit(
        Collider collider,
        IDynamicTreeProxy proxy,
        Vector3 origin,
        Vector3 unit,
        float lambda,
        Vector3 normal
    )
    {
        var point = origin + unit * lambda;
        // A zero normal cannot be normalised, so the hit then faces straight back along the ray.
        // The triangle index stays -1 unless a mesh triangle was hit.
        var hit = new RayHit
        {
            collider = collider,
            point = point,
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : -unit,
            distance = lambda,
            triangleIndex = -1,
        };
        if (proxy is TriangleShape triangle && collider is MeshCollider mesh)
        {
            hit.triangleIndex = triangle.Index;
            hit.textureCoord = mesh.UvAt(triangle.Index, point);
        }
        return hit;
    }

    /// <summary>
    /// Decides whether a proxy may be hit at all, by the settings of the cast under way.
    /// </summary>
    static bool Admit(IDynamicTreeProxy proxy)
    {
        if (PhysicsWorld.ColliderOf(proxy) is not { } collider)
            return false;
        if (collider.isTrigger && !castTriggers)
            return false;
        if (!Layers.InMask(collider.sceneObject.layer, castMask))
            return false;
        if (castIgnoring is not null && collider.owner == castIgnoring)
            return false;
        // Comes after the refusals, so a triangle that is filtered out does not cause a second
        // cast.
        if (proxy is TriangleShape)
            sawMesh = true;
        return true;
    }

    // A ray that starts inside a solid meets it at distance zero; that is no hit.
    static bool AdmitHit(DynamicTree.RayCastResult result) => result.Lambda > 0;
}
