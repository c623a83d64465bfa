namespace Kerbside.Content;

/// <summary>
/// The town's passers-by: people standing about and strolling to and fro in the squares and on the pavements near
/// the stops. Each is one baked mesh on the detail layer, so far ones are not drawn and near ones draw instanced.
/// </summary>
internal sealed class Crowd(Transform parent)
{
    int count;

    /// <summary>Someone standing at a spot, facing <paramref name="heading"/> degrees.</summary>
    public void Stand(Vector3 at, float heading, int seed)
    {
        var person = Person("Standing", CrowdFigures.Standing(Facades.Hash(seed, 5, 71) % CrowdFigures.StanderLooks));
        person.transform.Position = at;
        person.transform.EulerAngles = new Vector3(0, heading, 0);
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
        var frames = CrowdFigures.Walking(Facades.Hash(seed, 6, 73) % CrowdFigures.WalkerLooks);
        // A walker's shadow would be one more draw for each of its stride's meshes; standing people keep theirs.
        var person = Person("Walking", frames[0], shadows: false);
        person.transform.Position = from;
        person.Add<Stroller>(s =>
        {
            (s.from, s.to, s.frames) = (from, to, frames);
            s.speed = 1.05f + Facades.Hash(seed, 7, 79) % 30 / 100f;
            s.pause = 1 + Facades.Hash(seed, 8, 83) % 3;
        });
    }

    SceneObject Person(string what, Mesh mesh, bool shadows = true)
    {
        var person = new SceneObject($"{what} person {++count}", parent) { layer = MeshSet.Detail };
        person.Add<MeshFilter>().sharedMesh = mesh;
        person.Add<MeshRenderer>(r => (r.sharedMaterial, r.castShadows) = (Passengers.Body, shadows));
        return person;
    }
}
