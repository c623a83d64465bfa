namespace Kerbside.Desktop.OpenGl;

/// <summary>
/// The programs in GLSL 3.30. Where a thing is placed comes in as vertex attributes (model matrix at 4 to 7, normal
/// matrix at 8 to 10): constant for one thing, one row per copy when many copies of a mesh are drawn at once.
/// Colours arrive in sRGB and are squared into linear light, lit, hazed and returned with a square root: close
/// enough to the true curve, and cheap on a software rasteriser. The surface program's features (FOG, SUN_SHADOW,
/// LAMPS, WET, SNOW) are defines, so that a draw computes only what it uses.
/// </summary>
internal static class GlShaderSources
{
    public const string SurfaceVertex = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec2 aUv;
        layout(location = 3) in vec4 aColor;
        layout(location = 4) in mat4 aModel;
        layout(location = 8) in mat3 aNormalMatrix;
        uniform mat4 uViewProjection;
        uniform mat4 uShadowMatrix;
        uniform float uShadowBias;
        uniform vec4 uTextureTransform;
        uniform vec2 uScroll;
        uniform float uTime;
        out vec3 vWorld;
        out vec3 vNormal;
        out vec2 vUv;
        out vec4 vColor;
        out vec4 vShadow;
        void main() {
            vec4 world = aModel * vec4(aPosition, 1.0);
            vWorld = world.xyz;
            vNormal = normalize(aNormalMatrix * aNormal);
            vUv = aUv * uTextureTransform.xy + uTextureTransform.zw + uScroll * uTime;
            vColor = aColor;
            vShadow = uShadowMatrix * vec4(world.xyz + vNormal * uShadowBias, 1.0);
            gl_Position = uViewProjection * world;
        }
        """;

    public const string SurfaceFragment = """
        in vec3 vWorld;
        in vec3 vNormal;
        in vec2 vUv;
        in vec4 vColor;
        in vec4 vShadow;
        uniform vec4 uColor;
        uniform sampler2D uMainTexture;
        uniform vec3 uEmission;
        uniform vec3 uHorizon;
        uniform float uWet;
        uniform float uHoldsSnow;
        uniform vec2 uSnow;
        uniform vec3 uEye;
        uniform float uTime;
        uniform vec3 uSunDirection;
        uniform vec3 uSunColor;
        uniform vec3 uAmbientSky;
        uniform vec3 uAmbientEquator;
        uniform vec3 uAmbientGround;
        uniform vec4 uFog;
        uniform vec3 uFogColor;
        uniform sampler2DShadow uShadowMap;
        uniform vec3 uShadow;
        uniform int uLightCount;
        uniform int uLightMask;
        uniform vec4 uLightPosition[8];
        uniform vec4 uLightColor[8];
        uniform vec4 uLightSpot[8];
        out vec4 fragColor;

        float sunShadow() {
        #ifdef SUN_SHADOW
            vec3 p = vShadow.xyz / vShadow.w * 0.5 + 0.5;
            if (uShadow.x < 0.5 || p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0)
                return 1.0;
            float t = uShadow.z;
            float lit = texture(uShadowMap, vec3(p.xy + vec2(-t, -t), p.z))
                + texture(uShadowMap, vec3(p.xy + vec2(t, -t), p.z))
                + texture(uShadowMap, vec3(p.xy + vec2(-t, t), p.z))
                + texture(uShadowMap, vec3(p.xy + vec2(t, t), p.z));
            return mix(1.0, lit * 0.25, uShadow.y);
        #else
            return 1.0;
        #endif
        }

        void main() {
            vec4 base = uColor * texture(uMainTexture, vUv) * vColor;
        #ifdef ALPHA_CUT
            if (base.a < 0.5) discard;
        #endif
            vec3 albedo = base.rgb * base.rgb;
        #ifdef UNLIT
            vec3 color = albedo;
        #else
            vec3 n = normalize(vNormal);
        #ifdef SNOW
            if (uSnow.x > 0.0 && uHoldsSnow > 0.0 && vWorld.y > uSnow.y) {
                // Snow lies where a face looks up: flat roofs and ledges whole, pitched roofs nearly, walls never.
                float lying = smoothstep(0.42, 0.72, n.y) * uSnow.x * uHoldsSnow;
                albedo = mix(albedo, vec3(0.9, 0.93, 0.97), lying);
            }
        #endif
            if (!gl_FrontFacing) n = -n;
            float up = n.y;
            vec3 light = up > 0.0 ? mix(uAmbientEquator, uAmbientSky, up) : mix(uAmbientEquator, uAmbientGround, -up);
            float facing = max(dot(n, -uSunDirection), 0.0);
            float sun = 0.0;
            if (facing > 0.0) {
                sun = sunShadow();
                light += uSunColor * facing * sun;
            }
            vec3 toEye = normalize(uEye - vWorld);
            vec3 shine = vec3(0.0);
        #ifdef LAMPS
            for (int i = 0; i < uLightCount; i++) {
                if ((uLightMask & (1 << i)) == 0) continue;
                vec3 toLight = uLightPosition[i].xyz - vWorld;
                float distance = length(toLight);
                vec3 l = toLight / max(distance, 0.0001);
                float reach = clamp(1.0 - distance / uLightPosition[i].w, 0.0, 1.0);
                float strength = reach * reach * max(dot(n, l), 0.0);
                if (uLightColor[i].w > -1.5) {
                    float cone = dot(-l, uLightSpot[i].xyz);
                    strength *= smoothstep(uLightSpot[i].w, uLightColor[i].w, cone);
                }
                light += uLightColor[i].rgb * strength;
        #ifdef WET
                shine += uLightColor[i].rgb * reach * pow(max(dot(n, normalize(l + toEye)), 0.0), 24.0);
        #endif
            }
        #endif
            vec3 color = albedo * light;
        #ifdef WET
            if (uWet > 0.0) {
                // A wet road: puddles mirror the haze of the sky, long at a low angle, and catch the sun and lamps.
                vec2 w = vWorld.xz;
                float puddle = smoothstep(0.1, 0.4, sin(w.x * 0.29 + sin(w.y * 0.11) * 2.3) * sin(w.y * 0.21 + sin(w.x * 0.07) * 2.1));
                float wet = uWet * (0.3 + 0.7 * puddle);
                float mirror = 0.12 + 0.88 * pow(1.0 - max(dot(n, toEye), 0.0), 3.0);
                color = mix(color, uFogColor, wet * mirror * 0.9);
                vec3 halfway = normalize(toEye - uSunDirection);
                color += (uSunColor * sun * pow(max(dot(n, halfway), 0.0), 90.0) * 2.0 + shine * 1.6) * wet;
            }
        #endif
        #ifdef WATER
            // Slow ripples, so that the sun glints move on the water.
            vec2 w = vWorld.xz;
            n = normalize(n + vec3(sin(w.x * 0.9 + uTime * 1.1) + sin(w.y * 0.37 - uTime * 0.7),
                0.0, cos(w.y * 0.8 + uTime * 0.9) + sin(w.x * 0.41 + uTime * 0.6)) * 0.035);
            float rim = pow(1.0 - max(dot(n, toEye), 0.0), 3.0);
            color = mix(color, uHorizon * uHorizon, clamp(rim * 0.85 + 0.1, 0.0, 1.0));
            vec3 halfway = normalize(toEye - uSunDirection);
            color += uSunColor * pow(max(dot(n, halfway), 0.0), 120.0) * 0.8;
        #endif
        #ifdef GLOSSY
            vec3 halfway = normalize(toEye - uSunDirection);
            color += uSunColor * pow(max(dot(n, halfway), 0.0), 60.0) * 0.5;
        #endif
        #endif
        #ifdef EMISSIVE
            color += uEmission * uEmission;
        #endif
            float alpha = base.a;
        #ifdef FOG
            {
                float haze = clamp((length(vWorld - uEye) - uFog.x) / (uFog.y - uFog.x), 0.0, 1.0);
                color = mix(color, uFogColor, haze * haze * (3.0 - 2.0 * haze));
            }
        #endif
            fragColor = vec4(sqrt(max(color, vec3(0.0))), alpha);
        }
        """;

    public const string ShadowVertex = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 4) in mat4 aModel;
        uniform mat4 uViewProjection;
        void main() { gl_Position = uViewProjection * (aModel * vec4(aPosition, 1.0)); }
        """;

    public const string ShadowFragment = """
        void main() { }
        """;

    public const string SkyVertex = """
        uniform mat4 uInverseViewProjection;
        out vec3 vDirection;
        void main() {
            vec2 corner = vec2((gl_VertexID & 1) * 4.0 - 1.0, (gl_VertexID & 2) * 2.0 - 1.0);
            vec4 far = uInverseViewProjection * vec4(corner, 1.0, 1.0);
            vec4 near = uInverseViewProjection * vec4(corner, -1.0, 1.0);
            vDirection = far.xyz / far.w - near.xyz / near.w;
            gl_Position = vec4(corner, 1.0, 1.0);
        }
        """;

    public const string SkyFragment = """
        in vec3 vDirection;
        uniform vec3 uTop;
        uniform vec3 uHorizon;
        uniform vec3 uGround;
        uniform vec3 uTint;
        uniform vec3 uCloudColor;
        uniform float uExposure;
        uniform float uCloudiness;
        uniform float uTime;
        uniform vec3 uSunDirection;
        uniform vec3 uSunColor;
        out vec4 fragColor;

        float hash(vec2 p) { return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453); }
        float noise(vec2 p) {
            vec2 i = floor(p);
            vec2 f = fract(p);
            f = f * f * (3.0 - 2.0 * f);
            return mix(mix(hash(i), hash(i + vec2(1, 0)), f.x), mix(hash(i + vec2(0, 1)), hash(i + vec2(1, 1)), f.x), f.y);
        }

        void main() {
            vec3 d = normalize(vDirection);
            float h = d.y;
            vec3 top = uTop * uTop;
            vec3 horizon = uHorizon * uHorizon;
            vec3 sky = mix(horizon, top, pow(clamp(h, 0.0, 1.0), 0.55));
            vec3 ground = mix(horizon, uGround * uGround, clamp(-h * 6.0, 0.0, 1.0));
            vec3 color = h >= 0.0 ? sky : ground;
            float toSun = max(dot(d, -uSunDirection), 0.0);
            vec3 sunLight = uSunColor;
            color += sunLight * (pow(toSun, 8.0) * 0.25 + pow(toSun, 900.0) * 6.0) * step(0.0, h + 0.02);
            if (h > 0.0 && uCloudiness > 0.0) {
                vec2 p = d.xz / (h + 0.12) * 1.4 + vec2(uTime * 0.004, uTime * 0.0015);
                float n = noise(p) * 0.55 + noise(p * 2.3 + 7.1) * 0.3 + noise(p * 5.1 + 3.7) * 0.15;
                float cover = smoothstep(1.0 - uCloudiness, 1.0 - uCloudiness + 0.28, n);
                float fade = smoothstep(0.0, 0.18, h);
                vec3 cloud = uCloudColor * uCloudColor * (0.82 + 0.3 * n) + sunLight * pow(toSun, 4.0) * 0.25;
                color = mix(color, cloud, cover * fade * 0.92);
            }
            color *= uTint * uTint * 4.0 * sqrt(max(uExposure, 0.0) / 1.3);
            // Stars come out where the sky is dark enough to show them.
            float dark = 1.0 - smoothstep(0.004, 0.03, dot(color, vec3(0.3, 0.5, 0.2)));
            if (dark > 0.0 && h > 0.05) {
                vec2 cell = floor(d.xz / (h + 0.35) * 160.0);
                float star = step(0.9975, hash(cell));
                color += vec3(0.55, 0.6, 0.7) * star * dark * smoothstep(0.05, 0.3, h) * (1.0 - uCloudiness);
            }
            fragColor = vec4(sqrt(max(color, vec3(0.0))), 1.0);
        }
        """;

    public const string OverlayVertex = """
        layout(location = 0) in vec2 aPosition;
        layout(location = 1) in vec2 aUv;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec4 aClip;
        layout(location = 4) in float aSlot;
        uniform mat4 uToClip;
        out vec2 vLocal;
        out vec2 vUv;
        out vec4 vColor;
        flat out vec4 vClip;
        flat out int vSlot;
        void main() {
            vLocal = aPosition;
            vUv = aUv;
            vColor = aColor;
            vClip = aClip;
            vSlot = int(aSlot + 0.5);
            gl_Position = uToClip * vec4(aPosition, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// The overlay's pixels, picking among SLOTS pictures. A software rasteriser samples every picture the program
    /// names on every pixel, whichever is picked, so the device keeps SLOTS as small as each draw allows.
    /// </summary>
    public const string OverlayFragment = """
        in vec2 vLocal;
        in vec2 vUv;
        in vec4 vColor;
        flat in vec4 vClip;
        flat in int vSlot;
        uniform sampler2D uTexture0;
        #if SLOTS > 1
        uniform sampler2D uTexture1;
        #endif
        #if SLOTS > 2
        uniform sampler2D uTexture2;
        uniform sampler2D uTexture3;
        #endif
        #if SLOTS > 4
        uniform sampler2D uTexture4;
        uniform sampler2D uTexture5;
        uniform sampler2D uTexture6;
        uniform sampler2D uTexture7;
        #endif
        out vec4 fragColor;
        // The slopes are taken outside the choice, as they must be.
        vec4 picture(vec2 uv, vec2 dx, vec2 dy) {
        #if SLOTS > 4
            if (vSlot >= 4) {
                if (vSlot == 4) return textureGrad(uTexture4, uv, dx, dy);
                if (vSlot == 5) return textureGrad(uTexture5, uv, dx, dy);
                if (vSlot == 6) return textureGrad(uTexture6, uv, dx, dy);
                return textureGrad(uTexture7, uv, dx, dy);
            }
        #endif
        #if SLOTS > 2
            if (vSlot == 2) return textureGrad(uTexture2, uv, dx, dy);
            if (vSlot == 3) return textureGrad(uTexture3, uv, dx, dy);
        #endif
        #if SLOTS > 1
            if (vSlot == 1) return textureGrad(uTexture1, uv, dx, dy);
        #endif
            return textureGrad(uTexture0, uv, dx, dy);
        }
        void main() {
        #if SLOTS > 1
            vec4 c = picture(vUv, dFdx(vUv), dFdy(vUv));
        #else
            // With one picture there is no choice, and the rasteriser finds the slopes itself, a block at a time.
            vec4 c = texture(uTexture0, vUv);
        #endif
            if (vLocal.x < vClip.x || vLocal.y < vClip.y || vLocal.x >= vClip.z || vLocal.y >= vClip.w) discard;
            fragColor = c * vColor;
        }
        """;
}
