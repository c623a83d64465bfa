namespace Kerbside.Game;

/// <summary>The garage's drag pad: a drag over the showroom feeds the on-screen axes "TX" and "TY" for one frame.</summary>
public sealed class GarageDragPad : Component, IDragHandler
{
    /// <summary>Axis units per pixel of drag.</summary>
    public float sensitivity = 6;

    readonly OnScreenAxis tx = new("TX");
    readonly OnScreenAxis ty = new("TY");

    protected override void OnEnable()
    {
        OnScreenInput.Register(tx);
        OnScreenInput.Register(ty);
    }

    protected override void OnDisable()
    {
        OnScreenInput.Unregister(tx);
        OnScreenInput.Unregister(ty);
    }

    public void OnDrag(PointerData pointer)
    {
        tx.Update(pointer.delta.X * sensitivity);
        ty.Update(pointer.delta.Y * sensitivity);
    }

    // A drag moves the camera in the frame it happened in only.
    protected override void OnLateFrame()
    {
        tx.Update(0);
        ty.Update(0);
    }
}
