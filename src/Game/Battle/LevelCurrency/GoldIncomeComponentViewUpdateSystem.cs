namespace Wayhold.Game.Battle;

/// <summary>Pushes each <see cref="GoldIncomeComponent"/> to its views.</summary>
public sealed class GoldIncomeComponentViewUpdateSystem : EntityViewUpdateSystem<GoldIncomeComponent>;
