namespace Kerbside.Game.DevTools;

/// <summary>
/// A texture described as stacked layers and rendered into <see cref="OutputTexture"/> by the compositing shader,
/// one pass per enabled layer, between two temporary targets.
/// </summary>
public sealed class CompositeMap
{
    public List<CompositeMapLayer> Layers = [];

    public Texture? OutputTexture;

    /// <summary>Where the output could be saved; nothing in the viewer reads it.</summary>
    public string OutputPath = "";

    public bool AutoSaveOnClose = true;

    public bool Changed;

    public Shader? sh;

    public Material? mat;

    public void MarkAsChanged() => Changed = true;

    public Vector2 GetOutputFileDimensions()
    {
        var size = Vector2.One;
        foreach (var layer in Layers)
            size = Vector2.Max(size, layer.GetDimensions());
        return size;
    }

    public void Render()
    {
        if (OutputTexture is null)
        {
            var size = GetOutputFileDimensions();
            OutputTexture = new Texture((int)size.X, (int)size.Y, name: "Composite") { mipmaps = false };
        }
        sh ??= Shader.Find(CompositeMapShader.Name);
        mat ??= new Material(sh, "Composite map");
        var width = OutputTexture.width;
        var height = OutputTexture.height;
        // Both temporaries start as transparent black; a map with no enabled layer renders as that.
        Texture[] targets = [new(width, height, name: "Composite A"), new(width, height, name: "Composite B")];
        var written = 0;
        foreach (var layer in Layers)
        {
            if (!layer.Enabled)
                continue;
            var read = targets[1 - written];
            mat.SetTexture(Material.MainTextureProperty, read);
            mat.SetTexture(CompositeMapShader.MaskProperty, layer.Mask);
            mat.SetTexture(CompositeMapShader.MapProperty, layer.Map);
            mat.SetColor(CompositeMapShader.MulProperty, layer.Mul);
            mat.SetInt(CompositeMapShader.OperationProperty, (int)layer.LayerOperation);
            mat.SetInt(CompositeMapShader.MaskChannelProperty, (int)layer.MaskChannel);
            mat.SetInt(CompositeMapShader.InverseMaskProperty, layer.InverseMask ? 1 : 0);
            mat.SetVector(CompositeMapShader.WriteMaskProperty, layer.WriteMask);
            CompositeMapShader.Blit(mat, targets[written]);
            written = 1 - written;
        }
        var result = targets[1 - written];
        if (!Layers.Any(l => l.Enabled))
            result = targets[0];
        result.Pixels.CopyTo(OutputTexture.Pixels, 0);
        OutputTexture.Apply();
    }

    /// <summary>A copy for edits at run time: its own layers, the same output texture.</summary>
    public CompositeMap Copy() =>
        new()
        {
            Layers = Layers.Select(l => l.Copy()).ToList(),
            OutputTexture = OutputTexture,
            OutputPath = OutputPath,
            AutoSaveOnClose = AutoSaveOnClose,
        };
}
