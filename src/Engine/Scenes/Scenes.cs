namespace Kerbside.Engine;

public enum LoadMode
{
    /// <summary>Unloads every scene but the objects kept across scenes.</summary>
    Single,

    /// <summary>Adds the scene to those loaded.</summary>
    Additive,
}

/// <summary>The build list, the loaded scenes and scene changes, which take effect between frames.</summary>
public static class Scenes
{
    static List<SceneDefinition> buildList => Registry.buildList;
    static Dictionary<string, SceneDefinition> byName => Registry.byName;

    // The build list and other known scenes are content, registered once per process.
    static class Registry
    {
        public static readonly List<SceneDefinition> buildList = [];
        public static readonly Dictionary<string, SceneDefinition> byName = [];
    }

    static List<Scene> loaded = [];
    static List<SceneLoad> requests = [];
    static List<SceneLoad> preparing = [];
    static Scene? active;
    static Scene? kept;
    static Scene? building;

    /// <summary>Raised after a scene has been built and its objects woken.</summary>
    public static event Action<Scene, LoadMode>? SceneLoaded;

    public static IReadOnlyList<SceneDefinition> BuildList => buildList;

    public static int BuildCount => buildList.Count;

    /// <summary>Adds a scene to the build list, whose order gives the build indices.</summary>
    public static void AddToBuild(SceneDefinition definition)
    {
        buildList.Add(definition);
        byName[definition.Name] = definition;
    }

    /// <summary>Forgets every registered scene, for a host that switches to other content.</summary>
    internal static void ForgetRegistrations()
    {
        buildList.Clear();
        byName.Clear();
    }

    /// <summary>Makes a scene known by name only, outside the build list.</summary>
    public static void AddByName(SceneDefinition definition) => byName[definition.Name] = definition;

    public static bool Exists(string name) => byName.ContainsKey(name);

    public static IEnumerable<string> KnownNames => byName.Keys;

    public static int BuildIndexOf(string name) => buildList.FindIndex(d => d.Name == name);

    /// <summary>The active scene: new objects go there, and lighting comes from it.</summary>
    public static Scene Active => active ??= StartEmpty();

    /// <summary>The home of objects that outlive scene changes.</summary>
    internal static Scene Kept => kept ??= new Scene("KeptAcrossScenes", -1) { IsLive = true, IsLoaded = true };

    /// <summary>Every scene whose objects may run: the kept objects, then the loaded scenes.</summary>
    internal static IEnumerable<Scene> Live
    {
        get
        {
            if (kept is not null)
                yield return kept;
            foreach (var scene in loaded)
                yield return scene;
        }
    }

    public static IReadOnlyList<Scene> Loaded => loaded;

    internal static Scene? PlaceForNewObjects => Templates.IsBuilding ? null : building ?? Active;

    public static void Load(string name, LoadMode mode = LoadMode.Single) =>
        Request(Find(name), mode, background: false);

    public static void Load(int buildIndex, LoadMode mode = LoadMode.Single) =>
        Request(FindIndex(buildIndex), mode, background: false);

    /// <summary>Prepares a scene over several frames; hold <see cref="SceneLoad.allowSceneActivation"/> to delay it.</summary>
    public static SceneLoad LoadInBackground(string name, LoadMode mode = LoadMode.Single) =>
        Request(Find(name), mode, background: true);

    public static SceneLoad LoadInBackground(int buildIndex, LoadMode mode = LoadMode.Single) =>
        Request(FindIndex(buildIndex), mode, background: true);

    public static void SetActive(Scene scene)
    {
        if (!loaded.Contains(scene) || active == scene)
            return;
        active = scene;
    }

    static SceneDefinition Find(string name) =>
        byName.TryGetValue(name, out var definition)
            ? definition
            : throw new ArgumentException($"There is no scene named \"{name}\"", nameof(name));

    static SceneDefinition FindIndex(int index) =>
        index >= 0 && index < buildList.Count
            ? buildList[index]
            : throw new ArgumentOutOfRangeException(nameof(index), $"There is no scene at build index {index}");

    static SceneLoad Request(SceneDefinition definition, LoadMode mode, bool background)
    {
        var load = new SceneLoad(definition, mode == LoadMode.Additive);
        if (background)
        {
            load.Preparation = Stages(definition).GetEnumerator();
            preparing.Add(load);
        }
        else
            requests.Add(load);
        return load;
    }

    static IEnumerable<float> Stages(SceneDefinition definition)
    {
        // A frame or two even when there is nothing to warm, so that progress can be seen.
        yield return 0.3f;
        if (definition.Prepare is not null)
            foreach (var step in definition.Prepare())
                yield return 0.3f + 0.6f * Math.Clamp(step, 0, 1);
        yield return 0.9f;
    }

    /// <summary>Advances background preparation by one step; called once a frame.</summary>
    internal static void Prepare()
    {
        for (var i = 0; i < preparing.Count; i++)
        {
            var load = preparing[i];
            if (load.Preparation is { } steps && steps.MoveNext())
            {
                load.progress = MathF.Min(0.9f, steps.Current);
                continue;
            }
            load.Preparation = null;
            load.progress = 0.9f;
            if (load.allowSceneActivation)
            {
                preparing.RemoveAt(i--);
                requests.Add(load);
            }
        }
    }

    /// <summary>Carries out the scene changes asked for during the last frame.</summary>
    internal static void ApplyRequests()
    {
        while (requests.Count > 0)
        {
            var load = requests[0];
            requests.RemoveAt(0);
            Apply(load);
        }
    }

    static void Apply(SceneLoad load)
    {
        var definition = load.Definition;
        if (LoadProfile.On)
            LoadProfile.Mark();
        if (!load.Additive)
        {
            foreach (var scene in loaded.ToArray())
                Tear(scene);
            // A single load drops what a background load left prepared for the scenes it replaces.
        }
        if (LoadProfile.On)
            LoadProfile.Lap("scene: tear down");
        var index = buildList.IndexOf(definition);
        // Nothing wakes while the scene is built, so that every object and reference is in place first.
        var fresh = new Scene(definition.Name, index);
        building = fresh;
        try
        {
            definition.Build(fresh);
        }
        catch (Exception error)
        {
            Log.Exception(error, $"building scene {definition.Name}");
            Lifecycle.Report(null, error);
        }
        finally
        {
            building = null;
        }
        if (LoadProfile.On)
            LoadProfile.Lap("scene: build rest");
        loaded.Add(fresh);
        fresh.IsLoaded = true;
        fresh.IsLive = true;
        if (!load.Additive || active is null || active.name.Length == 0)
            SetActive(fresh);
        foreach (var root in fresh.roots.ToArray())
            if (root.Active)
                Lifecycle.Wake(root);
        if (LoadProfile.On)
            LoadProfile.Lap("scene: wake");
        load.Complete();
        SceneLoaded?.Invoke(fresh, load.Additive ? LoadMode.Additive : LoadMode.Single);
        if (LoadProfile.On)
            LoadProfile.Lap("scene: loaded hooks");
    }

    static void Tear(Scene scene)
    {
        foreach (var root in scene.roots.ToArray())
            Lifecycle.DestroyObject(root);
        scene.IsLive = false;
        scene.IsLoaded = false;
        loaded.Remove(scene);
    }

    static Scene StartEmpty()
    {
        var empty = new Scene("", -1) { IsLive = true, IsLoaded = true };
        loaded.Add(empty);
        return empty;
    }
}
