namespace Kerbside.Game;

/// <summary>Gives its object an icon on the minimap while it is enabled.</summary>
public sealed class MiniMapPoint : Component
{
    public MiniPointType type = MiniPointType.Other;

    public Sprite? pointSptite;

    public Image? inMiniMapUI;

    public Color uiColor = Color.White;

    /// <summary>Keep the icon inside the map's frame when it lies beyond it.</summary>
    public bool alwaysShow = true;

    public float width = 32;

    public float height = 32;

    // The last scene's minimap is gone but still named until the new one wakes: it counts as none.
    protected override void OnStart()
    {
        if (MiniMap.single.Exists())
            MiniMap.single!.AddPoint(this);
    }

    protected override void OnEnable()
    {
        if (MiniMap.single.Exists())
            MiniMap.single!.AddPoint(this);
    }

    protected override void OnDisable()
    {
        if (MiniMap.single.Exists())
            MiniMap.single!.RemovePoint(this);
    }
}
