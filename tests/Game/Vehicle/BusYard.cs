namespace Kerbside.Game.Tests.Vehicle;

/// <summary>
/// A level's worth of bus on flat ground: the rules object with its side-task record, the bus "Bus/car1" with its
/// control panel, and the follow camera rig. Input goes in as a player's keys and pointer would.
/// </summary>
public sealed class BusYard : IDisposable
{
    public readonly GameHost host;
    public readonly CarParkGameRule rule;
    public readonly InGameMission mission;
    public readonly SceneObject bus;
    public readonly CarController car;
    public readonly RigidBody body;
    public readonly CarMachineCtrl cockpit;
    public readonly SmoothFollow follow;

    public BusYard(int ctrlType = 0, Action? build = null, string? busKey = null)
    {
        host = GameHost.Start(
            () =>
            {
                GameContent.RegisterResources();
                BusContent.Register();
                Scenes.AddToBuild(new SceneDefinition("Yard", _ => Ground()));
            },
            "bus-yard"
        );
        Preferences.SetInt(CarControlUI.CtrlTypeKey, ctrlType);
        build?.Invoke();
        if (busKey is not null)
            Main.Sington().GetUserData().nowcar = busKey;
        follow = SceneObject
            .Instantiate(Resources.Load<SceneObject>(BusContent.FollowCameraTemplate)!)
            .Get<SmoothFollow>()!;
        // The rules object makes the bus, as a level does; a level laid out in the scene needs no level template.
        var ruleObject = new SceneObject("Rule");
        mission = ruleObject.Add<InGameMission>();
        var camera = follow;
        rule = ruleObject.Add<CarParkGameRule>(r =>
            (r.ingameMission, r.followCamera, r.EditorLevel) = (mission, camera, true)
        );
        host.Step(2);
        car = rule.userCar!;
        bus = car.sceneObject;
        body = bus.Get<RigidBody>()!;
        cockpit = bus.Get<CarMachineCtrl>()!;
        follow.ChangeCameraByName("Camera1", false);
        host.Run(1.5);
    }

    public TruckUi Panel => cockpit.ui!;

    /// <summary>km/h along the bus, negative backwards.</summary>
    public float Forward => car.ForwardSpeed;

    public float Yaw => Angles.Wrap180(bus.transform.EulerAngles.Y);

    public void Down(Key key) => Input.Post(new InputEvent(InputEventKind.KeyDown, key));

    public void Up(Key key) => Input.Post(new InputEvent(InputEventKind.KeyUp, key));

    public void Tap(Key key)
    {
        Down(key);
        host.Step();
        Up(key);
        host.Step(2);
    }

    /// <summary>Holds keys for a while of game time, then lets go.</summary>
    public void Hold(double seconds, params Key[] keys)
    {
        foreach (var key in keys)
            Down(key);
        host.Run(seconds);
        foreach (var key in keys)
            Up(key);
        host.Step(2);
    }

    public void Mouse(InputEventKind kind, Vector2 at) => Input.Post(new InputEvent(kind, position: at));

    /// <summary>A mouse click on a control, as a player makes it.</summary>
    public void Click(Component control)
    {
        Mouse(InputEventKind.PointerDown, Centre(control));
        Mouse(InputEventKind.PointerUp, Centre(control));
        host.Step(2);
    }

    public static Vector2 Centre(Component control) => control.Get<UiRect>()!.ScreenRect.center;

    public static SceneObject Wall(string name, Vector3 at, Vector3 size, int layer = Layers.Build)
    {
        var wall = new SceneObject(name) { layer = layer };
        wall.transform.Position = at;
        wall.Add<BoxCollider>(b => b.size = size);
        return wall;
    }

    static void Ground()
    {
        var ground = new SceneObject("Ground") { layer = Layers.Ground };
        ground.transform.Position = new Vector3(0, -0.5f, 0);
        ground.Add<BoxCollider>(b => b.size = new Vector3(800, 1, 800));
    }

    public void Dispose()
    {
        Assert.Empty(host.Failures);
        host.Dispose();
    }
}
