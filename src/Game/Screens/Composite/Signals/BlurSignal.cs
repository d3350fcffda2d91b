namespace Wayhold.Game.Screens;

/// <summary>On a composite screen's own bus: it has stopped taking input.</summary>
public sealed class BlurSignal;
