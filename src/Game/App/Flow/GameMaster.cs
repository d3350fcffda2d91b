using Wayhold.Framework.Offers;
using Wayhold.Game.Entities;
using Wayhold.Game.Tutorial;

namespace Wayhold.Game.App;

/// <summary>Starts the game, and then runs it: home, level, result, and home again.</summary>
public sealed class GameMaster : NodeComponent
{
    private const int FramesBetweenForcedLevels = 5;

    private ServiceStarter _services = null!;
    private DressRehearsal _rehearsal = null!;
    private INavigation _navigation = null!;
    private LevelsService _levels = null!;
    private LevelBuilder _levelBuilder = null!;
    private WorldManager _world = null!;
    private EventBus _eventBus = null!;
    private TutorialManager _tutorial = null!;
    private OwedRewards _owedRewards = null!;
    private int _stopCount;
    private bool _isLevelRunning;

    // The level laid out behind the home screen, ready for Play: its parameters and scene as they were built, and the
    // number it was laid out for.
    private (LevelParams Level, string Scene)? _laidOut;
    private int? _laidOutNumber;

    [Inject]
    public void Construct(
        ServiceStarter services,
        DressRehearsal rehearsal,
        INavigation navigation,
        LevelsService levels,
        LevelBuilder levelBuilder,
        WorldManager world,
        EventBus eventBus,
        TutorialManager tutorial,
        OwedRewards owedRewards)
    {
        _owedRewards = owedRewards;
        (_services, _rehearsal, _navigation, _levels) = (services, rehearsal, navigation, levels);
        (_levelBuilder, _world, _eventBus, _tutorial) = (levelBuilder, world, eventBus, tutorial);

        eventBus.Subscribe<LevelCompleteSignal>(LevelComplete);
        eventBus.Subscribe<LevelStartRequestSignal>(StartLevel);
        eventBus.Subscribe<LevelLoseSignal>(() => SwitchToHome(rewards: null));
        eventBus.Subscribe<LevelWinSignal>(NextLevel);
        eventBus.Subscribe<LevelDebugSignal>(LevelDebug);
    }

    /// <summary>Ends whatever is running, without a result, and starts the stored level.</summary>
    public Task ForceSwitchLevel()
    {
        LevelStop();
        return StartLevelAfterPause();
    }

    protected override void OnStart() => StartUp.Guard(Initialize).Forget();

    protected override void OnUpdate()
    {
        var isHomeCovering = _navigation.CurrentScreen is HomeScreen && Camera.Main is { IsCovered: true };
        if (isHomeCovering && !_isLevelRunning && _laidOutNumber != _levels.LevelNumber)
            LayOutNextLevel();
    }

    private async Task Initialize()
    {
        Application.TargetFrameRate = 60;
        Input.TakesManyFingers = false;
        await _services.StartAll(Lifetime);
        SaveNotices.TellAtStart();
        _tutorial.PlaceLostLevel();
        _owedRewards.SettleStored();
        await _world.Create();
        await _navigation.WarmupScreen<GameScreen>();
        await _rehearsal.Play(Lifetime);
        _laidOut = _rehearsal.LaidOut is { } laid ? (laid, laid.JsonSceneString) : null;
        _laidOutNumber = _levels.LevelNumber;
        _tutorial.Initialize();
        _eventBus.Publish<GameMasterInitializedSignal>();

        // A folder that takes no save sends even a new player by way of the home screen, which says so.
        Preferences.SaveIfNoneFound();
        SwitchToHome(rewards: null);
    }

    private void StartLevel()
    {
        if (_isLevelRunning)
            return;

        if (!TryBuildLevel())
        {
            Show<HomeScreen>().Notice.Show(Texts.Get("home.level_broken"));
            return;
        }

        _isLevelRunning = true;
        if (Camera.Main is { } camera)
            camera.IsCovered = false;

        _world.Run();
        _eventBus.Publish<LevelPrepareSignal>();
        Show<GameScreen>();
        _tutorial.TryExecuteTutorial();
    }

    /// <summary>For a level that follows another directly. The systems need a frame to notice the stop.</summary>
    private async Task StartLevelAfterPause()
    {
        // The game screen closes too: its widgets take up a level when they are shown.
        _navigation.PopAll();

        var stopCount = _stopCount;
        await Wait.Frames(FramesBetweenForcedLevels, Lifetime);

        // Whatever stopped the level again meanwhile decides what comes next.
        if (stopCount == _stopCount)
            StartLevel();
    }

    private bool TryBuildLevel()
    {
        try
        {
            _levels.LoadLevel();
            if (!TakeLaidOut(_levels.CurrentLevelParam!))
                _levelBuilder.Build(_levels.CurrentLevelParam!);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Level {_levels.LevelNumber} ({_levels.LevelName}) cannot be built: {error.Message}");
            _levelBuilder.Destruct();
            return false;
        }
    }

    /// <summary>
    /// Builds the stored level while the home screen hides the field, so that its picture is made before Play. The
    /// world does not run it, and what is wrong with it is told when the player asks for it.
    /// </summary>
    private void LayOutNextLevel()
    {
        ClearLaidOut();
        _laidOutNumber = _levels.LevelNumber;
        try
        {
            var level = _levels.Config.GetLevelParams(_levels.LevelNumber);
            _levelBuilder.Build(level);
            _laidOut = (level, level.JsonSceneString);
        }
        catch (Exception)
        {
            _levelBuilder.Destruct();
        }
    }

    /// <summary>Whether the level laid out is this one, as it stands now; if not, what is laid out goes.</summary>
    private bool TakeLaidOut(LevelParams level)
    {
        var isLaidOut = _laidOut is var (laid, scene) && laid == level && scene == level.JsonSceneString;
        if (!isLaidOut)
            ClearLaidOut();

        (_laidOut, _laidOutNumber) = (null, null);
        return isLaidOut;
    }

    private void ClearLaidOut()
    {
        if (_laidOut is not null)
            _levelBuilder.Destruct();
        (_laidOut, _laidOutNumber) = (null, null);
    }

    private void LevelStop()
    {
        _stopCount++;
        _isLevelRunning = false;
        _world.Stop();
        _tutorial.Stop();
        _eventBus.Publish<LevelEndSignal>();
        _levelBuilder.Destruct();
        (_laidOut, _laidOutNumber) = (null, null);
    }

    private void LevelComplete(LevelCompleteSignal signal)
    {
        if (!_isLevelRunning)
            return;

        LevelStop();
        if (_navigation.CurrentScreen is not GameScreen)
            _navigation.Pop();

        var hasWon = signal.winer == AffiliationConstantID.PlayerBlue;
        if (signal.isForceSwitch && hasWon)
            _eventBus.Publish(new LevelWinSignal());
        else if (signal.isForceSwitch)
            _eventBus.Publish<LevelLoseSignal>();
        else if (hasWon)
            Show<WinScreen>();
        else
            Show<LoseScreen>();
    }

    private void NextLevel(LevelWinSignal signal)
    {
        _owedRewards.StepLevel();
        SwitchToHome(signal.rewards);
    }

    private void SwitchToHome(IEnumerable<IReward>? rewards)
    {
        // A lesson goes on to the next without the home screen, unless that has to say that nothing is saved, where
        // the progress is, or that a second copy is not kept out. What damage cost a player still in the lessons
        // waits, noted in the save, for the first home screen.
        var mustTell = SaveTrouble.Causes.Any(cause => cause != SaveTroubleCause.DamageIsFound);
        var skipsHome = _tutorial.IsTutorialLevel(out var lesson) && lesson.IsSkipHome && !mustTell;
        if (!skipsHome)
            Show<HomeScreen>().AddRewardsToShow(rewards);
        else if (_navigation.CurrentScreen is GameScreen)
            StartLevelAfterPause().Forget();
        else
            StartLevel();
    }

    private void LevelDebug(LevelDebugSignal signal)
    {
        _levels.OffsetLevelNumber(signal.offset);
        ForceSwitchLevel().Forget();
    }

    private T Show<T>()
        where T : IScreen => _navigation.CurrentScreen is T shown ? shown : _navigation.Replace<T>();
}
