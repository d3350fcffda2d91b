namespace Wayhold.Game.Screens;

/// <summary>On a composite screen's own bus: it has begun to take input.</summary>
public sealed class FocusSignal;
