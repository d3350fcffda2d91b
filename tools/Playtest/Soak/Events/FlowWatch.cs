/*
 * Checks a running game against its own record of what should be true. Signals and events update
 * that record while a frame runs: whether a level is on, which number it should have, which
 * charges are paid for. Check then compares it with the navigation, the progress and the entities,
 * so it belongs after each frame. Faults from handlers and from Check share one list that is never
 * emptied, so a fault raised in mid-frame is still there when Check returns.
 */
using Wayhold.Engine.Entities;
using Wayhold.Framework.Common;
using Wayhold.Framework.Navigation;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Playtest;

/// <summary>Follows a running game, and knows what must hold at the end of each of its frames.</summary>
internal sealed class FlowWatch
{
    /// <summary>A level is given up long before this, and any other screen is left within seconds.</summary>
    private const double StuckAfterSeconds = 400;

    private const double SecondsToNoticeAWinner = 5;
    private const double SecondsForScreensToSettle = 3;

    private readonly RunningGame _game;
    private readonly INavigation _navigation;
    private readonly EntityManager _entities;
    private readonly List<string> _faults = [];
    /// <summary>
    /// When each side was last seen with a living building; a side not yet seen in this level has
    /// no entry.
    /// </summary>
    private readonly Dictionary<AffiliationConstantID, double> _lastOwnedABuildingAt = [];

    // The buildings of the level that ended last. Home lays out the next level's own, so only these must be gone.
    private readonly List<Entity> _endedBuildings = [];
    private double _changedAt = Time.Elapsed;
    private double _calmAt = Time.Elapsed + SecondsForScreensToSettle;
    /// <summary>
    /// Charges taken from the store in this level and not yet matched by a cast.
    /// </summary>
    private int _chargesUncast;
    private int _level;

    /// <param name="expectedError">Part of the message of an error that the game is right to log.</param>
    public FlowWatch(RunningGame game, string? expectedError)
    {
        (_game, _navigation, _entities) = (game, game.Get<INavigation>(), game.Get<WorldManager>().Entities);
        // A watch may start inside a level, whose prepare signal it then never sees, so the state
        // is read from the screen.
        IsLevelRunning = game.Screen is GameScreen;
        _level = Progress.Of(game).Level;
        // Each change puts the settled checks off again: after one at 10 seconds they resume once
        // 13 have passed.
        _navigation.ScreenStateChanged += _ => _calmAt = Time.Elapsed + SecondsForScreensToSettle;

        var bus = game.Get<EventBus>();
        bus.Subscribe<LevelPrepareSignal>(OnLevelPrepare);
        bus.Subscribe<LevelCompleteSignal>(OnLevelComplete, order: 0);
        bus.Subscribe<ActiveSpellSignal>(OnCast);
        game.Get<SpellStorageData>().ReduceEvent += (_, charges) => _chargesUncast += charges;
        Log.Written += entry => Require(
            entry.Level < LogLevel.Error || (expectedError is not null && entry.Message.Contains(expectedError)),
            $"{entry}");
    }

    public bool IsLevelRunning { get; private set; }

    /// <summary>Since the running level began, or since the last one ended.</summary>
    public double Seconds => Time.Elapsed - _changedAt;

    /// <summary>The faults so far, those of the frame just run included.</summary>
    public IReadOnlyList<string> Check()
    {
        Require(Seconds < StuckAfterSeconds, "the screen cannot be left");
        Require(Progress.Of(_game) is { Coins: >= 0, Rating: >= 0 }, "the coins or the rating are negative");
        Require(_game.Get<SpellStorageData>().Spells.Values.All(charges => charges >= 0), "charges are negative");
        // Reads as (last is GameScreen) == IsLevelRunning, so it fails either way round. In a
        // level a second screen may share the history, but the GameScreen must stay last.
        Require(_navigation.History.Last() is GameScreen == IsLevelRunning, "the screen does not go with the level");
        Require(_navigation.History.Count() <= (IsLevelRunning ? 2 : 1), "a screen was left in the history");
        if (Time.Elapsed > _calmAt)
            CheckSettledScreens();
        if (IsLevelRunning)
            CheckBattle();
        else
            Require(!_endedBuildings.Exists(_entities.Exists), "a building has outlived its level");
        return _faults;
    }

    private void CheckSettledScreens()
    {
        Require(_game.Screen?.State == ScreenState.Focus, "no screen has the focus");
        foreach (var screen in _navigation.ScreensInstances.Values)
            Require(screen.Transform.IsLive == _navigation.History.Contains(screen), "a screen is out of place");
    }

    private void CheckBattle()
    {
        _faults.AddRange(BattleInvariants.Check(_entities));

        foreach (var building in BattleInvariants.Living<WayNodeComponent>(_entities))
            _lastOwnedABuildingAt[_entities.SideOf(building)] = Time.Elapsed;
        // Owners were stamped just above, so a side that still holds a building is at zero, as is
        // one never seen. A side last seen at 40 seconds becomes a fault at 45.
        foreach (var side in Sides.Players)
        {
            var secondsWithout = Time.Elapsed - _lastOwnedABuildingAt.GetValueOrDefault(side, Time.Elapsed);
            Require(secondsWithout < SecondsToNoticeAWinner, "the battle goes on with one side wiped out");
        }
    }

    private void OnLevelPrepare()
    {
        Require(!IsLevelRunning, "a level began inside another");
        Require(Progress.Of(_game).Level == _level, "the level's number does not go with the wins");
        (IsLevelRunning, _changedAt, _chargesUncast) = (true, Time.Elapsed, 0);
        // Times kept from the level before would count the break between levels as time without a
        // building.
        _lastOwnedABuildingAt.Clear();
    }

    private void OnLevelComplete(LevelCompleteSignal signal)
    {
        Require(IsLevelRunning, "a level had two results");
        (IsLevelRunning, _changedAt) = (false, Time.Elapsed);
        _entities.Query<WayNodeComponent>().CopyTo(_endedBuildings);
        // Only a win moves the expected number: from 7, a win gives 8 and a loss leaves 7. At
        // int.MaxValue it stays put instead of overflowing.
        if (signal.winer == PlayerBlue && _level < int.MaxValue)
            _level++;
    }

    /// <summary>
    /// The count drops for the player's casts alone, as the first test cuts the second short. With
    /// one charge paid, the first cast leaves 0 and holds; a second leaves -1 and is a fault.
    /// </summary>
    private void OnCast(ActiveSpellSignal cast) =>
        Require(cast.Owner != PlayerBlue || --_chargesUncast >= 0, $"{cast.Id} was cast but not paid in this level");

    private void Require(bool holds, string fault)
    {
        if (holds)
            return;
        // Log.Written calls its handler on the thread that raises it, so adds from two threads
        // could meet here.
        lock (_faults)
            _faults.Add(fault);
    }
}
