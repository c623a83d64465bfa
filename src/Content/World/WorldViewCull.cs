namespace Kerbside.Content;

/// <summary>The level camera's per-layer draw distances as a component of its own, named by layer for the tools.</summary>
internal static class WorldViewCull
{
    public static void Add(Camera camera, float[] distances) =>
        camera.sceneObject.Add<CameraCullByDistanceWithLayer>(c =>
        {
            c.cullDistance = [.. distances];
            foreach (var (name, number) in Layers.Named)
                c.layerName[number] = name;
        });
}
