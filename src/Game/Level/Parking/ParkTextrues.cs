namespace Kerbside.Game;

/// <summary>Scrolls the painted marking of a parking box, tinted in the level's colour.</summary>
public sealed class ParkTextrues : Component
{
    public Vector2 vec;

    /// <summary>Texture offset units per second.</summary>
    public float speed = 1;

    public Color color = Color.White;

    Material? material;

    protected override void OnStart()
    {
        material = Get<Renderer>()?.material;
        material?.SetColor("_TintColor", color);
    }

    protected override void OnFrame()
    {
        vec.X += speed * Time.Delta;
        material?.SetTextureOffset("_MainTex", vec);
        // The wrap starts again at exactly 0; the offset just applied may pass 1 for a frame.
        if (vec.X > 1)
            vec.X = 0;
    }
}
