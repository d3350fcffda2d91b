namespace Wayhold.Game.Battle;

/// <summary>Shows that a building sends its units faster than usual.</summary>
public sealed class CooldownSpawnStatModificationView(AnchoredEffect effect)
    : StatModificationView<CooldownSpawnStatModificationComponent>(effect);
