namespace Wayhold.Framework.LiveOps;

/// <summary>Does the publisher SDK's job on the player's own machine, from and to files of the data folder.</summary>
public static class QuorKit
{
    private static readonly HostLocal<State> Local = new(() => new State());

    public static QuorKitStage Stage => Local.Value.Stage;
    public static bool IsInitialized => Stage == QuorKitStage.Ready;

    public static QuorKitConfiguration Configuration => Local.Value.Configuration;
    public static QuorKitTexts Texts => Local.Value.Texts;
    public static EventTracker Tracker => Local.Value.Tracker;

    /// <summary>Starts once, however often it is called, and reads the configuration on a worker.</summary>
    public static Task Init() => Local.Value.StartUp ??= Start(Local.Value);

    private static async Task Start(State state)
    {
        state.Stage = QuorKitStage.Configuration;
        try
        {
            await state.Configuration.Load();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        state.Stage = QuorKitStage.Ready;
    }

    private sealed class State : IDisposable
    {
        private readonly AnalyticsJournal _journal = new(Application.Files);

        public State()
        {
            Texts = new QuorKitTexts(Configuration);
            Tracker = new EventTracker(_journal.Append);
        }

        public Task? StartUp { get; set; }
        public QuorKitStage Stage { get; set; }
        public QuorKitConfiguration Configuration { get; } = new();
        public QuorKitTexts Texts { get; }
        public EventTracker Tracker { get; }

        public void Dispose() => _journal.Dispose();
    }
}
