using System.Globalization;

namespace Kerbside.Game;

/// <summary>
/// The one owner of the game's time scale. Pause, slow motion and resume go through <see cref="scale"/>; while any
/// object on the freeze list lives, time stands still. The scale is imposed again every frame, so a stray write by
/// anyone else lasts one frame at most.
/// </summary>
public class TimeManager : Component
{
    static TimeManager? instance;
    static bool dontDestroyOnLoad = true;
    static object instanceLock = new();

    public float preTimeScale = 1;
    public List<SceneObject> lockTimeFreezeItems = [];
    public bool initialised;
    public bool willDestroy;

    /// <summary>The preferred scale; reads 0 while time is frozen.</summary>
    public static float scale
    {
        get
        {
            var manager = GetInstance();
            return manager.lockTimeFreezeItems.Count > 0 ? 0 : manager.preTimeScale;
        }
        set
        {
            var manager = GetInstance();
            manager.preTimeScale = value;
            if (manager.lockTimeFreezeItems.Count == 0 && Time.Scale != value)
                Time.Scale = value;
        }
    }

    public static bool IsTimeFreeze => scale <= 0.001f;

    public static TimeManager Instance => GetInstance();

    /// <summary>The manager if there is one, without making one.</summary>
    public static TimeManager? UnSafeInstance => instance.Exists() ? instance : null;

    public bool WillBeDestroyed => willDestroy;

    public int lockTimeFreezeItemsCount => lockTimeFreezeItems.Count;

    public static TimeManager GetInstance()
    {
        if (instance.Exists())
            return instance!;
        lock (instanceLock)
        {
            instance = null;
            var found = World.FindAll<TimeManager>(includeInactive: true).Where(m => !m.willDestroy).ToList();
            if (found.Count > 0)
            {
                instance = found[0];
                foreach (var other in found.Skip(1))
                    SceneObject.Destroy(other.sceneObject);
            }
            if (instance is null)
            {
                var manager = new SceneObject("TimeManager").Add<TimeManager>();
                instance = manager;
                manager.Init();
            }
        }
        return instance;
    }

    public static void FreezeTime(SceneObject item) => GetInstance().AddLockTimeFreezeItem(item);

    public static void UnFreezeTime(SceneObject item) => UnSafeInstance?.RemoveLockTimeFreezeItem(item);

    protected override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            willDestroy = true;
            SceneObject.Destroy(sceneObject);
            return;
        }
        if (!instance.Exists())
        {
            instance = this;
            Init();
        }
        if (dontDestroyOnLoad)
            SceneObject.KeepAcrossScenes(instance!.sceneObject);
    }

    protected override void OnFrame()
    {
        if (willDestroy)
            return;
        if (lockTimeFreezeItems.Count == 0)
        {
            if (Time.Scale != preTimeScale)
            {
                Time.Scale = preTimeScale;
                Log.Info("Fix TimeSale :" + preTimeScale.ToString(CultureInfo.InvariantCulture));
            }
            return;
        }
        Time.Scale = 0;
        lockTimeFreezeItems.RemoveAll(item => !item.Exists());
    }

    public virtual void Init()
    {
        if (initialised)
            return;
        initialised = true;
        preTimeScale = Time.Scale;
        name = "TimeManager";
    }

    public void AddLockTimeFreezeItem(SceneObject item)
    {
        if (item is null || lockTimeFreezeItems.Contains(item))
            return;
        lockTimeFreezeItems.Add(item);
        Time.Scale = 0;
    }

    /// <summary>Lets go of one hold; the last one gone gives time back its preferred scale at once.</summary>
    public void RemoveLockTimeFreezeItem(SceneObject item)
    {
        if (lockTimeFreezeItems.Remove(item) && lockTimeFreezeItems.Count == 0)
            Time.Scale = preTimeScale;
    }
}
