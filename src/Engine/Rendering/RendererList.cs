namespace Kerbside.Engine;

/// <summary>The renderers that are running, and the static ones among them that are drawn in batches.</summary>
internal static class RendererList
{
    static List<Renderer> running = [];

    public static List<Renderer> Running => running;

    public static void Add(Renderer renderer)
    {
        running.Add(renderer);
        if (renderer is MeshRenderer { isStatic: true } still)
            StaticBatches.Add(still);
    }

    public static void Remove(Renderer renderer)
    {
        var index = running.IndexOf(renderer);
        if (index < 0)
            return;
        // Order does not matter here; the cameras sort what they draw.
        running[index] = running[^1];
        running.RemoveAt(running.Count - 1);
        if (renderer is MeshRenderer { isStatic: true } still)
            StaticBatches.Remove(still);
    }
}
