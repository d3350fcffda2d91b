/*
 * Shows a spell reward's amount, if it has a label for it, and the sprite configured for its
 * SpellID. Construct must run before Setup, which reads the config.
 */
namespace Wayhold.Game.Screens;

/// <summary>The icon of some charges of a spell.</summary>
public sealed class SpellRewardView(NumberLabel? amountText, Image icon) : RewardView<SpellReward>
{
    private SpellUIViewConfig _spellUIViewConfig = null!;

    [Inject]
    public void Construct(SpellUIViewConfig spellUIViewConfig) => _spellUIViewConfig = spellUIViewConfig;

    public override void Setup(SpellReward reward)
    {
        base.Setup(reward);
        amountText?.Show(reward.Amount);
        icon.Sprite = _spellUIViewConfig.GetData(reward.SpellID).Icon;
    }
}
