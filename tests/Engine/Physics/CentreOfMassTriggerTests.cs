namespace Kerbside.Engine.Tests.Physics;

public sealed class CentreOfMassTriggerTests
{
    sealed class Ear : Component
    {
        public int begins;

        protected internal override void OnTriggerBegin(Collider other) => begins++;
    }

    [Fact]
    public void A_centre_of_mass_nudged_by_rounding_every_frame_leaves_triggers_alone()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var zone = new SceneObject("Zone");
        zone.Add<BoxCollider>(c => (c.isTrigger, c.size) = (true, new Vector3(10, 10, 10)));
        var ear = zone.Add<Ear>();
        var body = new SceneObject("Body");
        var rigid = body.Add<RigidBody>(b => (b.useGravity, b.isKinematic) = (false, true));
        body.Add<BoxCollider>();
        host.Step(2);

        for (var i = 0; i < 30; i++)
        {
            rigid.centerOfMass = new Vector3(0, 1 + (i % 2) * 1e-6f, 0);
            host.Step();
        }

        Assert.Equal(1, ear.begins);
    }
}
