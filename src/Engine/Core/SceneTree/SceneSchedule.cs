/*
 * Queues newly running components and doomed nodes, and drains the starts ahead of both update
 * passes, so that OnStart precedes a component's first update.
 */
namespace Wayhold.Engine;

/// <summary>What the scene tree has to do in each frame: starts, updates and deferred destruction.</summary>
internal sealed class SceneSchedule
{
    private static readonly HostLocal<SceneSchedule> Local = new(() => new SceneSchedule());

    private readonly Queue<NodeComponent> _starting = new();
    private readonly Queue<Node> _doomed = new();

    public static SceneSchedule Current => Local.Value;

    public CallList<NodeComponent> Updates { get; } = new(component => component.RunUpdate());

    public CallList<NodeComponent> LateUpdates { get; } = new(component => component.RunLateUpdate());

    /// <summary>
    /// Nested refreshes use this as a stack: each appends its components and removes them from its
    /// own start index.
    /// </summary>
    public List<NodeComponent> Scratch { get; } = [];

    /// <summary>
    /// A component switched off and on before its start is queued twice; StartOnce ignores the
    /// repeat.
    /// </summary>
    public void StartSoon(NodeComponent component) => _starting.Enqueue(component);

    public void DestroyLater(Node node) => _doomed.Enqueue(node);

    public void Update()
    {
        StartNewcomers();
        Updates.CallAll();
    }

    public void LateUpdate()
    {
        StartNewcomers();
        LateUpdates.CallAll();
    }

    public void DestroyPending()
    {
        // Also takes nodes that OnDestroy callbacks queue meanwhile.
        while (_doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    private void StartNewcomers()
    {
        while (_starting.TryDequeue(out var component))
            component.StartOnce();
    }
}
