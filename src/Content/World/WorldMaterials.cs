namespace Kerbside.Content;

/// <summary>The town's shared materials: one of each, so that static batching merges the scenery.</summary>
internal static class WorldMaterials
{
    public static Material Lit(string name, string hex) => new(Shader.Lit, name) { color = Color.Hex(hex) };

    public static readonly Material Glass = new(Shader.Transparent, "Window") { color = Color.Hex("#6FA3C8DD") };
}
