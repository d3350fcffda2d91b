namespace Wayhold.Game.Screens;

/// <summary>Describes the heal spell by its percentage.</summary>
public sealed class HealSpellView : SpellDescriptionView<HealSpellConfig, HealSpellComponent>
{
    public override void GetArg(List<object> args) => args.Add(Config.HealthPercent * 100);
}
