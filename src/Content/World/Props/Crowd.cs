namespace Kerbside.Content;

/// <summary>
/// The town's passers-by: people standing about and strolling to and fro in the squares and on the pavements near
/// the stops. Each is one baked mesh, drawn instanced with the others alike, and a far form of a few faces a piece
/// down the street; they are drawn as far as the haze lets anything be seen.
/// </summary>
internal sealed class Crowd(Transform parent)
{
    readonly PassersBy sight = parent.sceneObject.Add<PassersBy>();
    int count;

    /// <summary>Someone standing at a spot, facing <paramref name="heading"/> degrees.</summary>
    public void Stand(Vector3 at, float heading, int seed)
    {
        var look = Facades.Hash(seed, 5, 71) % CrowdFigures.StanderLooks;
        var person = Person("Standing", CrowdFigures.Standing(look));
        person.transform.Position = at;
        person.transform.EulerAngles = new Vector3(0, heading, 0);
        sight.Stand(person.Get<MeshFilter>()!, at, CrowdFigures.Standing(look), CrowdFigures.StandingFar(look));
    }

    /// <summary>Two people in talk, facing each other across a metre.</summary>
    public void Pair(Vector3 at, float heading, int seed)
    {
        var across = RoadGraph.DirectionOf(heading) * 0.55f;
        Stand(at - across, heading, seed);
        Stand(at + across, heading + 180, seed + 1);
    }

    /// <summary>Someone walking between two points and back.</summary>
    public void Walk(Vector3 from, Vector3 to, int seed)
    {
        var look = Facades.Hash(seed, 6, 73) % CrowdFigures.WalkerLooks;
        var frames = CrowdFigures.Walking(look);
        // A walker's shadow would be one more draw for each of its stride's meshes; standing people keep theirs.
        var person = Person("Walking", frames[0], shadows: false);
        person.transform.Position = from;
        var stroller = person.Add<Stroller>(s =>
        {
            (s.from, s.to, s.frames, s.farFrames) = (from, to, frames, CrowdFigures.WalkingFar(look));
            s.speed = 1.05f + Facades.Hash(seed, 7, 79) % 30 / 100f;
            s.pause = 1 + Facades.Hash(seed, 8, 83) % 3;
        });
        sight.Walk(stroller);
    }

    SceneObject Person(string what, Mesh mesh, bool shadows = true)
    {
        var person = new SceneObject($"{what} person {++count}", parent) { layer = Layers.Default };
        person.Add<MeshFilter>().sharedMesh = mesh;
        person.Add<MeshRenderer>(r => (r.sharedMaterial, r.castShadows) = (Passengers.Body, shadows));
        return person;
    }
}
