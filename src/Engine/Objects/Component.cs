namespace Kerbside.Engine;

/// <summary>
/// A piece of behaviour on a scene object. Settings are public fields; the engine calls the hooks that a subclass
/// overrides, and only those.
/// </summary>
public abstract class Component
{
    bool enabledSelf = true;

    public SceneObject sceneObject { get; private set; } = null!;

    public Transform transform => sceneObject.transform;

    public string name
    {
        get => sceneObject.name;
        set => sceneObject.name = value;
    }

    public string tag
    {
        get => sceneObject.tag;
        set => sceneObject.tag = value;
    }

    public bool enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value || IsDestroyed)
                return;
            enabledSelf = value;
            if (sceneObject is not null && sceneObject.ActiveInHierarchy)
            {
                if (value)
                    Lifecycle.WakeComponent(this);
                else
                    Lifecycle.SleepComponent(this);
            }
        }
    }

    public bool isActiveAndEnabled => IsRunning;

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; set; }

    /// <summary>Enabled, created and on a running object: the hook lists hold it.</summary>
    internal bool IsRunning { get; set; }

    internal bool IsStarted { get; set; }

    internal bool StartQueued { get; set; }

    internal ComponentHooks Hooks { get; private set; } = null!;

    internal List<Routine>? routines;

    internal void Attach(SceneObject owner)
    {
        sceneObject = owner;
        Hooks = ComponentHooks.Of(GetType());
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void SetEnabledQuietly(bool on) => enabledSelf = on;

    public bool CompareTag(string other) => sceneObject.tag == other;

    public T? Get<T>()
        where T : class => sceneObject.Get<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => sceneObject.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => sceneObject.GetAllInChildren<T>(includeInactive);

    public T? GetInParent<T>()
        where T : class => sceneObject.GetInParent<T>();

    public void SendMessage(string method, object? argument = null) => sceneObject.SendMessage(method, argument);

    /// <summary>Calls a method of this component by name after a delay in game time, even while the object sleeps.</summary>
    public void Invoke(string method, float delay) => Invocations.Schedule(this, method, delay, -1);

    /// <summary>Calls a method by name after a delay and then every <paramref name="rate"/> seconds of game time.</summary>
    public void InvokeRepeating(string method, float delay, float rate) =>
        Invocations.Schedule(this, method, delay, MathF.Max(rate, 0.0001f));

    public void CancelInvoke(string method) => Invocations.Cancel(this, method);

    /// <summary>Starts a routine that waits and resumes; it stops when the object is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<object?> steps) => Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Routines.StopAll(this);

    // Hooks. The engine calls only those that a subclass overrides.

    /// <summary>Once, when the object first runs; every field and inner reference is already set.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first frame step.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    /// <summary>At every physics step of 0.02 s game time, before the bodies move.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>When the component is added while a template is built: the place for authored defaults.</summary>
    protected internal virtual void OnAuthored() { }

    protected internal virtual void OnTriggerBegin(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerEnd(Collider other) { }

    protected internal virtual void OnCollisionBegin(Collision collision) { }

    protected internal virtual void OnCollisionStay(Collision collision) { }

    protected internal virtual void OnCollisionEnd(Collision collision) { }

    /// <summary>The immediate-mode GUI pass, after the frame is drawn.</summary>
    protected internal virtual void OnGui() { }

    /// <summary>Editor-view drawings, shown with --gizmos.</summary>
    protected internal virtual void OnDrawGizmos() { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    internal void InvokeReset()
    {
        if (Hooks.Reset && sceneObject.Scene is null)
            Lifecycle.Guard(this, static c => c.OnAuthored());
    }

    public override string ToString() => sceneObject is null ? GetType().Name : $"{name} ({GetType().Name})";
}
