namespace Kerbside.Game.DevTools;

// Small leftovers of scene work: markers and probes that do little or nothing, kept so that scenes built with them
// still load.

// These two keep the lower-case names that scenes know them by.
#pragma warning disable CS8981

/// <summary>Loads the scene named "1", when there is one.</summary>
public sealed class setrssss : Component
{
    public void Init() => SceneLoading.LoadLevel("1");
}

/// <summary>Logs every collider that enters its trigger.</summary>
public sealed class triggrttrrtrt : Component
{
    protected override void OnTriggerBegin(Collider other) => Log.Info("hhhhhh");
}

#pragma warning restore CS8981

/// <summary>Finds the first and every component of a named type below its object when it starts.</summary>
public sealed class DemoScript1 : Component
{
    public bool includeInactive;

    public string? targetTypeName;

    public Component? current;

    public List<Component> list = [];

    protected override void OnStart() => GetComponentList();

    public void GetComponentList()
    {
        current = TarnwickMethod.GetComponentInChildren(sceneObject, targetTypeName ?? "", includeInactive);
        list = TarnwickMethod.GetComponentsInChildren(sceneObject, targetTypeName ?? "", includeInactive);
    }
}

/// <summary>Two texts for filling data by hand; no behaviour.</summary>
public sealed class DataFillHelper : Component
{
    public string sourceText = "";

    public string resultText = "";
}

/// <summary>Marks a field as shown but not edited in an inspector; the game itself ignores it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;

/// <summary>A name label for editor-view drawings; no behaviour in the game.</summary>
public sealed class GizmoNameLabel : Component;

/// <summary>No behaviour.</summary>
public sealed class TestButton : Component;

/// <summary>No behaviour.</summary>
public sealed class DemoScript2 : Component;
