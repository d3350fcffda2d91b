/*
 * Each health signal received while enabled goes through SetValue, which splits the frame's width
 * at one point, insets both bars to meet there and writes both amounts as text. The width is
 * measured once, on waking, so a later resize of the frame is not followed.
 */
using System.Globalization;

namespace Wayhold.Game.Screens;

/// <summary>Shows the balance of power: the two sides' bars share one frame in proportion to their health.</summary>
public sealed class HealthBar : NodeComponent
{
    private EventBus _eventBus = null!;
    private float _length;

    /// <summary>The frame, over which both bars are stretched.</summary>
    public required RectNode Mask { get; init; }

    public required RectNode BarPlayer { get; init; }

    public required RectNode BarEnemy { get; init; }

    public required Label Text { get; init; }

    public string Format { get; init; } = "{0}/{1}";

    [Inject]
    public void Construct(EventBus eventBus) => _eventBus = eventBus;

    public void SetValue(int first, int second)
    {
        var total = (float)first + second;
        // At 30 against 10 and a length of 200 the share is 0.75: the player's bar is inset 50
        // from the right, the enemy's 150 from the left. A zero total, as on enabling, gives the
        // player the whole frame instead of dividing by zero.
        var playerShare = total == 0 ? 1 : first / total;
        BarPlayer.Insets = BarPlayer.Insets with { Right = _length * (1 - playerShare) };
        BarEnemy.Insets = BarEnemy.Insets with { Left = _length * playerShare };
        Text.Text = string.Format(CultureInfo.CurrentCulture, Format, first, second);
    }

    protected override void OnWake() => _length = Mask.Width;

    protected override void OnEnable()
    {
        SetValue(0, 0);
        _eventBus.Subscribe<GlobalHealthDynamicSignal>(OnBalanceMeasured);
    }

    protected override void OnDisable() => _eventBus.Unsubscribe<GlobalHealthDynamicSignal>(OnBalanceMeasured);

    private void OnBalanceMeasured(GlobalHealthDynamicSignal signal) =>
        SetValue(signal.value.firstHealth, signal.value.secondHealth);
}
