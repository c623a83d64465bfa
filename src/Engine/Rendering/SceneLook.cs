namespace Kerbside.Engine;

/// <summary>
/// A scene's light and air: the sky material, the ambient light from sky, horizon and ground, the haze and the sun.
/// A scene's builder sets its own (<see cref="Of"/>); cameras draw with the active scene's (<see cref="Active"/>).
/// </summary>
public sealed class SceneLook
{
    static Dictionary<Scene, SceneLook> looks = [];

    /// <summary>The sky drawn behind cameras that clear to the sky; a "Sky" material, made when first asked for.</summary>
    public Material sky
    {
        get => skyMaterial ??= DefaultSky();
        set => skyMaterial = value;
    }

    Material? skyMaterial;

    /// <summary>The sky's colour straight above; kept on the sky material.</summary>
    public Color skyTopColor
    {
        get => sky.GetColor(SkyProperties.Top);
        set => sky.SetColor(SkyProperties.Top, value);
    }

    /// <summary>The sky's colour at the horizon, which haze should match.</summary>
    public Color skyHorizonColor
    {
        get => sky.GetColor(SkyProperties.Horizon);
        set => sky.SetColor(SkyProperties.Horizon, value);
    }

    /// <summary>How much of the sky clouds cover, 0 to 1.</summary>
    public float cloudiness
    {
        get => sky.GetFloat(Material.CloudinessProperty);
        set => sky.SetFloat(Material.CloudinessProperty, Math.Clamp(value, 0, 1));
    }

    /// <summary>Ambient light from straight above.</summary>
    public Color ambientSky = new(0.5f, 0.6f, 0.75f);

    /// <summary>Ambient light from the horizon.</summary>
    public Color ambientEquator = new(0.55f, 0.57f, 0.6f);

    /// <summary>Ambient light bounced up from the ground.</summary>
    public Color ambientGround = new(0.4f, 0.36f, 0.32f);

    public float ambientIntensity = 1;

    public bool fog = true;

    /// <summary>Haze takes the colour of the horizon, so that far things fade into the sky.</summary>
    public Color fogColor = new(0.78f, 0.86f, 0.93f);

    /// <summary>Metres at which haze begins and where it hides everything.</summary>
    public float fogStart = 60,
        fogEnd = 450;

    /// <summary>0 to 1: how white the snow lies on the upward faces of materials that hold it.</summary>
    public float snow;

    /// <summary>Metres above the ground's zero under which no snow lies: roads, markings and kerbs are kept clear.</summary>
    public float snowLine;

    /// <summary>The directional light that is the sun; none picks the first running directional light.</summary>
    public Light? sun;

    /// <summary>Metres from the camera within which the sun's shadows are drawn.</summary>
    public float shadowDistance = 45;

    /// <summary>The look of a scene; a scene being built sets its own through this.</summary>
    public static SceneLook Of(Scene scene)
    {
        if (!looks.TryGetValue(scene, out var look))
        {
            // Unloaded scenes' looks go as new ones come, or every level played again would leave one behind.
            foreach (var gone in looks.Keys.Where(s => !s.IsLoaded && s != scene).ToList())
                looks.Remove(gone);
            look = new SceneLook();
            looks[scene] = look;
        }
        return look;
    }

    /// <summary>The active scene's look.</summary>
    public static SceneLook Active
    {
        get
        {
            var scene = Scenes.Active;
            if (looks.TryGetValue(scene, out var look))
                return look;
            foreach (var gone in looks.Keys)
                if (!gone.IsLoaded)
                {
                    looks.Remove(gone);
                    break;
                }
            return Of(scene);
        }
    }

    /// <summary>The sun in use: the chosen one while it runs, else the first running directional light.</summary>
    public Light? ActiveSun
    {
        get
        {
            if (sun.Exists() && sun!.isActiveAndEnabled)
                return sun;
            foreach (var light in Light.Running)
                if (light.type == LightType.Directional)
                    return light;
            return null;
        }
    }

    /// <summary>A bright afternoon sky with a few clouds.</summary>
    public static Material DefaultSky()
    {
        var sky = new Material(Shader.Sky, "Sky");
        sky.SetColor(SkyProperties.Top, new Color(0.27f, 0.52f, 0.86f));
        sky.SetColor(SkyProperties.Horizon, new Color(0.78f, 0.86f, 0.93f));
        sky.SetColor(SkyProperties.Ground, new Color(0.55f, 0.58f, 0.6f));
        sky.SetColor(Material.TintProperty, new Color(0.5f, 0.5f, 0.5f));
        sky.SetFloat(Material.ExposureProperty, 1.3f);
        sky.SetFloat(Material.CloudinessProperty, 0.35f);
        return sky;
    }
}

/// <summary>Names of the sky material's colours beside the common tint and exposure.</summary>
public static class SkyProperties
{
    public const string Top = "_SkyTop";
    public const string Horizon = "_SkyHorizon";
    public const string Ground = "_GroundColor";
    public const string Clouds = "_CloudColor";
}
