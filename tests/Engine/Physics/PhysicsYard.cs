namespace Kerbside.Engine.Tests.Physics;

/// <summary>A headless game with one empty scene, stepped one physics step a frame, and a few things to build in it.</summary>
public static class PhysicsYard
{
    public const double Step = 0.02;

    /// <summary>Starts a game and opens the yard; the yard stays out of the build list that other tests number.</summary>
    public static GameHost Start(int seed = 1)
    {
        var host = GameHost.Start(() => Scenes.AddByName(new SceneDefinition("Yard", _ => { })), "physics-yard", seed);
        Scenes.Load("Yard");
        host.Step();
        return host;
    }

    /// <summary>Runs whole physics steps; a frame of exactly one step each.</summary>
    public static void Steps(this GameHost host, int steps) => host.Step(steps, Step + 1e-7);

    public static void Seconds(this GameHost host, float seconds) =>
        host.Steps((int)MathF.Round(seconds / (float)Step));

    /// <summary>A flat slab whose top is at the given height.</summary>
    public static SceneObject Ground(float top = 0, float size = 600)
    {
        var ground = new SceneObject("Ground") { layer = Layers.Ground };
        ground.transform.Position = new Vector3(0, top - 0.5f, 0);
        ground.Add<BoxCollider>(box => box.size = new Vector3(size, 1, size));
        return ground;
    }

    public static SceneObject Box(
        string name,
        Vector3 position,
        Vector3 size,
        Quaternion? rotation = null,
        float? mass = null,
        bool trigger = false
    )
    {
        var box = new SceneObject(name);
        box.transform.SetPositionAndRotation(position, rotation ?? Quaternion.Identity);
        if (mass is { } kilograms)
            box.Add<RigidBody>(body => body.mass = kilograms);
        box.Add<BoxCollider>(collider =>
        {
            collider.size = size;
            collider.isTrigger = trigger;
        });
        return box;
    }
}
