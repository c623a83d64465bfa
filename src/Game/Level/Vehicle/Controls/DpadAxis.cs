using System.Globalization;

namespace Kerbside.Game;

/// <summary>
/// One pedal of a d-pad: while a pointer holds it, its axis reads its multiplier. It answers for its own rectangle
/// and those of its active descendants, so a pedal's picture and label both take the press.
/// </summary>
public sealed class DpadAxis : Component
{
    /// <summary>Every enabled d-pad axis, for the resume button's release.</summary>
    public static List<DpadAxis> items = [];

    public string AxisName = "Vertical";

    /// <summary>Written while pressed, clamped to −1..1: the pedal's 1 drives and −1 reverses.</summary>
    public float AxisMultiplier = 1;

    public List<UiRect> rects = [];

    OnScreenAxis? _virtualAxis;

    public UiRect? ownRect { get; private set; }

    /// <summary>The pointer that pressed it; −1 when released.</summary>
    public int LastFingerId { get; private set; } = -1;

    public float Value => _virtualAxis?.Value ?? 0;

    protected override void OnCreate()
    {
        ownRect = Get<UiRect>();
        rects.Clear();
        rects.AddRange(sceneObject.GetAllInChildren<UiRect>());
    }

    protected override void OnEnable()
    {
        _virtualAxis ??= new OnScreenAxis(AxisName);
        LastFingerId = -1;
        OnScreenInput.Register(_virtualAxis);
        _virtualAxis.Update(0);
        if (!items.Contains(this))
            items.Add(this);
    }

    protected override void OnDisable()
    {
        TryForceRelease();
        if (_virtualAxis is not null)
            OnScreenInput.Unregister(_virtualAxis);
        items.Remove(this);
    }

    public bool RectangleContainsScreenPoint(Vector2 screenPoint, Camera? cam)
    {
        foreach (var rect in rects)
            if (rect.Exists() && rect.ContainsScreenPoint(screenPoint))
                return true;
        return false;
    }

    public void Press(Vector2 screenPoint, Camera? eventCamera, int pointerId)
    {
        _virtualAxis?.Update(Math.Clamp(AxisMultiplier, -1, 1));
        LastFingerId = pointerId;
    }

    public void TryRelease(int pointerId)
    {
        if (LastFingerId != pointerId)
            return;
        _virtualAxis?.Update(0);
        LastFingerId = -1;
    }

    /// <summary>Lets go of a pedal whatever pointer holds it, with a line in the log when it was still pressed.</summary>
    public void TryForceRelease()
    {
        if (Value == 0)
            return;
        Log.Error($"{sceneObject.name}:{AxisName} relsease from {Value.ToString(CultureInfo.InvariantCulture)}");
        TryRelease(LastFingerId);
    }

    public static void ForceReleaseAllItems()
    {
        foreach (var item in items.ToArray())
            if (item.Exists())
                item.TryForceRelease();
    }
}
