namespace Kerbside.Content;

/// <summary>
/// Shows each of the town's passers-by in its near figure or its far form by its distance from the camera, so that
/// nobody vanishes down the street and a crowd seen from afar costs a few faces a person. A metre either side of
/// the line keeps someone who stands on it from flickering between the two.
/// </summary>
public sealed class PassersBy : Component
{
    /// <summary>Metres from the camera beyond which a person shows the far form.</summary>
    public float farFrom = 80;

    readonly List<(MeshFilter filter, Mesh near, Mesh far)> standing = [];
    readonly List<Stroller> walking = [];

    public void Stand(MeshFilter filter, Mesh near, Mesh far) => standing.Add((filter, near, far));

    public void Walk(Stroller stroller) => walking.Add(stroller);

    protected override void OnLateFrame()
    {
        if (Camera.main is not { } camera)
            return;
        var eye = camera.transform.Position;
        foreach (var (filter, near, far) in standing)
        {
            var wanted = Far(filter.transform.Position, eye, filter.sharedMesh == far) ? far : near;
            if (filter.sharedMesh != wanted)
                filter.sharedMesh = wanted;
        }
        foreach (var stroller in walking)
            stroller.far = Far(stroller.transform.Position, eye, stroller.far);
    }

    bool Far(Vector3 person, Vector3 eye, bool wasFar)
    {
        var line = wasFar ? farFrom - 1 : farFrom + 1;
        return Vector3.DistanceSquared(person, eye) > line * line;
    }
}
