namespace Kerbside.Game;

/// <summary>
/// Dresses the bus in the player's paint and wheels and tunes its steering and top speed to its upgrade level.
/// It also remembers the trailer coupled last.
/// </summary>
public sealed class PartyBus : Component
{
    public const string TextureFolder = "CarTex/";

    public Material? body;
    public Material? wheel;

    /// <summary>Item key of the bus record this bus stands for.</summary>
    public string CarName = "car1";
    public SceneObject[] borads = [];
    public SceneObject[] boradHolders = [];
    public Transform? lan;
    public SceneObject? nowConnetBody;

    protected override void OnCreate()
    {
        FreashPartyBusSurface();
        Broadcaster.AddObserver(this, nameof(FreashPartyBusSurface));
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

    static Texture? Texture(ItemData? item) =>
        item is null || string.IsNullOrEmpty(item.resouce)
            ? null
            : Resources.Load<Texture>(TextureFolder + item.resouce);
}
