namespace Wayhold.Game.Screens;

/// <summary>Describes the haste spell by its seconds and its percentage.</summary>
public sealed class DecreaseSpawnCooldownSpellView
    : SpellDescriptionView<DecreaseSpawnCooldownSpellConfig, DecreaseSpawnCooldownSpellComponent>
{
    public override void GetArg(List<object> args) => args.AddRange([Config.Duration, Config.Factor * 100]);
}
