/*
 * Covers the hitching, towing and dropping of a trailer, and the counting of cargo on a loading
 * bed. Hitching goes through the coupler's ParkOK, called directly instead of by driving into a
 * box. A waiting or dropped trailer is a kinematic body, and a towed one is a free body held by
 * its ball joint to the bus.
 */
namespace Kerbside.Game.Tests.Vehicle;

public sealed class TrailerTests
{
    [Fact]
    public void Parking_at_the_coupling_box_hitches_the_trailer_which_follows_until_it_is_dropped()
    {
        SceneObject? trailer = null;
        ConnectBodyToTruck? coupler = null;
        using var yard = new BusYard(build: () =>
        {
            trailer = VehicleBuilder.BuildTrailer(VehicleMeasures.Trailer(), "Trailer", new Vector3(0.3f, 0, -13));
            // The trailer is built without a turn, so the 4 degrees checked below can only come
            // from the angle set on this component.
            trailer.Add<Trailer>(t => (t.pos, t.angle) = (trailer.transform.Position, new Vector3(0, 4, 0)));
            coupler = new SceneObject("Coupling box").Add<ConnectBodyToTruck>(c => c.body = trailer);
        });
        var rigid = trailer!.Get<RigidBody>()!;
        var joint = trailer.Get<BallJoint>()!;
        Assert.True(rigid.isKinematic);
        Assert.Equal(4, trailer.transform.EulerAngles.Y, 0.1f);

        // ParkOK is handed the probe, a child of the bus, yet the trailer must end up recorded on
        // the bus itself.
        coupler!.ParkOK(yard.bus.transform.Find(ParkTriger.ProbeName)!.sceneObject);
        var connector = yard.bus.transform.Find(ConnectBodyToTruck.ConnectorName)!;
        Vector3 Hitch() => trailer.transform.TransformPoint(joint.anchor);
        // No step has run since ParkOK, so the call itself must have moved the trailer, which
        // stood 0.3 off to the side, onto the connector.
        Assert.True(Vector3.Distance(Hitch(), connector.Position) < 0.05f);
        Assert.Same(yard.body, joint.connectedBody);
        // A kinematic body would ignore the pull of the joint, so the trailer has to be freed to
        // follow.
        Assert.False(rigid.isKinematic);
        Assert.Same(trailer, yard.bus.Get<PartyBus>()!.nowConnetBody);

        var (before, busBefore) = (trailer.transform.Position, yard.bus.transform.Position);
        yard.Hold(6, Key.W);
        var moved = trailer.transform.Position.Z - before.Z;
        Assert.True(
            moved > 5,
            $"the trailer only moved to {trailer.transform.Position}, the bus to {yard.bus.transform.Position} from {busBefore}, kinematic {rigid.isKinematic} sleeping {rigid.IsSleeping}"
        );
        Assert.Equal(yard.bus.transform.Position.Z - busBefore.Z, moved, 1f);
        // The limit is looser than the 0.05 at rest, because the joint may give a little under
        // way.
        Assert.True(
            Vector3.Distance(Hitch(), connector.Position) < 0.3f,
            $"hitch {Hitch()} connector {connector.Position}"
        );
        yard.Hold(6, Key.S);

        // Dropping it as the uncoupling step does: the joint lets go and the body stands still again.
        joint.connectedBody = null;
        rigid.isKinematic = true;
        var dropped = trailer.transform.Position;
        yard.Hold(4, Key.W);
        // The comparison is exact: a kinematic body is not moved by forces, so the slightest drift
        // means that something still pulls it.
        Assert.Equal(dropped, trailer.transform.Position);
        Assert.True(Vector3.Distance(connector.Position, Hitch()) > 5);
    }

    [Fact]
    public void Cargo_on_a_loading_bed_is_counted_in_and_out()
    {
        using var yard = new BusYard();
        var bed = new SceneObject("Bed");
        bed.transform.Position = new Vector3(20, 0, 0);
        bed.Add<BoxCollider>(c => (c.isTrigger, c.size) = (true, new Vector3(4, 2, 4)));
        var goods = bed.Add<GoodTriger>();
        var piece = new SceneObject(GoodTriger.GoodName) { layer = Layers.Goods };
        // The piece starts above the trigger, which reaches up to y = 1, and has to fall in. Its
        // underside drops from 2.75 and gets there after about 0.6 of the 1.5 seconds.
        piece.transform.Position = new Vector3(20, 3, 0);
        piece.Add<RigidBody>(b => b.mass = 20);
        piece.Add<BoxCollider>(c => c.size = new Vector3(0.5f, 0.5f, 0.5f));
        yard.host.Run(1.5);
        Assert.True(goods.totleGoods == 1, $"piece at {piece.transform.Position}");
        // Made kinematic first, the piece stays where it is put instead of falling. At x = 30 it
        // is well outside the bed, which spans 18 to 22, so the count must go back to 0.
        piece.Get<RigidBody>()!.isKinematic = true;
        piece.transform.Position = new Vector3(30, 3, 0);
        yard.host.Run(0.2);
        Assert.Equal(0, goods.totleGoods);
    }
}
