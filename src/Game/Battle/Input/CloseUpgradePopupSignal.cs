namespace Wayhold.Game.Battle;

/// <summary>The upgrade pop-up is to close.</summary>
public sealed class CloseUpgradePopupSignal;
