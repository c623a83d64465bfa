namespace Kerbside.Game;

/// <summary>Gives a road tile its picture on the minimap.</summary>
public sealed class MiniMapKuai : Component
{
    /// <summary>Side of the picture: the tile's size in world units.</summary>
    public float size = 130;

    public Image? inMiniMapUI;

    public Color uiColor = Color.White;

    public Sprite? mapSprite;

    protected override void OnStart() => MiniMap.single?.AddMapKuai(this);

    protected override void OnEnable() => MiniMap.single?.AddMapKuai(this);

    protected override void OnDisable()
    {
        if (MiniMap.single is not null && inMiniMapUI.Exists())
            SceneObject.Destroy(inMiniMapUI!.sceneObject);
    }
}
