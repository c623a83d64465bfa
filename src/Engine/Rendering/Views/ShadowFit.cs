namespace Kerbside.Engine;

/// <summary>Places the sun's shadow map around the near part of a camera's view.</summary>
internal static class ShadowFit
{
    /// <summary>How far behind the view the map reaches towards the sun, so that tall casters out of view still count.</summary>
    const float Behind = 80;

    /// <summary>
    /// World to shadow clip space for a sun along <paramref name="direction"/>. The map is fitted to a sphere around
    /// the view up to <paramref name="distance"/> and moves in whole texels, so shadow edges do not crawl as the
    /// camera moves.
    /// </summary>
    /// <summary>Metres from the near to the far side of a map that <see cref="Fit"/> made.</summary>
    public static float Depth(in Matrix4x4 map) =>
        // The depth column of the orthographic projection is 2 / depth, turned by the view's rotation.
        2 / new Vector3(map.M13, map.M23, map.M33).Length();

    public static Matrix4x4 Fit(Camera camera, Vector3 direction, float distance, int mapSize)
    {
        var near = camera.nearClipPlane;
        var far = MathF.Max(near + 1, distance);
        Vector3 centre;
        float radius;
        if (camera.orthographic)
        {
            var half = new Vector3(camera.orthographicSize * camera.aspect, camera.orthographicSize, (far - near) / 2);
            centre = camera.transform.Position + camera.transform.Forward * (near + half.Z);
            radius = half.Length();
        }
        else
        {
            // The smallest sphere around the slice, found along the view axis.
            var tan = MathF.Tan(camera.fieldOfView * 0.5f * Angles.ToRadians);
            var k = tan * tan * (1 + camera.aspect * camera.aspect);
            var along = MathF.Min(far, (near + far) / 2 * (1 + k));
            centre = camera.transform.Position + camera.transform.Forward * along;
            var farCorner = far * far * k + (far - along) * (far - along);
            var nearCorner = near * near * k + (along - near) * (along - near);
            radius = MathF.Sqrt(MathF.Max(farCorner, nearCorner));
        }
        radius = MathF.Ceiling(radius);

        var rotation = Angles.LookRotation(direction, MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
        var local = Vector3.Transform(centre, toLight);
        var texel = 2 * radius / mapSize;
        local.X = MathF.Floor(local.X / texel) * texel;
        local.Y = MathF.Floor(local.Y / texel) * texel;
        var view = toLight * Matrix4x4.CreateTranslation(-local.X, -local.Y, -local.Z + radius + Behind);
        return view * Projection.Orthographic(radius, radius, 0, 2 * radius + Behind);
    }
}
