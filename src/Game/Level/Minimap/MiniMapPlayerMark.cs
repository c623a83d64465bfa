namespace Kerbside.Game;

/// <summary>Gives the level's bus its icon on the minimap once the rules object has made it.</summary>
public sealed class MiniMapPlayerMark : Component
{
    public Sprite? icon;

    public Color color = Color.White;

    /// <summary>Map units, before the map's own scale.</summary>
    public float size = 64;

    protected override void OnFrame()
    {
        if (CarParkGameRule.single?.userCar is not { } bus)
            return;
        if (bus.Get<MiniMapPoint>() is null)
            bus.sceneObject.Add<MiniMapPoint>(p =>
            {
                (p.type, p.pointSptite, p.uiColor) = (MiniPointType.Player, icon, color);
                (p.width, p.height) = (size, size);
                // The map follows the bus, so its icon never needs keeping inside the frame.
                p.alwaysShow = false;
            });
        enabled = false;
    }
}
