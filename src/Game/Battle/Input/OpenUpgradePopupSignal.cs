namespace Wayhold.Game.Battle;

/// <summary>The player has tapped one of their buildings.</summary>
public sealed class OpenUpgradePopupSignal : OpenBuildingPopupSignal;
