namespace Wayhold.Game.Screens;

/// <summary>The handbook's tab on troops.</summary>
public sealed class TroopsTab : ScreenAbstract;
