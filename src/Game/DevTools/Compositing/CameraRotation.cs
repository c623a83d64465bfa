namespace Kerbside.Game.DevTools;

/// <summary>Turns the viewer's pivot by dragging and zooms it by scrolling.</summary>
public sealed class CameraRotation : Component
{
    /// <summary>Degrees about the vertical axis, kept within 0..360.</summary>
    public float X;

    /// <summary>Degrees of tilt.</summary>
    public float Y;

    /// <summary>Degrees per pixel of drag.</summary>
    public float Speed = 0.2f;

    public float MaxY = 60;

    public float MinY = -10;

    /// <summary>Its window takes the pointer: a press there turns nothing.</summary>
    public InGameUsageExample? editor;

    Vector2 lastPointer;
    bool dragging;

    protected override void OnStart() => Apply();

    protected override void OnGui()
    {
        var pointer = Input.PointerPosition;
        if (Input.GetPointerDown())
            dragging = editor is null || !editor.EditorRect.Contains(InGameUsageExample.ToGui(pointer));
        if (dragging && Input.GetPointer())
            Drag(pointer - lastPointer);
        if (!Input.GetPointer())
            dragging = false;
        lastPointer = pointer;
        if (Input.ScrollDelta.Y != 0)
            Zoom(Input.ScrollDelta.Y);
        Apply();
    }

    /// <summary>Adds a drag of so many pixels: across turns, up and down tilts.</summary>
    public void Drag(Vector2 delta)
    {
        X = ((X + Speed * delta.X) % 360 + 360) % 360;
        Y = Math.Clamp(Y + Speed * delta.Y, MinY, MaxY);
    }

    public void Zoom(float wheel) => transform.LocalScale *= MathF.Pow(0.99f, -wheel);

    void Apply() =>
        transform.Rotation =
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, X * MathF.PI / 180)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitX, Y * MathF.PI / 180);
}
