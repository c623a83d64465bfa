namespace Kerbside.Engine;

internal static partial class Graphics
{
    static List<(DrawList2D quads, Matrix4x4 toWorld)> worldOverlays = [];

    /// <summary>
    /// The interface canvases placed in the world this frame. Each list's quads are in the canvas's own units (its
    /// clip rectangles too), and the matrix takes those units into the world; they are drawn with the scene, depth
    /// tested, after opaque geometry.
    /// </summary>
    public static List<(DrawList2D quads, Matrix4x4 toWorld)> WorldOverlays => worldOverlays;
}
