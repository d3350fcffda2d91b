namespace Wayhold.Game.Screens;

/// <summary>On a composite screen's own bus: its node has been switched off.</summary>
public sealed class HideSignal;
