namespace Tavolin.Widget;

/// <summary>
/// Base of components that exist once in a scene. <see cref="Instance"/> finds the one in the loaded scenes and never
/// makes one; a second copy destroys its own object when it is created.
/// </summary>
public abstract class wSingleton<T> : Component
    where T : Component
{
    public static T? Instance
    {
        get
        {
            if (SingletonSlots.Get(typeof(T)) is T live)
                return live;
            var found = World.FindFirst<T>();
            SingletonSlots.Set(typeof(T), found);
            return found;
        }
    }

    protected override void OnCreate()
    {
        var current = SingletonSlots.Get(typeof(T));
        if (current is null)
            SingletonSlots.Set(typeof(T), this);
        else if (current != this)
            SceneObject.Destroy(sceneObject);
    }
}

/// <summary>The one instance of each singleton type; kept here because a generic class keeps no state of its own.</summary>
static class SingletonSlots
{
    static Dictionary<Type, Component> slots = [];

    public static Component? Get(Type type) => slots.TryGetValue(type, out var live) && live.Exists() ? live : null;

    public static void Set(Type type, Component? live)
    {
        if (live is null)
            slots.Remove(type);
        else
            slots[type] = live;
    }
}
