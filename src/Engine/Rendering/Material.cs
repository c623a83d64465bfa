namespace Kerbside.Engine;

/// <summary>
/// How a surface looks: a shader and its named properties. Colours, floats, vectors and textures are set by name;
/// the names the shaders read are constants here. Shared between renderers: change a copy to change one only.
/// </summary>
public sealed class Material : ISharedAsset
{
    public const string ColorProperty = "_Color";
    public const string MainTextureProperty = "_MainTex";
    public const string EmissionProperty = "_EmissionColor";
    public const string TintProperty = "_Tint";
    public const string ExposureProperty = "_Exposure";
    public const string HorizonColorProperty = "_horizonColor";
    public const string ScrollSpeedProperty = "_ScrollSpeed";
    public const string SmoothnessProperty = "_Glossiness";

    /// <summary>0 dry to 1 soaked: a lit surface darkens, mirrors the haze and shows the sun and lamps in puddles.</summary>
    public const string WetnessProperty = "_Wetness";
    public const string CloudinessProperty = "_Cloudiness";

    /// <summary>
    /// 0 or 1: whether snow settles on the surface's upward faces (roofs, ledges, the tops of walls) when the scene's
    /// look has snow. Set when the material is made, so that a snowfall changes no batched material.
    /// </summary>
    public const string HoldsSnowProperty = "_HoldsSnow";

    Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    Dictionary<string, float> floats = new(StringComparer.Ordinal);
    Dictionary<string, Vector4> vectors = new(StringComparer.Ordinal);
    Dictionary<string, Texture?> textures = new(StringComparer.Ordinal);
    Dictionary<string, Vector4> textureTransforms = new(StringComparer.Ordinal);
    Shader shaderUsed;
    int? queue;

    public Material(Shader shader, string name = "")
    {
        shaderUsed = shader;
        this.name = name;
        colors[ColorProperty] = Color.White;
    }

    public Material(string shader, string name = "")
        : this(Shader.Find(shader), name) { }

    /// <summary>A copy with its own properties.</summary>
    public Material(Material source)
    {
        shaderUsed = source.shaderUsed;
        name = source.name;
        queue = source.queue;
        colors = new(source.colors, StringComparer.Ordinal);
        floats = new(source.floats, StringComparer.Ordinal);
        vectors = new(source.vectors, StringComparer.Ordinal);
        textures = new(source.textures, StringComparer.Ordinal);
        textureTransforms = new(source.textureTransforms, StringComparer.Ordinal);
    }

    public string name;

    public Shader shader
    {
        get => shaderUsed;
        set => shaderUsed = value;
    }

    /// <summary>
    /// Set on a material that the game changes while it is shown (a window's glow at night, a road's wet look): the
    /// static batches draw it apart from the start rather than make the town's batches again when it first changes.
    /// </summary>
    public bool changesWhileShown;

    /// <summary>The shader's queue unless set here.</summary>
    public int renderQueue
    {
        get => queue ?? shaderUsed.renderQueue;
        set => queue = value;
    }

    public bool isTransparent => renderQueue >= RenderQueue.Transparent;

    /// <summary>Goes up with every change, so that copies of batched geometry know to look again.</summary>
    public int version { get; private set; }

    public Color color
    {
        get => GetColor(ColorProperty);
        set => SetColor(ColorProperty, value);
    }

    public Texture? mainTexture
    {
        get => GetTexture(MainTextureProperty);
        set => SetTexture(MainTextureProperty, value);
    }

    public Vector2 mainTextureOffset
    {
        get => GetTextureOffset(MainTextureProperty);
        set => SetTextureOffset(MainTextureProperty, value);
    }

    public Vector2 mainTextureScale
    {
        get => GetTextureScale(MainTextureProperty);
        set => SetTextureScale(MainTextureProperty, value);
    }

    public void SetColor(string property, Color value)
    {
        colors[property] = value;
        version++;
    }

    /// <summary>The colour, or black when the material has none of that name.</summary>
    public Color GetColor(string property) => colors.TryGetValue(property, out var value) ? value : Color.Black;

    public bool TryGetColor(string property, out Color value) => colors.TryGetValue(property, out value);

    public void SetFloat(string property, float value)
    {
        floats[property] = value;
        version++;
    }

    public float GetFloat(string property) => floats.TryGetValue(property, out var value) ? value : 0;

    public float GetFloat(string property, float fallback) =>
        floats.TryGetValue(property, out var value) ? value : fallback;

    public void SetInt(string property, int value) => SetFloat(property, value);

    public int GetInt(string property) => (int)GetFloat(property);

    public void SetVector(string property, Vector4 value)
    {
        vectors[property] = value;
        version++;
    }

    public Vector4 GetVector(string property) => vectors.TryGetValue(property, out var value) ? value : Vector4.Zero;

    public void SetTexture(string property, Texture? value)
    {
        textures[property] = value;
        version++;
    }

    public Texture? GetTexture(string property) => textures.TryGetValue(property, out var value) ? value : null;

    public Vector2 GetTextureOffset(string property) =>
        textureTransforms.TryGetValue(property, out var t) ? new Vector2(t.Z, t.W) : Vector2.Zero;

    public Vector2 GetTextureScale(string property) =>
        textureTransforms.TryGetValue(property, out var t) ? new Vector2(t.X, t.Y) : Vector2.One;

    public void SetTextureOffset(string property, Vector2 offset)
    {
        var scale = GetTextureScale(property);
        textureTransforms[property] = new Vector4(scale, offset.X, offset.Y);
        version++;
    }

    public void SetTextureScale(string property, Vector2 scale)
    {
        var offset = GetTextureOffset(property);
        textureTransforms[property] = new Vector4(scale, offset.X, offset.Y);
        version++;
    }

    /// <summary>Scale in x and y, offset in z and w, as the shaders apply them to texture coordinates.</summary>
    public Vector4 GetTextureTransform(string property) =>
        textureTransforms.TryGetValue(property, out var t) ? t : new Vector4(1, 1, 0, 0);

    public bool HasProperty(string property) =>
        colors.ContainsKey(property)
        || floats.ContainsKey(property)
        || vectors.ContainsKey(property)
        || textures.ContainsKey(property);

    /// <summary>
    /// Whether the two draw alike but for their colour and the placing of their main texture: the same shader, queue,
    /// textures and every other property. Static batching merges such materials, with the colour carried by the
    /// vertices and the placing by their texture coordinates.
    /// </summary>
    internal bool LooksLikeBesidesColor(Material other)
    {
        if (other == this)
            return true;
        if (other.shaderUsed != shaderUsed || other.renderQueue != renderQueue || colors.Count != other.colors.Count)
            return false;
        foreach (var (key, value) in colors)
            if (key != ColorProperty && (!other.colors.TryGetValue(key, out var theirs) || theirs != value))
                return false;
        return Same(floats, other.floats)
            && Same(vectors, other.vectors)
            && Same(textures, other.textures)
            && SamePlacingBeside(MainTextureProperty, other);
    }

    bool SamePlacingBeside(string property, Material other)
    {
        foreach (var (key, value) in textureTransforms)
            if (key != property && other.GetTextureTransform(key) != value)
                return false;
        foreach (var (key, value) in other.textureTransforms)
            if (key != property && GetTextureTransform(key) != value)
                return false;
        return true;
    }

    static bool Same<T>(Dictionary<string, T> mine, Dictionary<string, T> theirs)
    {
        if (mine.Count != theirs.Count)
            return false;
        foreach (var (key, value) in mine)
            if (!theirs.TryGetValue(key, out var other) || !EqualityComparer<T>.Default.Equals(value, other))
                return false;
        return true;
    }

    public override string ToString() => $"Material {name} ({shaderUsed.name})";
}
