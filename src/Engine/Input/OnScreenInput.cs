namespace Kerbside.Engine;

/// <summary>
/// The registry of on-screen axes. A control registers its axis while enabled and sets it each frame; readers ask
/// <see cref="Input.GetAxis"/>, which prefers a moved on-screen axis to the keys.
/// </summary>
public static class OnScreenInput
{
    static Dictionary<string, OnScreenAxis> axes = [];

    public static void Register(OnScreenAxis axis)
    {
        if (axes.TryGetValue(axis.Name, out var earlier) && earlier != axis)
            Log.Warning($"The on-screen axis {axis.Name} was registered twice; the later one counts");
        axes[axis.Name] = axis;
    }

    /// <summary>Removes the axis when it is the one registered; another control's axis of that name stays.</summary>
    public static void Unregister(OnScreenAxis axis)
    {
        if (axes.TryGetValue(axis.Name, out var current) && current == axis)
            axes.Remove(axis.Name);
    }

    /// <summary>The names of the axes registered now.</summary>
    public static IReadOnlyCollection<string> Names => axes.Keys;

    public static OnScreenAxis? Get(string name) => axes.GetValueOrDefault(name);

    /// <summary>The registered axis's value, 0 when none is registered.</summary>
    public static float GetAxis(string name) => axes.TryGetValue(name, out var axis) ? axis.Value : 0;

    internal static void ReleaseAll()
    {
        foreach (var axis in axes.Values)
            axis.Update(0);
    }
}
