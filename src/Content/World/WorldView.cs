namespace Kerbside.Content;

/// <summary>
/// How far the level's camera sees: no further than the haze hides everything, and small things less far, so
/// that the whole town is never drawn at once.
/// </summary>
internal static class WorldView
{
    /// <summary>Metres beyond the end of the haze that are still drawn, for the haze's last soft edge.</summary>
    const float Margin = 20;

    public static void Fit(SceneObject rig, SceneLook look)
    {
        foreach (var camera in rig.GetAllInChildren<Camera>(includeInactive: true))
        {
            camera.farClipPlane = look.fogEnd + Margin;
            var distances = new float[32];
            distances[Layers.Tree] = 260;
            distances[Layers.SmallItem] = 120;
            distances[Layers.Item] = 180;
            camera.layerCullDistances = distances;
        }
    }
}
