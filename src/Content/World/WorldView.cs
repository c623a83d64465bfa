namespace Kerbside.Content;

/// <summary>
/// How far the level's camera sees: no further than the haze hides everything, and small things less far, so
/// that the whole town is never drawn at once.
/// </summary>
internal static class WorldView
{
    /// <summary>Metres beyond the end of the haze that are still drawn, for the haze's last soft edge.</summary>
    const float Margin = 20;

    /// <summary>The furthest haze of any weather, in metres: past it everything is hidden.</summary>
    public const float Reach = 340;

    public static void Fit(SceneObject rig, SceneLook look)
    {
        foreach (var camera in rig.GetAllInChildren<Camera>(includeInactive: true))
        {
            camera.farClipPlane = Reach + Margin;
            var distances = new float[32];
            distances[Layers.Tree] = 260;
            distances[MeshSet.Detail] = 130;
            distances[Layers.Item] = 170;
            camera.layerCullDistances = distances;
            WorldViewCull.Add(camera, distances);
        }
    }
}
