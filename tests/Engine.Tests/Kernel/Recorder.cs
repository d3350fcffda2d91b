namespace Wayhold.Engine.Tests;

/// <summary>Writes down every callback that it gets.</summary>
internal sealed class Recorder(string name, List<string> seen) : NodeComponent
{
    protected override void OnAwake() => seen.Add($"{name} awake");

    protected override void OnEnable() => seen.Add($"{name} enable");

    protected override void OnStart() => seen.Add($"{name} start");

    protected override void OnUpdate() => seen.Add($"{name} update");

    protected override void OnLateUpdate() => seen.Add($"{name} late");

    protected override void OnDisable() => seen.Add($"{name} disable");

    protected override void OnDestroy() => seen.Add($"{name} destroy");
}
