using System.Diagnostics;
using Wayhold.Engine.Entities;
using Wayhold.Framework.Common;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;

namespace Wayhold.Playtest;

/// <summary>The whole game, started afresh at a match's level and rating, with a bot at the pointer.</summary>
public sealed class BotBattle : IDisposable
{
    public const float LongestSeconds = 600;

    // Thirty frames a second, the game's slowest setting, halves the wait for a campaign.
    public const int FramesPerSecond = 30;

    private const float FrameSeconds = 1f / FramesPerSecond;
    private const float SecondsBetweenLooks = 0.5f;
    private const float SecondsForHomeToFade = 0.5f;

    private readonly Match _match;
    private readonly RunningGame _game;
    private readonly Scoreboard _scoreboard = new();
    private SensibleBot? _bot;
    private AffiliationConstantID _winner;
    private int _frames;

    public BotBattle(Match match)
        : this(match, new RunningGame(SetupOf(match)))
    {
    }

    /// <param name="game">Just made with <see cref="SetupOf"/>; the battle disposes of it.</param>
    public BotBattle(Match match, RunningGame game) => (_match, _game) = (match, game);

    /// <summary>Raised after each frame of the battle, with the real time that it took.</summary>
    public event Action<TimeSpan>? FramePlayed;

    public float Seconds => _frames * FrameSeconds;

    private EntityManager Entities => _game.Get<WorldManager>().Entities;

    /// <summary>The data folder and the luck that a match starts with.</summary>
    public static HostSetup SetupOf(Match match) =>
        new() { Seed = match.Seed, Files = RunningGame.SavedAt(match.Level - 1, match.Rating) };

    public static MatchResult Play(Match match)
    {
        using var battle = new BotBattle(match);
        battle.Start();
        battle.PlayUntil(LongestSeconds);
        return battle.Result();
    }

    /// <summary>Waits for the home screen, and presses Play.</summary>
    public void Start()
    {
        _game.Host.StepUntil(() => _game.IsLoaded);
        _game.Get<EventBus>().Subscribe<LevelCompleteSignal>(signal => _winner = signal.winer);
        var hand = new Hand(_game, _game.Play(), Wait, _match.SecondsPerGesture);
        _game.Host.StepSeconds(SecondsForHomeToFade);
        if (_match.Bot != Match.Idle)
            _bot = new SensibleBot(_game, hand, onlyKind: _match.Bot == Match.Sensible ? null : _match.Bot);
    }

    /// <summary>Plays until the battle is decided, or has lasted so long.</summary>
    public void PlayUntil(float seconds)
    {
        while (_winner == AffiliationConstantID.None && Seconds < seconds)
        {
            var before = _frames;
            _scoreboard.Update(Entities);
            _bot?.Act();
            if (_frames == before)
                Wait(SecondsBetweenLooks);
        }
    }

    public MatchResult Result() => new(
        _match,
        _winner,
        Seconds,
        _scoreboard.Captures,
        _scoreboard.WasBehind(_winner),
        [.. _game.Host.Errors.Select(error => error.Message)]);

    public void Dispose() => _game.Dispose();

    private bool Wait(float seconds)
    {
        var end = _frames + (int)MathF.Round(seconds / FrameSeconds);
        for (; _frames < end && _winner == AffiliationConstantID.None; _frames++)
        {
            var start = Stopwatch.GetTimestamp();
            _game.Host.RunFrame(FrameSeconds);
            FramePlayed?.Invoke(Stopwatch.GetElapsedTime(start));
        }

        return _winner == AffiliationConstantID.None;
    }
}
