namespace Kerbside.Engine;

/// <summary>
/// Draws one camera: gathers what it sees, lights it, draws the sun's shadows, the sky, the solid things front to
/// back and the see-through things back to front. One pass object is reused for every camera and frame.
/// </summary>
internal sealed class CameraPass
{
    List<DrawItem> opaque = [];
    List<DrawItem> transparent = [];
    List<DrawItem> casters = [];
    FrameLighting lighting = new();
    Frustum frustum;
    Frustum viewFrustum;
    Vector3 shadowSweep;
    Vector3 eye;
    Vector3 forward;
    int cullingMask;
    float[]? layerDistances;
    bool gatheringCasters;

    public Camera? camera { get; private set; }

    public Vector3 Eye => eye;

    public Vector3 CameraRight { get; private set; }

    public Vector3 CameraUp { get; private set; }

    public void Render(IGraphicsDevice device, Camera cam, Action<CameraPass>? after = null)
    {
        camera = cam;
        Camera.current = cam;
        var look = SceneLook.Active;
        var view = cam.worldToCameraMatrix;
        var projection = cam.projectionMatrix;
        eye = cam.transform.Position;
        forward = cam.transform.Forward;
        CameraRight = cam.transform.Right;
        CameraUp = cam.transform.Up;
        cullingMask = cam.cullingMask;
        layerDistances = cam.layerCullDistances;
        frustum = Frustum.FromMatrix(view * projection);

        LightUp(look, cam);
        Gather();
        if (FrameProfile.On)
            Lap("lamps and culling");
        if (lighting.shadows)
        {
            DrawShadows(device, look, cam);
            OutOfTheShadowMap(opaque);
            OutOfTheShadowMap(transparent);
        }

        device.SetTarget(cam.targetTexture, cam.pixelRect);
        var state = new ViewState(view, projection, eye, Time.Elapsed, lighting);
        switch (cam.clearFlags)
        {
            case CameraClear.Sky:
                device.Clear(look.fogColor, true);
                break;
            case CameraClear.SolidColor:
                device.Clear(cam.backgroundColor, true);
                break;
            case CameraClear.DepthOnly:
                device.Clear(null, true);
                break;
        }
        if (FrameProfile.On)
            Lap("clear");
        DrawOrder.NearRunsFirst(opaque);
        transparent.Sort(DrawOrder.BackToFront);
        if (FrameProfile.On)
            Lap("sorting");
        device.DrawItems(state, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(opaque));
        if (FrameProfile.On)
            Lap("solid things");
        // The sky goes after solid things, so that only the pixels it shows are shaded.
        if (cam.clearFlags == CameraClear.Sky)
            device.DrawSky(state, look.sky);
        if (FrameProfile.On)
            Lap("sky");
        device.DrawItems(state, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(transparent));
        if (FrameProfile.On)
            Lap("see-through things");
        after?.Invoke(this);
        if (FrameProfile.On)
            Lap("over the world");
        Camera.current = null;
    }

    void Lap(string phase) => FrameProfile.Lap($"draw {camera?.sceneObject.name}: {phase}");

    /// <summary>The view of the last camera drawn, for what is drawn over it afterwards (gizmos, world canvases).</summary>
    public ViewState LastView =>
        camera is null
            ? default
            : new ViewState(camera.worldToCameraMatrix, camera.projectionMatrix, eye, Time.Elapsed, lighting);

    void Gather()
    {
        opaque.Clear();
        transparent.Clear();
        gatheringCasters = false;
        StaticBatches.Refresh();
        var renderers = RendererList.Running;
        for (var i = 0; i < renderers.Count; i++)
            renderers[i].Collect(this);
        StaticBatches.Collect(this);
    }

    /// <summary>Whether the renderer is in view (and on a layer the camera draws); marks it seen.</summary>
    public bool Sees(in Bounds box, Renderer? renderer)
    {
        if (gatheringCasters)
            return (renderer is null || renderer.castShadows)
                && frustum.Intersects(box)
                && viewFrustum.IntersectsSweep(Widened(box, ShadowLookupMargin), shadowSweep);
        if (renderer is not null && !Layers.InMask(renderer.sceneObject.layer, cullingMask))
            return false;
        if (!frustum.Intersects(box))
            return false;
        if (renderer is not null && TooFar(box, renderer.sceneObject.layer))
            return false;
        if (renderer is not null)
        {
            renderer.seenFrame = Time.FrameCount;
            renderer.isVisible = true;
        }
        return true;
    }

    public bool SeesLayer(int layer) => gatheringCasters || Layers.InMask(layer, cullingMask);

    /// <summary>Whether a box lies beyond its layer's draw distance.</summary>
    public bool TooFar(in Bounds box, int layer)
    {
        if (gatheringCasters || layerDistances is null || layer < 0 || layer >= layerDistances.Length)
            return false;
        var limit = layerDistances[layer];
        if (limit <= 0)
            return false;
        var nearest = Vector3.Clamp(eye, box.min, box.max);
        return Vector3.DistanceSquared(nearest, eye) > limit * limit;
    }

    public bool GatheringCasters => gatheringCasters;

    public void Add(Mesh mesh, int subMesh, Material material, in Matrix4x4 world, bool receiveShadows = true)
    {
        var item = new DrawItem
        {
            mesh = mesh,
            subMesh = subMesh,
            material = material,
            world = world,
            depth = Vector3.Dot(Vector3.Transform(mesh.Bounds.center, world) - eye, forward),
            receiveShadows = receiveShadows,
            lights = gatheringCasters || lighting.localCount == 0 ? 0 : LampsReaching(mesh.Bounds.Transformed(world)),
        };
        if (gatheringCasters)
        {
            if (!material.isTransparent && material.shader.name != Shader.Sky)
                casters.Add(item);
        }
        else if (material.isTransparent)
            transparent.Add(item);
        else
            opaque.Add(item);
    }

    void LightUp(SceneLook look, Camera cam)
    {
        lighting.ambientSky = Linear(look.ambientSky) * look.ambientIntensity;
        lighting.ambientEquator = Linear(look.ambientEquator) * look.ambientIntensity;
        lighting.ambientGround = Linear(look.ambientGround) * look.ambientIntensity;
        lighting.fog = look.fog;
        lighting.fogColor = Linear(look.fogColor);
        lighting.fogStart = look.fogStart;
        lighting.fogEnd = MathF.Max(look.fogEnd, look.fogStart + 0.01f);
        (lighting.snow, lighting.snowLine) = (Math.Clamp(look.snow, 0, 1), look.snowLine);
        var sun = look.ActiveSun;
        if (sun is null)
        {
            lighting.sunColor = Color.Black;
            lighting.shadows = false;
        }
        else
        {
            lighting.sunDirection = sun.transform.Forward;
            lighting.sunColor = Linear(sun.color) * sun.intensity;
            lighting.shadows = sun.shadows != LightShadows.None && cam.drawShadows && look.shadowDistance > 0;
            lighting.shadowStrength = Math.Clamp(sun.shadowStrength, 0, 1);
        }
        GatherLamps();
    }

    // The nearest lamps in view, up to the device's limit. Those near the first one left out fade, so that a lamp
    // that joins or leaves the few does so at nothing rather than popping in or out.
    void GatherLamps()
    {
        lighting.localCount = 0;
        Span<float> distances = stackalloc float[FrameLighting.MaxLocalLights];
        var cut = float.PositiveInfinity;
        foreach (var lamp in Light.Running)
        {
            if (lamp.type == LightType.Directional || lamp.intensity <= 0 || lamp.range <= 0)
                continue;
            if (!Layers.InMask(lamp.sceneObject.layer, cullingMask))
                continue;
            var position = lamp.transform.Position;
            if (!frustum.Intersects(position, lamp.range))
                continue;
            var distance = Vector3.DistanceSquared(position, eye);
            var slot = lighting.localCount;
            if (slot == FrameLighting.MaxLocalLights)
            {
                if (distance >= distances[slot - 1])
                {
                    cut = MathF.Min(cut, distance);
                    continue;
                }
                cut = MathF.Min(cut, distances[slot - 1]);
                slot--;
            }
            else
                lighting.localCount++;
            while (slot > 0 && distances[slot - 1] > distance)
            {
                distances[slot] = distances[slot - 1];
                lighting.localPosition[slot] = lighting.localPosition[slot - 1];
                lighting.localColor[slot] = lighting.localColor[slot - 1];
                lighting.localSpot[slot] = lighting.localSpot[slot - 1];
                slot--;
            }
            distances[slot] = distance;
            var c = Linear(lamp.color) * lamp.intensity;
            var spot = lamp.type == LightType.Spot;
            var half = Math.Clamp(lamp.spotAngle, 1, 179) * 0.5f * Angles.ToRadians;
            lighting.localPosition[slot] = new Vector4(position, lamp.range);
            lighting.localColor[slot] = new Vector4(c.r, c.g, c.b, spot ? MathF.Cos(half * 0.8f) : -2);
            lighting.localSpot[slot] = new Vector4(lamp.transform.Forward, spot ? MathF.Cos(half) : -1);
        }
        if (float.IsPositiveInfinity(cut))
            return;
        var outer = MathF.Sqrt(cut);
        for (var i = 0; i < lighting.localCount; i++)
        {
            var fade = Fade(MathF.Sqrt(distances[i]), outer * LampFadeFrom, outer);
            var color = lighting.localColor[i];
            lighting.localColor[i] = new Vector4(color.X * fade, color.Y * fade, color.Z * fade, color.W);
        }
    }

    /// <summary>The view's lamps whose reach touches the box, one bit each, so that the rest cost it nothing.</summary>
    int LampsReaching(in Bounds box)
    {
        var mask = 0;
        for (var i = 0; i < lighting.localCount; i++)
        {
            var lamp = lighting.localPosition[i];
            var centre = new Vector3(lamp.X, lamp.Y, lamp.Z);
            if (Vector3.DistanceSquared(Vector3.Clamp(centre, box.min, box.max), centre) <= lamp.W * lamp.W)
                mask |= 1 << i;
        }
        return mask;
    }

    /// <summary>The share of the first left-out lamp's distance from which the kept ones begin to fade.</summary>
    const float LampFadeFrom = 0.75f;

    /// <summary>1 up to <paramref name="from"/>, easing to 0 at <paramref name="to"/>.</summary>
    static float Fade(float distance, float from, float to)
    {
        var t = Math.Clamp((distance - from) / MathF.Max(to - from, 1e-4f), 0, 1);
        return 1 - t * t * (3 - 2 * t);
    }

    // Light adds up in linear terms; colours are given in sRGB, which squaring undoes closely enough.
    static Color Linear(Color c) => new(c.r * c.r, c.g * c.g, c.b * c.b, c.a);

    /// <summary>
    /// Metres that a surface is pushed towards the sun before its shadow is looked up, and the filter's reach about
    /// that point, and then some.
    /// </summary>
    const float ShadowLookupMargin = 1;

    /// <summary>
    /// Things wholly outside the sun's shadow map are drawn as not receiving shadows: the map would light all of
    /// them anyway, and the look-up costs a software rasteriser on every pixel.
    /// </summary>
    void OutOfTheShadowMap(List<DrawItem> items)
    {
        var map = Frustum.FromMatrix(lighting.shadowMatrix);
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items);
        for (var i = 0; i < span.Length; i++)
        {
            ref var item = ref span[i];
            if (!item.receiveShadows)
                continue;
            if (!map.Intersects(Widened(item.mesh.Bounds.Transformed(item.world), ShadowLookupMargin)))
                item.receiveShadows = false;
        }
    }

    static Bounds Widened(Bounds box, float metres)
    {
        box.extents += new Vector3(metres);
        return box;
    }

    void DrawShadows(IGraphicsDevice device, SceneLook look, Camera cam)
    {
        var matrix = ShadowFit.Fit(
            cam,
            lighting.sunDirection,
            MathF.Min(look.shadowDistance, cam.farClipPlane),
            Graphics.ShadowMapSize
        );
        lighting.shadowMatrix = matrix;
        var savedFrustum = frustum;
        frustum = Frustum.FromMatrix(matrix);
        // A caster whose shadow, cast the whole depth of the map, misses the view darkens nothing that is seen.
        viewFrustum = savedFrustum;
        shadowSweep = lighting.sunDirection * ShadowFit.Depth(matrix);
        casters.Clear();
        gatheringCasters = true;
        var renderers = RendererList.Running;
        for (var i = 0; i < renderers.Count; i++)
            if (renderers[i].castShadows)
                renderers[i].Collect(this);
        StaticBatches.Collect(this);
        gatheringCasters = false;
        frustum = savedFrustum;
        casters.Sort(DrawOrder.ByMesh);
        if (FrameProfile.On)
            Lap("shadow casters");
        device.RenderShadowMap(matrix, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(casters));
        if (FrameProfile.On)
            Lap("shadow map");
    }
}
