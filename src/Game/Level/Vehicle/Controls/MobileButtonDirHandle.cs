/*
 * Button presses only set flags; OnFrame turns them into a target of -1, 0 or 1, moves nowValue
 * toward it and publishes the result on the axis. DrivingKeys also writes nowValue directly, to
 * centre the steering faster after a key is let go.
 */
namespace Kerbside.Game;

/// <summary>Steers with a left and a right button; with both held, the one pressed last wins.</summary>
public sealed class MobileButtonDirHandle : Component
{
    public string axisName = "Horizontal";
    public float axisValue = 1;

    /// <summary>Units per second, toward a button's side and back to the centre alike.</summary>
    public float responseSpeed = 3;
    public float returnToCentreSpeed = 3;
    public bool isDown;

    /// <summary>Steers right.</summary>
    public SceneObject? addButton;

    /// <summary>Steers left.</summary>
    public SceneObject? subButton;

    public float nowValue;
    public bool isAdd;
    public bool isSub;
    public float lastDir;

    /// <summary>
    /// Created at the first enable and registered again at later ones, so changing axisName after
    /// that has no effect.
    /// </summary>
    OnScreenAxis? m_Axis;

    protected override void OnCreate()
    {
        if (addButton.Exists())
        {
            var relay = EventTriggerListener.Get(addButton!);
            relay.onDown += OnAddDown;
            relay.onUp += OnAddUp;
        }
        if (subButton.Exists())
        {
            var relay = EventTriggerListener.Get(subButton!);
            relay.onDown += OnSubDown;
            relay.onUp += OnSubUp;
        }
    }

    protected override void OnEnable()
    {
        m_Axis ??= new OnScreenAxis(axisName);
        OnScreenInput.Register(m_Axis);
    }

    protected override void OnDisable()
    {
        if (m_Axis is not null)
            OnScreenInput.Unregister(m_Axis);
    }

    protected override void OnFrame()
    {
        // Holding right and then pressing left makes lastDir -1, so left wins; releasing left
        // while right is still held brings the target back to 1.
        var target = (isAdd, isSub) switch
        {
            (true, true) => lastDir,
            (true, false) => 1f,
            (false, true) => -1f,
            _ => 0f,
        };
        // At 3 per second, centre to full lock takes a third of a second and lock to lock two
        // thirds.
        nowValue = Safe.MoveTowards(nowValue, target, responseSpeed * Time.Delta);
        m_Axis?.Update(nowValue);
    }

    public void OnAddDown(SceneObject go)
    {
        isAdd = true;
        lastDir = 1;
    }

    public void OnAddUp(SceneObject go) => isAdd = false;

    public void OnSubDown(SceneObject go)
    {
        isSub = true;
        lastDir = -1;
    }

    public void OnSubUp(SceneObject go) => isSub = false;
}
