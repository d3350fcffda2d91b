namespace Wayhold.Engine;

/// <summary>Runs the stages of a frame. An exception in one callback is logged and the frame goes on.</summary>
public static class MainLoop
{
    private static readonly FrameStage[] Stages = Enum.GetValues<FrameStage>();
    private static readonly HostLocal<State> Local = new(() => new State());

    internal static MainLoopContext Context => Local.Value.Context;

    /// <summary>Calls back at a stage of every frame until the result is disposed.</summary>
    public static IDisposable EveryFrame(FrameStage stage, Action callback)
    {
        var entry = new CallList<Action>.Entry(Local.Value.Callbacks[(int)stage], callback);
        entry.Join();
        return entry;
    }

    /// <summary>How many callbacks a stage has. Every running tween and every wait is one.</summary>
    public static int CountCallbacks(FrameStage stage) => Local.Value.Callbacks[(int)stage].Count;

    /// <summary>Hands work to the main thread from any other; it runs with the update continuations.</summary>
    public static void Post(Action action) => Context.Post(_ => action(), null);

    internal static void EnterContext() => SynchronizationContext.SetSynchronizationContext(Context);

    internal static void RunStages()
    {
        var state = Local.Value;
        foreach (var stage in Stages)
        {
            RunOwnWork(stage, state);
            state.Callbacks[(int)stage].CallAll();
        }
    }

    private static void RunOwnWork(FrameStage stage, State state)
    {
        switch (stage)
        {
            case FrameStage.Update:
                SceneSchedule.Current.Update();
                break;
            case FrameStage.UpdateContinuations:
                state.Context.RunPosted();
                break;
            case FrameStage.LateUpdate:
                SceneSchedule.Current.LateUpdate();
                break;
            case FrameStage.Destruction:
                SceneSchedule.Current.DestroyPending();
                break;
        }
    }

    private sealed class State
    {
        public CallList<Action>[] Callbacks { get; } =
            Array.ConvertAll(Stages, _ => new CallList<Action>(callback => callback()));

        public MainLoopContext Context { get; } = new();
    }
}
