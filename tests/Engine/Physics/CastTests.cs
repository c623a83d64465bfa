/*
 * Checks what ray and line casts report by building small scenes in a headless host and comparing
 * the hits with values worked out from the geometry. A test starts its own host, places boxes, a
 * sphere or the two-triangle Floor, and casts along an axis. Casts made right after building
 * expect to find the objects without a step, while a move or a removal is followed by a step
 * before the next cast.
 */
namespace Kerbside.Engine.Tests.Physics;

public sealed class CastTests
{
    /// <summary>A 10 m square of two triangles facing up, with texture coordinates running 0 to 1 along x and z.</summary>
    static SceneObject Floor(Vector3 position)
    {
        var floor = new SceneObject("Floor") { layer = Layers.Ground };
        floor.transform.Position = position;
        // Index order decides the side a triangle faces: for 0, 2, 1 the edges (10, 0, 10) and
        // (10, 0, 0) have the cross product (0, 100, 0), which points up. Swapping two indices
        // would turn that triangle over.
        var mesh = new CollisionMesh(
            [new(0, 0, 0), new(10, 0, 0), new(10, 0, 10), new(0, 0, 10)],
            [0, 2, 1, 0, 3, 2],
            [new(0, 0), new(1, 0), new(1, 1), new(0, 1)]
        );
        floor.Add<MeshCollider>(collider => collider.mesh = mesh);
        return floor;
    }

    [Fact]
    public void A_ray_finds_the_nearest_solid_by_layer_and_passes_triggers_unless_asked()
    {
        using var host = PhysicsYard.Start();
        PhysicsYard.Box("Near", new Vector3(0, 0, 5), Vector3.One);
        var far = PhysicsYard.Box("Far", new Vector3(0, 0, 10), Vector3.One);
        far.layer = Layers.Build;
        PhysicsYard.Box("Mist", new Vector3(0, 0, 2), Vector3.One, trigger: true);

        // Mist is nearer, with its face at 1.5, but it is a trigger and is skipped; Near is 1 m
        // deep around z = 5, so its face is at 4.5.
        Assert.True(Casts.Ray(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal("Near", hit.collider.name);
        Assert.Equal(4.5f, hit.distance, 3);
        Assert.Equal(-Vector3.UnitZ, hit.normal);
        Assert.True(Casts.Ray(Vector3.Zero, Vector3.UnitZ, out hit, 100, 1 << Layers.Build));
        Assert.Equal("Far", hit.collider.name);
        Assert.False(Casts.Ray(Vector3.Zero, Vector3.UnitZ, out _, 4));
        Assert.True(Casts.Ray(Vector3.Zero, Vector3.UnitZ, out hit, hitTriggers: true));
        Assert.Equal("Mist", hit.collider.name);

        var carrier = PhysicsYard.Box("Carrier", new Vector3(0, 0, 1), new Vector3(0.2f), mass: 5);
        carrier.Get<RigidBody>()!.isKinematic = true;
        var sensor = new SceneObject("Sensor", carrier.transform);
        // The sensor's middle lies at 1 - 0.4 = 0.6 and it is 0.2 deep, so its face at 0.5 comes
        // before the carrier's at 0.9.
        sensor.transform.LocalPosition = new Vector3(0, 0, -0.4f);
        sensor.Add<BoxCollider>(c => (c.isTrigger, c.size) = (true, new Vector3(1, 1, 0.2f)));
        Assert.True(Casts.Ray(Vector3.Zero, Vector3.UnitZ, out hit, hitTriggers: true));
        Assert.Equal("Sensor", hit.collider.name);
        Assert.Equal(0.5f, hit.distance, 3);
        Assert.Equal(-1, hit.normal.Z, 3);
        Assert.True(Casts.Ray(Vector3.Zero, Vector3.UnitZ, out hit));
        Assert.Equal("Carrier", hit.collider.name);
        // Carrier and sensor must both be gone before the counts below, or they would add to the 2
        // solids and 3 hits expected.
        SceneObject.Destroy(carrier);
        host.Steps(1);

        var all = new List<RayHit>();
        Assert.Equal(2, Casts.RayAll(Vector3.Zero, Vector3.UnitZ, all));
        Assert.Equal(["Near", "Far"], all.Select(h => h.collider.name));
        Assert.Equal(3, Casts.RayAll(Vector3.Zero, Vector3.UnitZ, all, hitTriggers: true));

        // Near ends at 5.5 and Far runs from 9.5 to 10.5, so 7 to 12 meets Far alone and 6 to 9
        // lies in the gap.
        Assert.True(Casts.Line(new Vector3(0, 0, 7), new Vector3(0, 0, 12), out hit));
        Assert.Equal("Far", hit.collider.name);
        Assert.False(Casts.Line(new Vector3(0, 0, 6), new Vector3(0, 0, 9), out _));
    }

    /// <summary>
    /// The target stands at z = 5, which gives 5 - 0.5 for the box, 5 - 0.6 for the sphere and 5 -
    /// 1 for the box doubled by its scale.
    /// </summary>
    [Theory]
    [InlineData("box", 4.5f)]
    [InlineData("sphere", 4.4f)]
    [InlineData("scaled box", 4.0f)]
    public void A_ray_meets_each_shape_at_its_surface(string shape, float distance)
    {
        using var host = PhysicsYard.Start();
        var target = new SceneObject("Target");
        target.transform.Position = new Vector3(0, 0, 5);
        switch (shape)
        {
            case "box":
                target.Add<BoxCollider>();
                break;
            case "scaled box":
                target.transform.LocalScale = new Vector3(2, 2, 2);
                target.Add<BoxCollider>();
                break;
            case "sphere":
                target.Add<SphereCollider>(c => c.radius = 0.6f);
                break;
        }

        Assert.True(Casts.Ray(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal(distance, hit.distance, 2);
    }

    [Fact]
    public void A_ray_that_starts_inside_a_box_does_not_hit_it()
    {
        using var host = PhysicsYard.Start();
        PhysicsYard.Box("Shell", Vector3.Zero, new Vector3(2, 2, 2));
        PhysicsYard.Box("Beyond", new Vector3(0, 0, 6), Vector3.One);

        // The ray starts in the middle of Shell, which spans -1 to 1, so hitting Beyond means that
        // leaving through Shell's far side is no hit.
        Assert.True(Casts.Ray(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal("Beyond", hit.collider.name);
        Assert.False(Casts.Ray(Vector3.Zero, -Vector3.UnitZ, out _));
    }

    /// <summary>
    /// Coordinates are the position divided by 10. The first row lies in the second triangle and
    /// the second row in the first; the last two lie on the shared edge, where either triangle may
    /// answer.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 7.5f, 0.25f, 0.75f)]
    [InlineData(8, 1, 0.8f, 0.1f)]
    [InlineData(5, 5, 0.5f, 0.5f)] // right on the diagonal edge between the two triangles
    [InlineData(3, 3, 0.3f, 0.3f)]
    public void A_mesh_hit_gives_the_texture_coordinate_there(float x, float z, float u, float v)
    {
        using var host = PhysicsYard.Start();
        Floor(new Vector3(100, 0, 0));

        Assert.True(Casts.Ray(new Vector3(100 + x, 5, z), -Vector3.UnitY, out var hit, 10));
        Assert.Equal("Floor", hit.collider.name);
        Assert.Equal(5, hit.distance, 3);
        Assert.Equal(u, hit.textureCoord.X, 3);
        Assert.Equal(v, hit.textureCoord.Y, 3);
        Assert.InRange(hit.triangleIndex, 0, 1);
    }

    [Fact]
    public void A_mesh_is_one_sided()
    {
        using var host = PhysicsYard.Start();
        Floor(Vector3.Zero);
        // The same spot is hit from above in the test before, so only the side explains the miss.
        Assert.False(Casts.Ray(new Vector3(2.5f, -5, 7.5f), Vector3.UnitY, out _, 10));
    }

    [Fact]
    public void A_static_collider_moved_by_hand_or_with_its_parent_is_found_where_it_went_after_the_next_step()
    {
        using var host = PhysicsYard.Start();
        var gate = PhysicsYard.Box("Gate", new Vector3(0, 0, 5), Vector3.One);
        var post = PhysicsYard.Box("Post", new Vector3(20, 0, 5), Vector3.One);
        var yard = new SceneObject("Yard");
        post.transform.SetParent(yard.transform);
        // Neither box is given a mass, so neither has a body. They are stepped where they stand
        // first, so that what follows is a real move.
        host.Steps(2);

        gate.transform.Position = new Vector3(4, 0, 5);
        // Carries Post from x = 20 to 8 without setting its own transform.
        yard.transform.Position = new Vector3(-12, 0, 0);
        host.Steps(1);

        Assert.False(Casts.Ray(Vector3.Zero, Vector3.UnitZ, out _));
        Assert.True(Casts.Ray(new Vector3(4, 0, 0), Vector3.UnitZ, out var hit));
        Assert.Equal("Gate", hit.collider.name);
        Assert.True(Casts.Ray(new Vector3(8, 0, 0), Vector3.UnitZ, out hit));
        Assert.Equal("Post", hit.collider.name);

        // Taken out and put back, it still follows its moves.
        gate.SetActive(false);
        gate.SetActive(true);
        gate.transform.Position = new Vector3(-4, 0, 5);
        host.Steps(1);
        Assert.True(Casts.Ray(new Vector3(-4, 0, 0), Vector3.UnitZ, out hit));
        Assert.Equal("Gate", hit.collider.name);
    }
}
