using Shader = Kerbside.Engine.Shader;

namespace Kerbside.Desktop.OpenGl;

/// <summary>What a surface program computes beyond its kind's own shading; each a define of the program.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Fog = 1,
    SunShadow = 2,
    Lamps = 4,
    Wet = 8,
    Snow = 16,
}

/// <summary>
/// The surface programs, one for each kind of material and each set of features a draw needs. A software rasteriser
/// runs both sides of every branch on every pixel, so a wet road's puddles, the snow, the lamps and the shadow's taps
/// would cost a dry, lampless noon street as much as a snowy night; a program leaves out what a draw does not use,
/// and draws exactly what the full one would. They are made when first needed, a few in a level.
/// </summary>
internal sealed partial class GlDevice
{
    static readonly Dictionary<string, string[]> SurfaceKinds = new(StringComparer.Ordinal)
    {
        [Shader.Lit] = [],
        [Shader.Cutout] = ["ALPHA_CUT"],
        [Shader.Transparent] = ["GLOSSY"],
        [Shader.Unlit] = ["UNLIT"],
        [Shader.Emissive] = ["EMISSIVE"],
        [Shader.Scrolling] = ["UNLIT", "EMISSIVE"],
        [Shader.Water] = ["WATER"],
        [Shader.Particle] = ["UNLIT"],
    };

    /// <summary>Features that only lit surfaces use: an unlit one is fogged and nothing more.</summary>
    const SurfaceFeatures LitOnly =
        SurfaceFeatures.SunShadow | SurfaceFeatures.Lamps | SurfaceFeatures.Wet | SurfaceFeatures.Snow;

    readonly Dictionary<(string kind, SurfaceFeatures features), GlProgram> programs = [];

    /// <summary>What the material asks of every draw with it, in this view: its wetness and snow.</summary>
    static SurfaceFeatures MaterialFeatures(Material material, FrameLighting light)
    {
        var features = light.fog ? SurfaceFeatures.Fog : SurfaceFeatures.None;
        if (material.GetFloat(Material.WetnessProperty) > 0)
            features |= SurfaceFeatures.Wet;
        if (light.snow > 0 && material.GetFloat(Material.HoldsSnowProperty) > 0)
            features |= SurfaceFeatures.Snow;
        return features;
    }

    /// <summary>What one draw adds: the sun's shadow where it falls on the thing, and the lamps that reach it.</summary>
    static SurfaceFeatures ItemFeatures(in DrawItem item, FrameLighting light)
    {
        var features = SurfaceFeatures.None;
        if (light.shadows && item.receiveShadows)
            features |= SurfaceFeatures.SunShadow;
        if (item.lights != 0)
            features |= SurfaceFeatures.Lamps;
        return features;
    }

    GlProgram SurfaceProgram(string shader, SurfaceFeatures features)
    {
        var kind = SurfaceKinds.ContainsKey(shader) ? shader : Shader.Lit;
        var defines = SurfaceKinds[kind];
        if (defines.Contains("UNLIT"))
            features &= ~LitOnly;
        if (programs.TryGetValue((kind, features), out var program))
            return program;
        var all = defines.ToList();
        foreach (var feature in Enum.GetValues<SurfaceFeatures>())
            if (feature != SurfaceFeatures.None && features.HasFlag(feature))
                all.Add(FeatureDefine(feature));
        program = new GlProgram(
            gl,
            $"{kind} {features}",
            GlShaderSources.SurfaceVertex,
            GlShaderSources.SurfaceFragment,
            [.. all]
        );
        gl.UseProgram(program.Id);
        gl.Uniform1(program["uMainTexture"], 0);
        gl.Uniform1(program["uShadowMap"], 1);
        current = null;
        programs[(kind, features)] = program;
        return program;
    }

    static string FeatureDefine(SurfaceFeatures feature) =>
        feature switch
        {
            SurfaceFeatures.Fog => "FOG",
            SurfaceFeatures.SunShadow => "SUN_SHADOW",
            SurfaceFeatures.Lamps => "LAMPS",
            SurfaceFeatures.Wet => "WET",
            SurfaceFeatures.Snow => "SNOW",
            _ => throw new ArgumentOutOfRangeException(nameof(feature)),
        };
}
