/*
 * Rewrites the label when the gold service reports a change for Owner, and ignores other sides.
 */
namespace Wayhold.Game.Screens;

/// <summary>Shows one side's gold.</summary>
public sealed class GoldBar(Label text) : NodeComponent
{
    private GoldService _goldService = null!;

    public AffiliationConstantID Owner { get; init; } = AffiliationConstantID.PlayerBlue;

    [Inject]
    public void Construct(GoldService goldService) => _goldService = goldService;

    protected override void OnEnable()
    {
        _goldService.ChangeGoldEvent += OnChangeGold;
        // The event tells only of changes, so the current amount is read here, which also catches
        // up on changes missed while disabled.
        OnChangeGold(Owner, _goldService.GoldStorage[Owner]);
    }

    protected override void OnDisable() => _goldService.ChangeGoldEvent -= OnChangeGold;

    private void OnChangeGold(AffiliationConstantID side, int gold)
    {
        if (side == Owner)
            text.Text = $"{gold}";
    }
}
