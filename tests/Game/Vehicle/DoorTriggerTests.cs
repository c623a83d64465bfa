/*
 * Checks that a gate opens and slows the bus on approach, closes once it has passed, and reacts to
 * the right colliders only. The first test drives a real bus through; the second skips driving and
 * asks TriggerCondition directly.
 */
namespace Kerbside.Game.Tests.Vehicle;

public sealed class DoorTriggerTests
{
    static DoorTrigger Gate(float z)
    {
        // The box is 3 high and centred at 1.5, so it stands on height 0 and reaches 1 m either
        // side of z.
        var gate = new SceneObject("Gate");
        gate.transform.Position = new Vector3(0, 1.5f, z);
        gate.Add<BoxCollider>(b => (b.isTrigger, b.size) = (true, new Vector3(10, 3, 2)));
        return gate.Add<DoorTrigger>();
    }

    [Fact]
    public void The_gate_opens_for_the_bus_cuts_it_to_a_crawl_and_closes_behind_it()
    {
        using var yard = new BusYard();
        var gate = Gate(25);
        yard.Down(Key.W);
        yard.host.RunUntil(() => gate.inOpenFlag, 20);
        Assert.True(gate.inOpenFlag, $"the bus never reached the gate: {yard.bus.transform.Position}");
        Assert.True(yard.body.Velocity.Length() <= gate.maxSpeed + 0.5f, $"{yard.body.Velocity.Length()} m/s");
        // W is still down, so the bus creeps on out of the trigger, which is what lets the flag
        // fall.
        yard.host.RunUntil(() => !gate.inOpenFlag, 30);
        yard.Up(Key.W);
        Assert.False(gate.inOpenFlag);
    }

    /// <summary>
    /// The first row passes; each other row changes one thing, the name, the layer or the trigger
    /// flag, and that alone must be refused.
    /// </summary>
    [Theory]
    [InlineData("car hull", Layers.Vehicle, false, true)]
    [InlineData("Van", Layers.Vehicle, false, false)]
    [InlineData("car hull", Layers.Build, false, false)]
    [InlineData("car hull", Layers.Vehicle, true, false)]
    public void Only_a_solid_car_collider_on_the_gates_layer_works_it(string name, int layer, bool trigger, bool works)
    {
        using var host = GameHost.Start(() => { });
        var gate = Gate(0);
        var car = new SceneObject(name) { layer = layer };
        var collider = car.Add<BoxCollider>(b => b.isTrigger = trigger);
        host.Step();
        Assert.Equal(works, gate.TriggerCondition(collider));
    }
}
