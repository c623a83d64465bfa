namespace Kerbside.Engine;

/// <summary>A thing in a scene: a name, a tag, a layer, a place in the hierarchy and the components that give it life.</summary>
public sealed class SceneObject
{
    internal readonly List<Component> components = [];
    bool activeSelf = true;
    Scene? scene;

    /// <summary>Makes an object in the scene being built, else in the active scene; inside a template build it stays dormant.</summary>
    public SceneObject(string name = "Object", Transform? parent = null)
    {
        this.name = name;
        transform = new Transform(this);
        if (parent is not null)
            transform.SetParent(parent, keepWorldPose: false);
        else
            Scene.Adopt(this, Scenes.PlaceForNewObjects);
    }

    public string name;

    public string tag = Tags.Untagged;

    /// <summary>A layer number, 0 to 31.</summary>
    public int layer;

    public Transform transform { get; }

    /// <summary>The scene that holds the object; none while it is part of a template.</summary>
    public Scene? Scene
    {
        get => scene;
        internal set => scene = value;
    }

    /// <summary>The object's own switch; whether it runs also depends on those above it.</summary>
    public bool Active => activeSelf;

    /// <summary>True while this object and every one above it are switched on, in a live scene.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            if (IsDestroyed || scene is not { IsLive: true })
                return false;
            for (var up = transform; up is not null; up = up.parent)
                if (!up.sceneObject.activeSelf)
                    return false;
            return true;
        }
    }

    public bool IsDestroyed { get; private set; }

    internal bool DestroyPending { get; set; }

    internal int RootIndex => scene?.roots.IndexOf(this) ?? -1;

    public IReadOnlyList<Component> Components => components;

    public void SetActive(bool on)
    {
        if (activeSelf == on || IsDestroyed)
            return;
        if (on)
        {
            activeSelf = true;
            if (ActiveInHierarchy)
                Lifecycle.Wake(this);
        }
        else
        {
            var wasRunning = ActiveInHierarchy;
            activeSelf = false;
            if (wasRunning)
                Lifecycle.Sleep(this);
        }
    }

    public T Add<T>()
        where T : Component, new() => (T)Add(new T());

    public T Add<T>(Action<T> setup)
        where T : Component, new()
    {
        var component = new T();
        setup(component);
        return (T)Add(component);
    }

    /// <summary>Attaches a component built elsewhere; its hooks run now if the object is running.</summary>
    public Component Add(Component component)
    {
        if (component.sceneObject is not null)
            throw new InvalidOperationException($"{component.GetType().Name} already belongs to {component.name}");
        component.Attach(this);
        components.Add(component);
        component.InvokeReset();
        if (ActiveInHierarchy)
            Lifecycle.WakeComponent(component);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed)
                return match;
        return null;
    }

    public Component? Get(Type type)
    {
        foreach (var component in components)
            if (type.IsInstanceOfType(component) && !component.IsDestroyed)
                return component;
        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        return found;
    }

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (includeInactive || ActiveInHierarchy || scene is null)
            if (Get<T>() is { } here)
                return here;
        foreach (var child in transform.Children)
            if (includeInactive || child.sceneObject.activeSelf)
                if (child.sceneObject.GetInChildren<T>(includeInactive) is { } found)
                    return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(this, found, includeInactive);
        return found;

        static void Collect(SceneObject here, List<T> into, bool includeInactive)
        {
            if (!includeInactive && !here.activeSelf)
                return;
            foreach (var component in here.components)
                if (component is T match && !component.IsDestroyed)
                    into.Add(match);
            foreach (var child in here.transform.Children)
                Collect(child.sceneObject, into, includeInactive);
        }
    }

    public T? GetInParent<T>()
        where T : class
    {
        for (var up = transform; up is not null; up = up.parent)
            if (up.sceneObject.Get<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>Calls the method of that name on every component that has one, with or without the argument.</summary>
    public void SendMessage(string method, object? argument = null)
    {
        if (!ActiveInHierarchy)
            return;
        // Switched-off components hear messages too; only the object has to be running.
        for (var i = 0; i < components.Count; i++)
            if (!components[i].IsDestroyed)
                NamedCalls.Call(components[i], method, argument);
    }

    /// <summary>Copies an object with its children and components; references inside the copy point into the copy.</summary>
    public static SceneObject Instantiate(SceneObject original, Transform? parent = null, bool keepWorldPose = false) =>
        Cloner.Clone(original, parent, keepWorldPose, null, null);

    public static SceneObject Instantiate(
        SceneObject original,
        Vector3 position,
        Quaternion rotation,
        Transform? parent = null
    ) => Cloner.Clone(original, parent, false, position, rotation);

    public static T Instantiate<T>(T original, Transform? parent = null)
        where T : Component
    {
        var copy = Instantiate(original.sceneObject, parent);
        return (T)Cloner.Counterpart(original, copy);
    }

    /// <summary>Destroys the object at the end of the frame, or after a delay in game time.</summary>
    public static void Destroy(SceneObject? target, float delay = 0)
    {
        if (!target.Exists() || target!.DestroyPending)
            return;
        if (delay > 0)
        {
            Lifecycle.DestroyLater(target, delay);
            return;
        }
        target.DestroyPending = true;
        Lifecycle.QueueDestroy(target);
    }

    public static void Destroy(Component? target)
    {
        if (target.Exists())
            Lifecycle.QueueDestroy(target!);
    }

    /// <summary>Destroys at once, for the rare caller that must not wait for the end of the frame.</summary>
    public static void DestroyNow(SceneObject? target)
    {
        if (target.Exists())
            Lifecycle.DestroyObject(target!);
    }

    /// <summary>Keeps a top-level object, and all below it, alive through scene changes.</summary>
    public static void KeepAcrossScenes(SceneObject target)
    {
        var root = target.transform.root.sceneObject;
        if (root.scene != Scenes.Kept)
            Scene.Move(root, Scenes.Kept);
    }

    /// <summary>The first running object of that name in any loaded scene; "a/b" finds b under a top-level a.</summary>
    public static SceneObject? Find(string nameOrPath)
    {
        var slash = nameOrPath.IndexOf('/');
        foreach (var scene in Scenes.Live)
        foreach (var root in scene.roots)
        {
            if (!root.ActiveInHierarchy)
                continue;
            if (slash < 0)
            {
                if (FindRunning(root, nameOrPath) is { } found)
                    return found;
            }
            else if (root.name == nameOrPath[..slash] && root.transform.Find(nameOrPath[(slash + 1)..]) is { } deep)
            {
                if (deep.sceneObject.ActiveInHierarchy)
                    return deep.sceneObject;
            }
        }
        return null;

        static SceneObject? FindRunning(SceneObject here, string wanted)
        {
            if (!here.activeSelf)
                return null;
            if (here.name == wanted)
                return here;
            foreach (var child in here.transform.Children)
                if (FindRunning(child.sceneObject, wanted) is { } found)
                    return found;
            return null;
        }
    }

    public static SceneObject? FindWithTag(string tag)
    {
        foreach (var found in World.AllObjects(includeInactive: false))
            if (found.tag == tag)
                return found;
        return null;
    }

    internal void ParentChanged()
    {
        // An interface element is laid out inside its parent: under another, it must be laid out again.
        if (Get<UiRect>() is not null)
            UiSystem.MarkLayoutDirty();
        var parent = transform.parent;
        var newScene = parent?.sceneObject.scene;
        if (parent is not null)
        {
            scene?.roots.Remove(this);
            SetSceneDeep(this, newScene);
            Lifecycle.Reconcile(this);
        }
        else if (scene is null || !scene.roots.Contains(this))
        {
            Scene.Adopt(this, scene ?? Scenes.PlaceForNewObjects);
            Lifecycle.Reconcile(this);
        }
    }

    internal void SetRootIndex(int index)
    {
        if (scene is null)
            return;
        scene.roots.Remove(this);
        scene.roots.Insert(Math.Clamp(index, 0, scene.roots.Count), this);
    }

    internal static void SetSceneDeep(SceneObject here, Scene? target)
    {
        here.scene = target;
        foreach (var child in here.transform.Children)
            SetSceneDeep(child.sceneObject, target);
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void SetActiveQuietly(bool on) => activeSelf = on;

    public override string ToString() => IsDestroyed ? $"{name} (destroyed)" : name;
}
