/*
 * Keeps five plain-coloured materials under resource paths. Register files a factory for each
 * path, and Load fetches by path, so Register, which DevToolScenes.Register calls, has to run
 * before a scene loads one.
 */
namespace Kerbside.Content;

/// <summary>The materials of the developer screens, packaged as resources so that the catalogue can name them.</summary>
public static class DevMaterials
{
    public const string Turntable = "DevTools/Turntable";
    public const string Wire = "DevTools/Wire";
    public const string AmberPaint = "DevTools/AmberPaint";
    public const string CoralPaint = "DevTools/CoralPaint";
    public const string TealPaint = "DevTools/TealPaint";

    public static void Register()
    {
        Resources.Register(Turntable, () => new Material(Shader.Lit, "Turntable") { color = Color.Hex("#2A3E5C") });
        // The viewer's wire meshes set only vertices and line indices, so there are no normals for
        // a lit shader to use.
        Resources.Register(Wire, () => new Material(Shader.Unlit, "Wire") { color = Color.Hex("#14233C") });
        Resources.Register(AmberPaint, () => Lit("Amber paint", "#FFB627"));
        Resources.Register(CoralPaint, () => Lit("Coral paint", "#F2594B"));
        Resources.Register(TealPaint, () => Lit("Teal paint", "#19B8A6"));
    }

    /// <summary>
    /// Turns a null result into an exception naming the path, so callers get a non-null material.
    /// </summary>
    public static Material Load(string path) =>
        Resources.Load<Material>(path) ?? throw new InvalidOperationException($"No material at {path}");

    static Material Lit(string name, string hex) => new(Shader.Lit, name) { color = Color.Hex(hex) };
}
