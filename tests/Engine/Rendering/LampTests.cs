namespace Kerbside.Engine.Tests.Rendering;

public sealed class LampTests
{
    [Fact]
    public void The_nearest_lamps_light_the_view_and_those_near_the_first_left_out_fade_to_nothing()
    {
        var (host, device) = DrawingGame.Start();
        using var _ = host;
        DrawingGame.Camera(new Vector3(0, 5, -5), new Vector3(0, 0, 40));
        DrawingGame.Thing("road", Meshes.Plane(10, 200), new Material(Shader.Lit), new Vector3(0, 0, 60));
        var lamps = new List<Light>();
        for (var i = 0; i < FrameLighting.MaxLocalLights + 2; i++)
        {
            var lamp = new SceneObject($"lamp {i}").Add<Light>(l => (l.range, l.intensity) = (12, 1));
            lamp.transform.Position = new Vector3(0, 4, 10 + i * 10);
            lamps.Add(lamp);
        }

        DrawingGame.Frame(host);
        var light = device.lighting!;
        Assert.Equal(FrameLighting.MaxLocalLights, light.localCount);
        Assert.Equal(10, light.localPosition[0].Z);
        Assert.Equal(1, light.localColor[0].X, 3);
        // The last kept lamp stands near the first left out, and is dimmed towards it.
        Assert.InRange(light.localColor[FrameLighting.MaxLocalLights - 1].X, 0.01f, 0.5f);

        // Moving the first left-out lamp a hair nearer than the last kept swaps them without a jump.
        var kept = lamps[FrameLighting.MaxLocalLights - 1].transform.Position;
        lamps[FrameLighting.MaxLocalLights].transform.Position = kept with { Z = kept.Z - 0.01f };
        DrawingGame.Frame(host);
        Assert.InRange(device.lighting!.localColor[FrameLighting.MaxLocalLights - 1].X, 0, 0.01f);
        Graphics.Device = null;
    }
}
