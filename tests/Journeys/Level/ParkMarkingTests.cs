namespace Kerbside.Journeys.Level;

/// <summary>The painted box shows which way the bus must face, and its scrolling carries the chevrons that way.</summary>
public sealed class ParkMarkingTests
{
    [Fact]
    public void A_box_s_chevrons_point_and_flow_towards_its_front()
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        Main.Sington().GetUserData().nowlevel = 3;
        Scenes.Load("ingame");
        host.Run(1);
        var marking = World.FindFirst<ParkArea>(includeInactive: true)!.marking!;
        var mesh = marking.sceneObject.Get<MeshFilter>()!.sharedMesh!;
        var texture = marking.sceneObject.Get<Renderer>()!.sharedMaterial!.mainTexture!;
        // The floor's first two corners lie along the box's left edge, at its back and its front.
        var (back, front) = (mesh.vertices[0].Z, mesh.vertices[1].Z);
        var (uBack, uFront) = (mesh.uv[0].X, mesh.uv[1].X);
        bool Painted(float z, float across, float offset)
        {
            var u = uBack + (z - back) / (front - back) * (uFront - uBack) + offset;
            return texture.GetPixelBilinear(u - MathF.Floor(u), across).a > 0.9f;
        }
        // Stepping forwards along the middle line from its back, the first chevron met.
        float Chevron(float across, float from, float offset)
        {
            var z = from;
            while (Painted(z, across, offset) && z < front)
                z += 0.01f;
            while (!Painted(z, across, offset) && z < front)
                z += 0.01f;
            return z;
        }

        var middle = Chevron(0.5f, back, 0);
        // Beside the middle the same chevron is met further back: its point leads.
        var beside = Chevron(0.42f, middle - 0.8f, 0);
        Assert.InRange(middle - beside, 0.1f, 0.8f);
        // As the scroll's offset grows, the chevron moves forwards.
        var later = Chevron(0.5f, middle - 0.3f, 0.02f);
        Assert.InRange(later - middle, 0.01f, 0.3f);
        Assert.Empty(host.Failures);
    }
}
