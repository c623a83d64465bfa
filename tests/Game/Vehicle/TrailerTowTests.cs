/*
 * Tows the luggage trailer built from its stored template, and checks that it stays upright,
 * hitched and behind the bus. It settles for a second before it is coupled, then the bus drives
 * off and rolls on before the measurements are taken.
 */
namespace Kerbside.Game.Tests.Vehicle;

public sealed class TrailerTowTests
{
    [Fact]
    public void The_luggage_trailer_follows_upright_on_its_wheels()
    {
        SceneObject? trailer = null;
        using var yard = new BusYard(build: () =>
        {
            trailer = SceneObject.Instantiate(Resources.Load<SceneObject>(BusContent.TrailerTemplate)!);
            trailer.transform.Position = new Vector3(0, 0.05f, -12);
        });
        yard.host.Run(1);
        // The coupling object exists just for this call, and ParkOK gets the bus itself instead of
        // a probe below it.
        new SceneObject("Coupling").Add<ConnectBodyToTruck>(c => c.body = trailer).ParkOK(yard.bus);
        yard.Hold(6, Key.W);
        yard.host.Run(3);
        var up = trailer!.transform.Up;
        var connector = yard.bus.transform.Find(ConnectBodyToTruck.ConnectorName)!.Position;
        var hitch = trailer.transform.TransformPoint(trailer.Get<BallJoint>()!.anchor);
        Assert.True(up.Y > 0.99f, $"the trailer leans: up {up}, at {trailer.transform.Position}");
        Assert.True(Vector3.Distance(hitch, connector) < 0.3f, $"hitch {hitch} connector {connector}");
        // An upright trailer with a closed hitch could still have swung round or run into the bus,
        // so its place behind the bus is checked too.
        Assert.True(trailer.transform.Position.Z < yard.bus.transform.Position.Z - 6);
    }
}
