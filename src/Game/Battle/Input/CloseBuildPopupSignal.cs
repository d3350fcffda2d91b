namespace Wayhold.Game.Battle;

/// <summary>The build pop-up is to close.</summary>
public sealed class CloseBuildPopupSignal;
