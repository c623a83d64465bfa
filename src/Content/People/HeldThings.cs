namespace Kerbside.Content;

/// <summary>
/// What a passenger may carry in the left hand, one at most and not always: a takeaway cup, a phone or a folded
/// paper, so that two copies of one person at a stop seldom look alike. The right hand stays free to wave and to
/// take the rail at the door.
/// </summary>
internal static class HeldThings
{
    /// <summary>Chance in percent that a passenger holds something.</summary>
    const int Chance = 45;

    public static void Add(SceneObject root, Transform hand, PassengerRow row)
    {
        // A handbag already fills that hand.
        if (row.bag == BagWear.Handbag)
            return;
        var s = row.height;
        var things = new[]
        {
            Thing(
                hand,
                "Cup",
                b =>
                {
                    b.color = Color.Hex("#F6F4EE");
                    b.AddCylinder(new Vector3(0, -0.12f * s, 0.03f), 0.034f * s, 0.11f * s, 10);
                    b.color = Color.Hex("#8A5A3B");
                    b.AddCylinder(new Vector3(0, -0.025f * s, 0.03f), 0.037f * s, 0.02f * s, 10);
                }
            ),
            Thing(
                hand,
                "Phone",
                b =>
                {
                    b.color = Color.Hex("#2B2B2B");
                    b.AddBox(new Vector3(0, -0.08f * s, 0.03f), new Vector3(0.012f, 0.13f * s, 0.065f * s));
                }
            ),
            Thing(
                hand,
                "Paper",
                b =>
                {
                    b.color = Color.Hex("#E4E0D6");
                    b.AddBox(new Vector3(0, -0.14f * s, 0.02f), new Vector3(0.02f, 0.27f * s, 0.19f * s));
                }
            ),
        };
        root.Add<RandomObjectInHand>(r => (r.inHandObjects, r.pesent) = (things, Chance));
    }

    static SceneObject Thing(Transform hand, string name, Action<MeshBuilder> shape)
    {
        var builder = new MeshBuilder();
        shape(builder);
        var thing = new SceneObject(name, hand);
        thing.Add<MeshFilter>().sharedMesh = builder.ToMesh(name);
        thing.Add<MeshRenderer>(r => r.sharedMaterial = Passengers.Body);
        thing.SetActive(false);
        return thing;
    }
}
