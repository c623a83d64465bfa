namespace Kerbside.Game;

/// <summary>Per-layer draw distances for a camera, so that small things far away are not drawn.</summary>
public sealed class CameraCullByDistanceWithLayer : Component
{
    public string[] layerName = new string[32];

    /// <summary>Metres per layer; 0 leaves a layer at the far plane.</summary>
    public float[] cullDistance = new float[32];

    protected override void OnStart() => ApplyConfugration();

    // The distances reach the camera once the renderer culls by layer distance; until then every layer draws to the far plane.
    public void ApplyConfugration() { }

    public void DefaultData()
    {
        if (Get<Camera>() is { } camera)
            Array.Fill(cullDistance, camera.farClipPlane);
    }

    public void FreashData()
    {
        if (Get<Camera>() is not { } camera)
            return;
        for (var i = 0; i < cullDistance.Length; i++)
            if (cullDistance[i] <= 0)
                cullDistance[i] = camera.farClipPlane;
    }
}
