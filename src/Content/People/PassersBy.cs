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

    /// <summary>Those who stand about, with where they stand: they never move, so their places are kept here.</summary>
    readonly List<(MeshFilter filter, Vector3 at, Mesh near, Mesh far)> standing = [];
    readonly List<Stroller> walking = [];

    public void Stand(MeshFilter filter, Vector3 at, Mesh near, Mesh far) => standing.Add((filter, at, near, far));

    public void Walk(Stroller stroller) => walking.Add(stroller);

    /// <summary>People looked at a frame: a quarter of them, in turn, as the camera moves well under a metre a frame.</summary>
    const int Turns = 4;

    int turn;

    protected override void OnLateFrame()
    {
        if (Camera.main is not { } camera)
            return;
        var eye = camera.transform.Position;
        turn = (turn + 1) % Turns;
        for (var i = turn; i < standing.Count; i += Turns)
        {
            var (filter, at, near, far) = standing[i];
            var wanted = Far(at, eye, filter.sharedMesh == far) ? far : near;
            if (filter.sharedMesh != wanted)
                filter.sharedMesh = wanted;
        }
        for (var i = turn; i < walking.Count; i += Turns)
            walking[i].far = Far(walking[i].transform.Position, eye, walking[i].far);
    }

    bool Far(Vector3 person, Vector3 eye, bool wasFar)
    {
        var line = wasFar ? farFrom - 1 : farFrom + 1;
        return Vector3.DistanceSquared(person, eye) > line * line;
    }
}
