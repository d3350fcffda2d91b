namespace Wayhold.Game.Battle;

/// <summary>The player has tapped one of their build points.</summary>
public sealed class OpenBuildPopupSignal : OpenBuildingPopupSignal;
