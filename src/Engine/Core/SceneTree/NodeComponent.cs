namespace Wayhold.Engine;

/// <summary>
/// Behaviour on a node. It wakes once, when its node first comes alive; is enabled and disabled as often as it or
/// the node is switched; starts before its first update; and is destroyed with the node.
/// </summary>
public abstract class NodeComponent
{
    private Node? _node;
    private CancellationTokenSource? _lifetime;
    private CallList<NodeComponent>.Entry? _update;
    private CallList<NodeComponent>.Entry? _lateUpdate;
    private bool _isAwake;
    private bool _isWaking;
    private bool _hasStarted;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node.");

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (_node is not null)
                Refresh(wasMoved: false);
        }
    } = true;

    /// <summary>Enabled, on a live node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken Lifetime =>
        IsDestroyed ? new CancellationToken(canceled: true) : (_lifetime ??= new CancellationTokenSource()).Token;

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"This component is already on '{_node}'.");

    internal void Refresh(bool wasMoved)
    {
        // Whatever the waking changes is taken up below, once it has finished.
        if (_isWaking)
            return;

        if (!_isAwake && !IsDestroyed && Node.IsLive)
            Wake();
        else if (wasMoved && _isAwake && !IsDestroyed && !Node.IsDestroyed)
            Log.Guard(static self => self.OnParentChanged(), this);

        var shouldRun = IsEnabled && !IsDestroyed && Node.IsLive;
        if (shouldRun && !IsRunning)
            BeginRunning();
        else if (!shouldRun && IsRunning)
            EndRunning();
    }

    internal void StartOnce()
    {
        if (_hasStarted || !IsRunning)
            return;

        _hasStarted = true;
        JoinFrames();
        Log.Guard(static self => self.OnStart(), this);
    }

    internal void RunUpdate() => OnUpdate();

    internal void RunLateUpdate() => OnLateUpdate();

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh(wasMoved: false);
        if (_lifetime is not null)
            Log.Guard(_lifetime.Cancel);
        if (_isAwake)
            Log.Guard(OnDestroy);
    }

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>The node, or one above it, has a new parent.</summary>
    protected virtual void OnParentChanged() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    private void Wake()
    {
        _isAwake = true;
        _update = EntryIfOverridden(SceneSchedule.Current.Updates, OnUpdate);
        _lateUpdate = EntryIfOverridden(SceneSchedule.Current.LateUpdates, OnLateUpdate);
        _isWaking = true;
        Log.Guard(OnWake);
        _isWaking = false;
    }

    private void BeginRunning()
    {
        IsRunning = true;
        if (_hasStarted)
            JoinFrames();
        else
            SceneSchedule.Current.StartSoon(this);
        Log.Guard(static self => self.OnEnable(), this);
    }

    private void EndRunning()
    {
        IsRunning = false;
        _update?.Dispose();
        _lateUpdate?.Dispose();
        Log.Guard(static self => self.OnDisable(), this);
    }

    private void JoinFrames()
    {
        _update?.Join();
        _lateUpdate?.Join();
    }

    // Most components never update, and should cost a frame nothing.
    private CallList<NodeComponent>.Entry? EntryIfOverridden(CallList<NodeComponent> list, Action callback) =>
        callback.Method.DeclaringType == typeof(NodeComponent) ? null : new(list, this);
}
