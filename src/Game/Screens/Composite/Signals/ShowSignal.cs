namespace Wayhold.Game.Screens;

/// <summary>On a composite screen's own bus: its node has been switched on.</summary>
public sealed class ShowSignal;
