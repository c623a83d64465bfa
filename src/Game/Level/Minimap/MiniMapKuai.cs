namespace Kerbside.Game;

/// <summary>Gives a road tile its picture on the minimap.</summary>
public sealed class MiniMapKuai : Component
{
    /// <summary>Side of the picture: the tile's size in world units.</summary>
    public float size = 130;

    public Image? inMiniMapUI;

    public Color uiColor = Color.White;

    public Sprite? mapSprite;

    // The last scene's minimap is gone but still named until the new one wakes: it counts as none.
    protected override void OnStart()
    {
        if (MiniMap.single.Exists())
            MiniMap.single!.AddMapKuai(this);
    }

    protected override void OnEnable()
    {
        if (MiniMap.single.Exists())
            MiniMap.single!.AddMapKuai(this);
    }

    protected override void OnDisable()
    {
        if (MiniMap.single.Exists() && inMiniMapUI.Exists())
            SceneObject.Destroy(inMiniMapUI!.sceneObject);
    }
}
