/*
 * Listens on the event bus while enabled, fills the banner from the view configuration when the
 * chosen side casts, and leaves a timer to hide it.
 */
namespace Wayhold.Game.Screens;

/// <summary>A banner that names, for a few seconds, each spell that one side casts.</summary>
public sealed class SpellUsedView : NodeComponent
{
    private EventBus _eventBus = null!;
    private SpellUIViewConfig _viewConfig = null!;

    public required AffiliationConstantID Owner { get; init; }

    public required Node Context { get; init; }

    public required Image Icon { get; init; }

    public required Label DisplayName { get; init; }

    /// <summary>In seconds.</summary>
    public float DisplayTime { get; init; } = 4;

    [Inject]
    public void Construct(EventBus eventBus, SpellUIViewConfig viewConfig) =>
        (_eventBus, _viewConfig) = (eventBus, viewConfig);

    protected override void OnEnable() => _eventBus.Subscribe<ActiveSpellSignal>(OnSpellCast);

    protected override void OnDisable()
    {
        _eventBus.Unsubscribe<ActiveSpellSignal>(OnSpellCast);
        // Takes the banner down at once, rather than leaving that to a timer that may still be
        // running.
        Hide();
    }

    private void OnSpellCast(ActiveSpellSignal signal)
    {
        // The signal also arrives for casts by other owners, and those must leave this banner
        // untouched.
        if (signal.Owner != Owner)
            return;

        var data = _viewConfig.GetData(signal.Id);
        Icon.Sprite = data.Icon;
        DisplayName.Text = data.DisplayName;
        Context.IsActive = true;
        Tween.After(DisplayTime, Hide).OwnedBy(Node);
    }

    private void Hide() => Context.IsActive = false;
}
