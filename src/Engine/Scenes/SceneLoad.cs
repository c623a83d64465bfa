namespace Kerbside.Engine;

/// <summary>
/// A scene that is being prepared in the background. Progress climbs to 0.9 while it prepares; it then waits there
/// until activation is allowed, and reaches 1 when the scene has been built.
/// </summary>
public sealed class SceneLoad : IWait
{
    internal SceneLoad(SceneDefinition definition, bool additive)
    {
        Definition = definition;
        Additive = additive;
    }

    internal SceneDefinition Definition { get; }

    internal bool Additive { get; }

    internal IEnumerator<float>? Preparation { get; set; }

    public float progress { get; internal set; }

    /// <summary>While false, the load holds at 0.9 once prepared.</summary>
    public bool allowSceneActivation { get; set; } = true;

    public bool isDone { get; internal set; }

    public event Action<SceneLoad>? completed;

    internal void Complete()
    {
        progress = 1;
        isDone = true;
        completed?.Invoke(this);
    }

    bool IWait.KeepWaiting => !isDone;
}
