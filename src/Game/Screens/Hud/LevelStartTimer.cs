using System.Globalization;

namespace Wayhold.Game.Screens;

/// <summary>The panel that counts down to the start of a level, standing in for the spells meanwhile.</summary>
public sealed class LevelStartTimer : NodeComponent
{
    private LevelStartSystem _system = null!;

    public required Node Context { get; init; }

    public required Label TimeText { get; init; }

    /// <summary>Shrinks along x with the time that is left.</summary>
    public required Node Bar { get; init; }

    public required Node SpellPanel { get; init; }

    /// <summary>The panel's own canvas, by which a lesson lifts it above the dark overlay.</summary>
    public Canvas Canvas => Node.Get<Canvas>();

    [Inject]
    public void Construct(WorldManager worldManager) => _system = worldManager.GetSystem<LevelStartSystem>()
        ?? throw new InvalidOperationException("The countdown panel needs a world with a countdown.");

    public void ShowContext() => Context.IsActive = true;

    public void HideContext() => Context.IsActive = false;

    public void OnTimerTick(float timeLeft, float time)
    {
        timeLeft = Math.Max(timeLeft, 0);
        TimeText.Text = string.Create(CultureInfo.InvariantCulture, $"{timeLeft:0.0}s");
        Bar.LocalScale = new Vector3(time > 0 ? timeLeft / time : 0, 1, 1);
    }

    protected override void OnEnable()
    {
        _system.TimerStartEvent += OnTimerStart;
        _system.TimerTickEvent += OnCountdownTick;
        _system.TimerEndEvent += OnTimerEnd;
    }

    protected override void OnDisable()
    {
        _system.TimerStartEvent -= OnTimerStart;
        _system.TimerTickEvent -= OnCountdownTick;
        _system.TimerEndEvent -= OnTimerEnd;

        // Switched off, the panel would miss the end, and keep the spells hidden for the whole level.
        OnTimerEnd();
    }

    private void OnTimerStart()
    {
        ShowContext();
        SpellPanel.IsActive = false;
    }

    private void OnCountdownTick(float timeLeft, float time)
    {
        // The countdown may have begun while the panel was off.
        OnTimerStart();
        OnTimerTick(timeLeft, time);
    }

    private void OnTimerEnd()
    {
        HideContext();
        SpellPanel.IsActive = true;
    }
}
