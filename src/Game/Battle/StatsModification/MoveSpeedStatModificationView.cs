namespace Wayhold.Game.Battle;

/// <summary>Shows that a unit walks faster than usual.</summary>
public sealed class MoveSpeedStatModificationView(AnchoredEffect effect)
    : StatModificationView<MoveSpeedStatModificationComponent>(effect);
