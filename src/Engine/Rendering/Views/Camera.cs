namespace Kerbside.Engine;

public enum CameraClear
{
    /// <summary>The scene's sky behind everything.</summary>
    Sky,
    SolidColor,

    /// <summary>Keeps the picture of the cameras before and clears depth only, to draw on top of them.</summary>
    DepthOnly,
    Nothing,
}

/// <summary>
/// A view of the world drawn to the screen or a render target. Cameras draw in order of <see cref="depth"/>; the one
/// tagged "MainCamera" is <see cref="main"/>. Screen points are pixels of the camera's target, origin bottom left;
/// their z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    static List<Camera> running = [];

    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 60;

    public float nearClipPlane = 0.3f;

    public float farClipPlane = 1000;

    public bool orthographic;

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float orthographicSize = 5;

    /// <summary>Lower depths draw first.</summary>
    public float depth;

    public CameraClear clearFlags = CameraClear.Sky;

    public Color backgroundColor = new(0.19f, 0.3f, 0.47f);

    /// <summary>The layers it draws, one bit per layer.</summary>
    public int cullingMask = Layers.Everything;

    /// <summary>The part of the target it draws into, from 0 to 1 on each side.</summary>
    public Rect rect = new(0, 0, 1, 1);

    /// <summary>Draws here instead of the screen when set.</summary>
    public RenderTarget? targetTexture;

    /// <summary>
    /// Metres beyond which each layer is not drawn, one entry per layer; 0 (or no array) leaves a layer at the far
    /// plane. Measured from the camera to the nearest point of a thing's box.
    /// </summary>
    public float[]? layerCullDistances;

    /// <summary>Whether the sun's shadows are drawn in this view.</summary>
    public bool drawShadows = true;

    /// <summary>The first running camera tagged "MainCamera", or none.</summary>
    public static Camera? main
    {
        get
        {
            foreach (var camera in running)
                if (camera.CompareTag(Tags.MainCamera))
                    return camera;
            return null;
        }
    }

    /// <summary>The camera being drawn while a frame is drawn.</summary>
    public static Camera? current { get; internal set; }

    internal static List<Camera> Running => running;

    public int pixelWidth => (int)MathF.Max(1, MathF.Round(TargetWidth * rect.width));

    public int pixelHeight => (int)MathF.Max(1, MathF.Round(TargetHeight * rect.height));

    /// <summary>Where it draws in its target, in pixels.</summary>
    public Rect pixelRect =>
        new(MathF.Round(rect.x * TargetWidth), MathF.Round(rect.y * TargetHeight), pixelWidth, pixelHeight);

    public float aspect => (float)pixelWidth / pixelHeight;

    int TargetWidth => targetTexture?.width ?? Screen.width;

    int TargetHeight => targetTexture?.height ?? Screen.height;

    /// <summary>World to camera space: +z ahead, +x right, +y up. Scale of the camera's object is ignored.</summary>
    public Matrix4x4 worldToCameraMatrix =>
        Matrix4x4.CreateTranslation(-transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(transform.Rotation));

    /// <summary>Camera space to clip space, with depth from -1 at the near plane to 1 at the far plane.</summary>
    public Matrix4x4 projectionMatrix =>
        orthographic
            ? Projection.Orthographic(orthographicSize * aspect, orthographicSize, nearClipPlane, farClipPlane)
            : Projection.Perspective(fieldOfView, aspect, nearClipPlane, farClipPlane);

    protected internal override void OnEnable() => running.Add(this);

    protected internal override void OnDisable() => running.Remove(this);

    /// <summary>The ray from the camera through a point of its target, in pixels.</summary>
    public Ray ScreenPointToRay(Vector3 screenPoint)
    {
        var ndc = ToNdc(screenPoint);
        if (orthographic)
        {
            var origin =
                transform.Position
                + transform.Right * ndc.X * orthographicSize * aspect
                + transform.Up * ndc.Y * orthographicSize;
            return new Ray(origin + transform.Forward * nearClipPlane, transform.Forward);
        }
        var tan = MathF.Tan(fieldOfView * 0.5f * Angles.ToRadians);
        var local = new Vector3(ndc.X * tan * aspect, ndc.Y * tan, 1);
        return new Ray(transform.Position, transform.TransformDirection(local));
    }

    public Ray ScreenPointToRay(Vector2 screenPoint) => ScreenPointToRay(new Vector3(screenPoint, 0));

    /// <summary>Pixels of the target (origin bottom left) and, in z, the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Vector3.Transform(world, worldToCameraMatrix);
        var clip = Vector4.Transform(new Vector4(local, 1), projectionMatrix);
        var w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        var ndc = new Vector2(clip.X / w, clip.Y / w);
        var area = pixelRect;
        return new Vector3(
            area.x + (ndc.X + 1) * 0.5f * area.width,
            area.y + (ndc.Y + 1) * 0.5f * area.height,
            local.Z
        );
    }

    /// <summary>The world point at a target pixel, z metres in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPoint)
    {
        var ndc = ToNdc(screenPoint);
        Vector3 local;
        if (orthographic)
            local = new Vector3(ndc.X * orthographicSize * aspect, ndc.Y * orthographicSize, screenPoint.Z);
        else
        {
            var tan = MathF.Tan(fieldOfView * 0.5f * Angles.ToRadians);
            local = new Vector3(ndc.X * tan * aspect * screenPoint.Z, ndc.Y * tan * screenPoint.Z, screenPoint.Z);
        }
        return transform.Position + transform.TransformDirection(local);
    }

    /// <summary>0 to 1 across the camera's own rectangle, z as for screen points.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var screen = WorldToScreenPoint(world);
        var area = pixelRect;
        return new Vector3((screen.X - area.x) / area.width, (screen.Y - area.y) / area.height, screen.Z);
    }

    /// <summary>Draws this camera now, into its target or the screen, outside the frame's own drawing.</summary>
    public void Render() => Graphics.RenderCamera(this);

    Vector2 ToNdc(Vector3 screenPoint)
    {
        var area = pixelRect;
        return new Vector2(
            (screenPoint.X - area.x) / area.width * 2 - 1,
            (screenPoint.Y - area.y) / area.height * 2 - 1
        );
    }
}
