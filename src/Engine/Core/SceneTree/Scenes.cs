namespace Wayhold.Engine;

/// <summary>The loaded scenes.</summary>
public static class Scenes
{
    private static readonly HostLocal<State> Local = new(() => new State());

    public static IReadOnlyList<Scene> Loaded => Local.Value.Loaded;

    /// <summary>The scene of the nodes that outlive every other.</summary>
    public static Scene Persistent => Local.Value.Persistent;

    /// <summary>Where new root nodes go: the chosen scene, else the oldest, else the persistent one.</summary>
    public static Scene Active
    {
        get => Local.Value.Chosen ?? (Loaded.Count > 0 ? Loaded[0] : Persistent);
        set => Local.Value.Chosen = value;
    }

    /// <summary>The roots of all scenes, the persistent ones first.</summary>
    public static IEnumerable<Node> Roots => Loaded.Prepend(Persistent).SelectMany(scene => scene.Roots);

    public static T? Find<T>()
        where T : class => Roots.Select(root => root.FindBelow<T>()).FirstOrDefault(match => match is not null);

    /// <summary>Builds the scene's nodes and, unless it is to be held, wakes them.</summary>
    public static Scene Load(SceneReference reference, SceneLoadMode mode = SceneLoadMode.Additive, bool start = true)
    {
        var scene = new Scene(reference.Name, isRunning: false);
        foreach (var root in reference.BuildRoots())
            scene.Add(root);

        if (mode == SceneLoadMode.Replace)
            UnloadLoaded();
        Local.Value.Loaded.Add(scene);
        if (start)
            scene.Start();
        return scene;
    }

    /// <summary>Loads after the current frame has been shown.</summary>
    public static async Task<Scene> LoadAsync(
        SceneReference reference, SceneLoadMode mode = SceneLoadMode.Additive, bool start = true)
    {
        await Wait.NextFrame();
        return Load(reference, mode, start);
    }

    public static void Unload(Scene scene)
    {
        var state = Local.Value;
        state.Loaded.Remove(scene);
        if (state.Chosen == scene)
            state.Chosen = null;
        scene.DestroyRoots();
    }

    public static async Task UnloadAsync(Scene scene)
    {
        await Wait.ForStage(FrameStage.Destruction);
        Unload(scene);
    }

    internal static void UnloadAll()
    {
        UnloadLoaded();
        Persistent.DestroyRoots();
    }

    private static void UnloadLoaded()
    {
        while (Loaded.Count > 0)
            Unload(Loaded[^1]);
    }

    private sealed class State
    {
        public List<Scene> Loaded { get; } = [];

        public Scene Persistent { get; } = new("Persistent", isRunning: true);

        public Scene? Chosen { get; set; }
    }
}
