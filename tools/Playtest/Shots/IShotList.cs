namespace Wayhold.Playtest;

/// <summary>A scenario whose moments are worth a picture. Every class that implements this is played.</summary>
internal interface IShotList
{
    string Name { get; }

    /// <summary>The data folder to start with.</summary>
    IFileStore Files => new MemoryFileStore();

    /// <summary>The game's luck.</summary>
    int Seed => new HostSetup().Seed;

    /// <param name="game">Just started: its first frame is still to come.</param>
    /// <param name="shoot">Saves what the window shows now, under a name.</param>
    void Play(RunningGame game, Action<string> shoot);
}
