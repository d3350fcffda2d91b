/*
 * Appends "name event" to a list owned by the test, so recorders that share one list show the
 * order of callbacks between them.
 */
namespace Wayhold.Engine.Tests;

/// <summary>Writes down every callback that it gets.</summary>
internal sealed class Recorder(string name, List<string> seen) : NodeComponent
{
    public Action<Node>? Waking { get; init; }

    public Action<Node>? Disabling { get; init; }

    protected override void OnWake()
    {
        // The hook runs before the entry is written, so callbacks that it sets off at once are
        // listed ahead of "awake".
        Waking?.Invoke(Node);
        seen.Add($"{name} awake");
    }

    protected override void OnEnable() => seen.Add($"{name} enable");

    protected override void OnStart() => seen.Add($"{name} start");

    protected override void OnUpdate() => seen.Add($"{name} update");

    protected override void OnLateUpdate() => seen.Add($"{name} late");

    protected override void OnDisable()
    {
        Disabling?.Invoke(Node);
        seen.Add($"{name} disable");
    }

    protected override void OnDestroy() => seen.Add($"{name} destroy");
}
