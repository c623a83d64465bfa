/*
 * Draws the sky, the shadow map and the meshes of a view. RenderShadowMap comes before DrawItems
 * when shadows are wanted, since it fills the depth texture and sets the bias that SetView passes
 * to the surface programs. Both walk their span in runs: a single item goes through Place and
 * DrawSubMesh, a longer run through DrawCopies. DrawItems skips state that is already set, so the
 * methods that change programs or blending on their own reset current and blendState.
 */
using Silk.NET.OpenGL;
using Shader = Kerbside.Engine.Shader;

namespace Kerbside.Desktop.OpenGl;

internal sealed unsafe partial class GlDevice
{
    /// <summary>
    /// The program DrawItems last put in use; null makes the next item select its program again.
    /// </summary>
    GlProgram? current;
    /// <summary>
    /// The key of the blending and culling SetBlend last set; -1 means unknown and forces the
    /// calls.
    /// </summary>
    int blendState = -1;

    /// <summary>
    /// Covers the screen with a single triangle that has no vertex data. The inverse matrix leads
    /// from clip space back to the world. Tint, clouds, exposure and cloudiness have fallbacks for
    /// a material that does not set them.
    /// </summary>
    public void DrawSky(in ViewState view, Material sky)
    {
        var p = skyProgram;
        gl.UseProgram(p.Id);
        current = null;
        Matrix4x4.Invert(view.viewProjection, out var inverse);
        Upload(gl, p["uInverseViewProjection"], inverse);
        SetColor(p["uTop"], sky.GetColor(SkyProperties.Top));
        SetColor(p["uHorizon"], sky.GetColor(SkyProperties.Horizon));
        SetColor(p["uGround"], sky.GetColor(SkyProperties.Ground));
        SetColor(p["uTint"], sky.TryGetColor(Material.TintProperty, out var tint) ? tint : new Color(0.5f, 0.5f, 0.5f));
        SetColor(p["uCloudColor"], sky.TryGetColor(SkyProperties.Clouds, out var cloud) ? cloud : Color.White);
        gl.Uniform1(p["uExposure"], sky.GetFloat(Material.ExposureProperty, 1.3f));
        gl.Uniform1(p["uCloudiness"], sky.GetFloat(Material.CloudinessProperty, 0.3f));
        gl.Uniform1(p["uTime"], view.time);
        var light = view.lighting;
        gl.Uniform3(p["uSunDirection"], light.sunDirection.X, light.sunDirection.Y, light.sunDirection.Z);
        gl.Uniform3(p["uSunColor"], light.sunColor.r, light.sunColor.g, light.sunColor.b);
        // Only where nothing was drawn: the sky lies on the far plane.
        gl.Enable(EnableCap.DepthTest);
        // Less would reject the sky, whose depth equals that of an untouched pixel.
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(false);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        blendState = -1;
        // A core profile draws only with a vertex array bound, even when no attribute is read.
        gl.BindVertexArray(emptyVao);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
        Settle();
    }

    /// <summary>
    /// Draws the casters' depth as the light sees it and works out the matching bias. Only
    /// neighbours with the same mesh and sub-mesh form a run, so the order of the casters decides
    /// how many draws are made.
    /// </summary>
    public void RenderShadowMap(in Matrix4x4 lightViewProjection, ReadOnlySpan<DrawItem> casters)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowFbo);
        gl.Viewport(0, 0, (uint)shadowSize, (uint)shadowSize);
        // Clearing obeys the scissor rectangle and the depth mask, so both are set first; a mask
        // left off by blended drawing would keep the old depths.
        gl.Scissor(0, 0, (uint)shadowSize, (uint)shadowSize);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Less);
        gl.Disable(EnableCap.Blend);
        // Both faces cast, so thin walls and open shapes still throw a shadow; the offset keeps surfaces from shading themselves.
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 3f);
        blendState = -1;
        gl.UseProgram(shadowProgram.Id);
        current = null;
        Upload(gl, shadowProgram["uViewProjection"], lightViewProjection);
        for (var i = 0; i < casters.Length; )
        {
            var run = ShadowRunLength(casters, i);
            var entry = Ready(casters[i].mesh);
            if (run == 1)
            {
                Place(casters[i].world, withNormals: false);
                DrawSubMesh(entry, casters[i].subMesh);
            }
            else
                DrawCopies(entry, casters[i].subMesh, casters.Slice(i, run));
            i += run;
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        // One texel of the map in world units: the first column of an orthographic matrix is 1 / half its width.
        var column = new Vector3(lightViewProjection.M11, lightViewProjection.M21, lightViewProjection.M31).Length();
        // With a half width of 50 the column's length is 0.02; a map of 2000 texels then gives 2 /
        // (0.02 * 2000) = 0.05 units a texel, and a bias of 0.06. A column of zero length gives no
        // bias instead of a division by zero.
        shadowBias = column > 0 ? 2f / (column * shadowSize) * 1.2f : 0;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Settle();
    }

    /// <summary>
    /// Draws the items in the order given, merging only neighbours that RunLength finds alike.
    /// Program, view values, blending, winding and material are each set again only when they
    /// change.
    /// </summary>
    public void DrawItems(in ViewState view, ReadOnlySpan<DrawItem> items)
    {
        if (items.IsEmpty)
            return;
        // Makes the stamp of each program stale, so SetView runs once per program in this call,
        // when the program is first used.
        viewStamp++;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, shadowTexture);
        // Unit 0 stays active because SetMaterial binds its picture to whichever unit is active.
        gl.ActiveTexture(TextureUnit.Texture0);
        current = null;
        var flipped = false;
        gl.FrontFace(FrontFaceDirection.CW);
        Material? lastMaterial = null;
        var lastVersion = -1;
        var materialFeatures = SurfaceFeatures.None;
        var light = view.lighting;
        for (var i = 0; i < items.Length; )
        {
            ref readonly var item = ref items[i];
            var material = item.material;
            // These features depend on the material and the light alone, so they are kept while
            // the material and its version stay the same; the item's own are added for each run.
            if (material != lastMaterial || material.version != lastVersion)
                materialFeatures = MaterialFeatures(material, light);
            var program = SurfaceProgram(material.shader.name, materialFeatures | ItemFeatures(item, light));
            if (program != current)
            {
                gl.UseProgram(program.Id);
                current = program;
                // Uniform values belong to a program, so the new one needs the material's values
                // even if the material is the same.
                lastMaterial = null;
                if (program.viewStamp != viewStamp)
                {
                    SetView(program, view);
                    program.viewStamp = viewStamp;
                }
            }
            SetBlend(material);
            // A negative determinant means the matrix mirrors the mesh, which reverses its
            // winding; without the switch, culling would remove the wrong faces.
            var mirror = item.world.GetDeterminant() < 0;
            if (mirror != flipped)
            {
                gl.FrontFace(mirror ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
                flipped = mirror;
            }
            // Items come sorted by material, so most draws keep the one before's colours and texture.
            if (material != lastMaterial || material.version != lastVersion)
            {
                SetMaterial(program, material);
                (lastMaterial, lastVersion) = (material, material.version);
            }
            gl.Uniform1(program["uLightMask"], item.lights);
            // The copies share material, lights, shadow reception and mirroring, so the program,
            // mask and winding set for the first hold for the whole run.
            var run = RunLength(items, i);
            var entry = Ready(item.mesh);
            if (run == 1)
            {
                Place(item.world, withNormals: true);
                DrawSubMesh(entry, item.subMesh);
            }
            else
                DrawCopies(entry, item.subMesh, items.Slice(i, run));
            i += run;
        }
        // Later draws that do not set the winding themselves expect clockwise fronts.
        if (flipped)
            gl.FrontFace(FrontFaceDirection.CW);
        Settle();
    }

    // 0 solid, 1 blended, 2 blended and two-sided without depth writes (particles, lines).
    void SetBlend(Material material)
    {
        var state =
            !material.isTransparent ? 0
            : material.shader.name == Shader.Particle ? 2
            : 1;
        // A _Cull of 0 turns culling off, and a material without the value counts as 2. Blended
        // and cutout materials are two-sided whatever it says.
        var twoSided = material.GetFloat("_Cull", 2) == 0 || state > 0 || material.shader.name == Shader.Cutout;
        // Packs both choices into one key: 0 solid and culled, 1 solid and two-sided, 3 blended, 5
        // particles.
        var wanted = state * 2 + (twoSided ? 1 : 0);
        if (wanted == blendState)
            return;
        blendState = wanted;
        if (state == 0)
        {
            gl.Disable(EnableCap.Blend);
            // Turned on again here because the blended branch leaves depth writes off.
            gl.DepthMask(true);
        }
        else
        {
            gl.Enable(EnableCap.Blend);
            gl.BlendFuncSeparate(
                BlendingFactor.SrcAlpha,
                BlendingFactor.OneMinusSrcAlpha,
                BlendingFactor.One,
                BlendingFactor.OneMinusSrcAlpha
            );
            gl.DepthMask(false);
        }
        if (twoSided)
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);
    }

    /// <summary>
    /// Uploads what stays the same for a whole view. The program must already be in use, since
    /// uniform calls write to the current one; switches such as shadows and fog travel as 1 or 0.
    /// </summary>
    void SetView(GlProgram p, in ViewState view)
    {
        var light = view.lighting;
        Upload(gl, p["uViewProjection"], view.viewProjection);
        Upload(gl, p["uShadowMatrix"], light.shadowMatrix);
        gl.Uniform1(p["uShadowBias"], shadowBias);
        // The last value is half a texel as a fraction of the map's width.
        gl.Uniform3(p["uShadow"], light.shadows ? 1f : 0f, light.shadowStrength, 0.5f / shadowSize);
        gl.Uniform1(p["uTime"], view.time);
        gl.Uniform3(p["uEye"], view.eye.X, view.eye.Y, view.eye.Z);
        gl.Uniform3(p["uSunDirection"], light.sunDirection.X, light.sunDirection.Y, light.sunDirection.Z);
        SetLinear(p["uSunColor"], light.sunColor);
        SetLinear(p["uAmbientSky"], light.ambientSky);
        SetLinear(p["uAmbientEquator"], light.ambientEquator);
        SetLinear(p["uAmbientGround"], light.ambientGround);
        gl.Uniform4(p["uFog"], light.fogStart, light.fogEnd, light.fog ? 1f : 0f, 0f);
        SetLinear(p["uFogColor"], light.fogColor);
        gl.Uniform2(p["uSnow"], light.snow, light.snowLine);
        gl.Uniform1(p["uLightCount"], light.localCount);
        // The count is sent even when it is zero, while the arrays are then left as they were.
        // Each Vector4 is read as four floats through a raw pointer, so localCount must not exceed
        // the length of the arrays.
        if (light.localCount > 0)
        {
            fixed (Vector4* positions = light.localPosition)
                gl.Uniform4(p["uLightPosition"], (uint)light.localCount, (float*)positions);
            fixed (Vector4* colors = light.localColor)
                gl.Uniform4(p["uLightColor"], (uint)light.localCount, (float*)colors);
            fixed (Vector4* spots = light.localSpot)
                gl.Uniform4(p["uLightSpot"], (uint)light.localCount, (float*)spots);
        }
    }

    /// <summary>
    /// Uploads the material's values to the program in use and binds its picture to the active
    /// unit. A material without an emission colour sends black, which adds no glow.
    /// </summary>
    void SetMaterial(GlProgram p, Material material)
    {
        var color = material.color;
        gl.Uniform4(p["uColor"], color.r, color.g, color.b, color.a);
        var st = material.GetTextureTransform(Material.MainTextureProperty);
        gl.Uniform4(p["uTextureTransform"], st.X, st.Y, st.Z, st.W);
        var scroll = material.GetVector(Material.ScrollSpeedProperty);
        gl.Uniform2(p["uScroll"], scroll.X, scroll.Y);
        var emission = material.TryGetColor(Material.EmissionProperty, out var glow) ? glow : Color.Black;
        gl.Uniform3(p["uEmission"], emission.r, emission.g, emission.b);
        gl.Uniform1(p["uWet"], material.GetFloat(Material.WetnessProperty));
        gl.Uniform1(p["uHoldsSnow"], material.GetFloat(Material.HoldsSnowProperty));
        // A negative location means the program has no such uniform, and the colour need not be
        // looked up.
        if (p["uHorizon"] >= 0)
            SetColor(
                p["uHorizon"],
                material.TryGetColor(Material.HorizonColorProperty, out var horizon)
                    ? horizon
                    : new Color(0.7f, 0.82f, 0.9f)
            );
        gl.BindTexture(TextureTarget.Texture2D, textures.Get(material.mainTexture));
    }

    void SetColor(int location, Color c) => gl.Uniform3(location, c.r, c.g, c.b);

    /// <summary>
    /// Sends the three channels as they are, without alpha, just as SetColor does; no conversion
    /// happens here.
    /// </summary>
    void SetLinear(int location, Color c) => gl.Uniform3(location, c.r, c.g, c.b);
}
