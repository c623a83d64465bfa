/*
 * Runs particle systems in a headless game and checks their live count and the one mesh they hand
 * to the recording device. The test framework builds a new instance for each test, so the
 * constructor and Dispose give each its own host and device.
 */
namespace Kerbside.Engine.Tests.Rendering;

public sealed class ParticleTests : IDisposable
{
    readonly GameHost host;
    readonly RecordingDevice device;

    public ParticleTests() => (host, device) = DrawingGame.Start();

    public void Dispose()
    {
        // Graphics.Device is static and would outlive this test, so it is cleared as well as the
        // host being disposed.
        Graphics.Device = null;
        host.Dispose();
    }

    [Fact]
    public void Rain_fills_the_air_at_once_stays_within_its_budget_and_dies_out_when_stopped()
    {
        DrawingGame.Camera(new Vector3(0, 2, -10), new Vector3(0, 2, 0));
        var rain = new SceneObject("Rain").Add<ParticleSystem>(p =>
        {
            // At 3000 drops a second living one second, 3000 would be alive at once, so the cap of
            // 1000 is what decides the count.
            p.emissionRate = 3000;
            p.maxParticles = 1000;
            p.lifetimeMin = p.lifetimeMax = 1;
            p.stretch = 0.05f;
        });
        rain.transform.Position = new Vector3(0, 8, 0);

        DrawingGame.Frame(host);
        Assert.Equal(1000, rain.particleCount);
        var drawn = Assert.Single(device.drawn);
        Assert.True(drawn.material.isTransparent);
        // One quad of two triangles per drop.
        Assert.Equal(999 * 4 + 3, drawn.mesh.GetIndices(0)[1000 * 6 - 1]);

        // Stop ends the supply but leaves drops in the air to age; 1.1 seconds outlasts their
        // one-second life.
        rain.Stop();
        host.Run(1.1);
        Assert.Equal(0, rain.particleCount);
        DrawingGame.Frame(host);
        Assert.Empty(device.drawn);
    }

    [Fact]
    public void Particles_stand_still_while_the_game_is_paused()
    {
        var snow = new SceneObject("Snow").Add<ParticleSystem>(p => p.lifetimeMin = p.lifetimeMax = 1);
        host.Step();
        var count = snow.particleCount;
        // Three seconds is three whole lifetimes, so snow that aged without being replaced would
        // be gone by the end.
        Time.Scale = 0;
        host.Run(3);
        Assert.Equal(count, snow.particleCount);
    }
}
