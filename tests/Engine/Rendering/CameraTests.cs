/*
 * Checks the camera's conversions between world, screen and viewport points, and the rays it casts
 * through the screen. Each test gets its own host from the constructor, places a camera, steps the
 * host once and then compares points within a tolerance. Dispose clears the static graphics device
 * before the host goes.
 */
namespace Kerbside.Engine.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    readonly GameHost host;

    public CameraTests() => (host, _) = DrawingGame.Start();

    public void Dispose()
    {
        Graphics.Device = null;
        host.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_and_world_points_turn_into_each_other(bool orthographic)
    {
        var camera = DrawingGame.Camera(new Vector3(3, 4, -5), new Vector3(0, 1, 10));
        camera.orthographic = orthographic;
        host.Step();

        foreach (var world in new[] { new Vector3(0, 1, 10), new Vector3(-4, 2, 6), new Vector3(5, -1, 30) })
        {
            var screen = camera.WorldToScreenPoint(world);
            Assert.Equal(world, camera.ScreenToWorldPoint(screen), new Vector3Near(1e-3f));
            var ray = camera.ScreenPointToRay(screen);
            // The length along the ray is found by projecting the point onto it, because the
            // screen point's Z is depth from the camera and need not equal the distance from the
            // ray's origin.
            var along = Vector3.Dot(world - ray.origin, ray.direction);
            Assert.Equal(world, ray.GetPoint(along), new Vector3Near(1e-3f));
        }
    }

    [Fact]
    public void Right_of_the_camera_is_right_on_screen_and_up_is_up()
    {
        var camera = DrawingGame.Camera(Vector3.Zero, new Vector3(0, 0, 10));
        host.Step();

        var ahead = camera.WorldToScreenPoint(new Vector3(0, 0, 10));
        // The middle of the screen is (640, 360), which makes it 1280 by 720, and Z is the depth
        // of 10 in world units.
        Assert.Equal(new Vector3(640, 360, 10), ahead, new Vector3Near(1e-3f));
        Assert.True(camera.WorldToScreenPoint(new Vector3(2, 0, 10)).X > 640);
        Assert.True(camera.WorldToScreenPoint(new Vector3(0, 2, 10)).Y > 360);
        Assert.True(camera.WorldToScreenPoint(new Vector3(0, 0, -10)).Z < 0);
        Assert.Equal(Vector3.UnitZ, camera.ScreenPointToRay(new Vector2(640, 360)).direction, new Vector3Near(1e-5f));
    }

    [Fact]
    public void A_camera_with_part_of_the_screen_measures_from_its_own_corner()
    {
        var camera = DrawingGame.Camera(Vector3.Zero, new Vector3(0, 0, 10));
        camera.rect = new Rect(0.5f, 0, 0.5f, 0.5f);
        host.Step();

        // The right half and lower half of 1280 by 720 begin at x = 640, so the middle of this
        // view is 640 + 320 = 960 across and 180 up.
        Assert.Equal(new Rect(640, 0, 640, 360), camera.pixelRect);
        Assert.Equal(
            new Vector3(960, 180, 10),
            camera.WorldToScreenPoint(new Vector3(0, 0, 10)),
            new Vector3Near(1e-3f)
        );
        Assert.Equal(
            new Vector3(0.5f, 0.5f, 10),
            camera.WorldToViewportPoint(new Vector3(0, 0, 10)),
            new Vector3Near(1e-4f)
        );
    }

    sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// The tolerance grows with the second vector's length: 1e-3 allows about 0.03 at a length
        /// of 30, and never less than 1e-3 for short vectors.
        /// </summary>
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance * MathF.Max(1, b.Length());

        /// <summary>
        /// Vectors that count as equal must have equal hashes, and with a tolerance only a constant
        /// can promise that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
