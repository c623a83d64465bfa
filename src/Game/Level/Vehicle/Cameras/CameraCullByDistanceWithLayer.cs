namespace Kerbside.Game;

/// <summary>Per-layer draw distances for a camera, so that small things far away are not drawn.</summary>
public sealed class CameraCullByDistanceWithLayer : Component
{
    public string[] layerName = new string[32];

    /// <summary>Metres per layer; 0 leaves a layer at the far plane.</summary>
    public float[] cullDistance = new float[32];

    protected override void OnStart() => ApplyConfugration();

    /// <summary>Hands the distances to the camera of this object; the camera keeps its own copy.</summary>
    public void ApplyConfugration()
    {
        if (Get<Camera>() is { } camera)
            camera.layerCullDistances = [.. cullDistance.Select(d => d > 0 ? d : 0)];
    }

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
