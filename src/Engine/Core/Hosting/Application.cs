namespace Wayhold.Engine;

/// <summary>The running program as the game sees it: its device, its data folder, its focus and its end.</summary>
public static class Application
{
    private static readonly HostLocal<State> Local = new(() => new State());

    public static event Action<bool>? FocusChanged
    {
        add => Local.Value.FocusChanged += value;
        remove => Local.Value.FocusChanged -= value;
    }

    /// <summary>The game is ending: the last chance to change what will be saved.</summary>
    public static event Action? Quitting
    {
        add => Local.Value.Quitting += value;
        remove => Local.Value.Quitting -= value;
    }

    /// <summary>Follows <see cref="Quitting"/>: whatever is pending must go into the preferences now.</summary>
    public static event Action? LastSave
    {
        add => Local.Value.LastSave += value;
        remove => Local.Value.LastSave -= value;
    }

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static DeviceFacts Device => Host.Current.Setup.Device;

    public static IFileStore Files => Host.Current.Setup.Files;

    public static bool HasFocus => Local.Value.HasFocus;

    public static int TargetFrameRate
    {
        get => Local.Value.TargetFrameRate;
        set => Local.Value.TargetFrameRate = value;
    }

    /// <summary>Null until something has asked the program to end.</summary>
    public static int? ExitCode => Local.Value.ExitCode;

    /// <summary>Asks the host to end after this frame.</summary>
    public static void Quit() => Local.Value.ExitCode = Local.Value.HasFailed ? 1 : 0;

    /// <summary>Makes the program end with a failing exit code, however and whenever it is quit.</summary>
    public static void MarkFailed() => Local.Value.HasFailed = true;

    /// <summary>Called by the host when its window gains or loses the focus.</summary>
    public static void SetFocus(bool hasFocus)
    {
        var state = Local.Value;
        if (state.HasFocus == hasFocus)
            return;

        state.HasFocus = hasFocus;
        foreach (var handler in Delegate.EnumerateInvocationList(state.FocusChanged))
            Log.Guard(handler, hasFocus);
    }

    internal static void RaiseQuit()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(Local.Value.Quitting))
            Log.Guard(handler);
        foreach (var handler in Delegate.EnumerateInvocationList(Local.Value.LastSave))
            Log.Guard(handler);
    }

    private sealed class State
    {
        public Action<bool>? FocusChanged;
        public Action? Quitting;
        public Action? LastSave;
        public bool HasFocus = true;
        public int TargetFrameRate = 60;
        public bool HasFailed;
        public int? ExitCode;
    }
}
