using System.Globalization;

namespace Kerbside.Game;

/// <summary>
/// Dresses the bus in the player's paint and wheels and tunes its steering and top speed to its upgrade level.
/// It shows the side rail chosen in the garage, as stored with the bus, and remembers the trailer coupled last.
/// </summary>
public sealed class PartyBus : Component
{
    public const string TextureFolder = "CarTex/";

    public Material? body;
    public Material? wheel;

    /// <summary>Item key of the bus record this bus stands for.</summary>
    public string CarName = "car1";

    /// <summary>The side rails, one shown at a time.</summary>
    public SceneObject[] borads = [];
    public SceneObject[] boradHolders = [];
    public Transform? lan;
    public SceneObject? nowConnetBody;

    protected override void OnCreate()
    {
        FreashPartyBusSurface();
        if (GameDataExtensions.TryGetCustom(CarName, out CarData record))
            ShowRail(RailIndex(Garage.ChosenBoard(record)));
        Broadcaster.AddObserver(this, nameof(FreashPartyBusSurface));
        Broadcaster.AddObserver(this, nameof(ChangeBoard));
    }

    protected override void OnDestroy() => Broadcaster.RemoveObserver(this);

    public void FreashPartyBusSurface()
    {
        if (!GameDataExtensions.TryGetCustom(CarName, out CarData record))
            return;
        if (body is not null)
            body.mainTexture = Texture(record.nowpaint);
        if (wheel is not null)
            wheel.mainTexture = Texture(record.nowwheel);
        if (Get<CarController>() is { } car)
        {
            car.steerAngle = record.handl + record.handlAdd * record.nowLevel;
            car.topSpeed = record.speed + record.speedAdd * record.nowLevel;
        }
    }

    /// <summary>A side rail button was chosen: this bus's own rails ("car1_Borad3") put that one on.</summary>
    public void ChangeBoard(Notification note)
    {
        if (note.sender is ItemBuyButton { data: { } item } && RailIndex(item.Key) is var index and >= 0)
            ShowRail(index);
    }

    /// <summary>Which of this bus's rails a side-rail item names, from 0; −1 for another bus's or no rail.</summary>
    public int RailIndex(string itemKey)
    {
        var prefix = CarName + "_Borad";
        return
            itemKey.StartsWith(prefix, StringComparison.Ordinal)
            && int.TryParse(
                itemKey.AsSpan(prefix.Length),
                NumberStyles.None,
                CultureInfo.InvariantCulture,
                out var number
            )
            && number >= 1
            && number <= borads.Length
            ? number - 1
            : -1;
    }

    void ShowRail(int index)
    {
        if (index < 0)
            index = 0;
        for (var i = 0; i < borads.Length; i++)
            if (borads[i].Exists() && borads[i].Active != (i == index))
                borads[i].SetActive(i == index);
    }

    static Texture? Texture(ItemData? item) =>
        item is null || string.IsNullOrEmpty(item.resouce)
            ? null
            : Resources.Load<Texture>(TextureFolder + item.resouce);
}
