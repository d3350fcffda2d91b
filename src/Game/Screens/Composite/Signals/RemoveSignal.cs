namespace Wayhold.Game.Screens;

/// <summary>On a composite screen's own bus: it is about to be destroyed.</summary>
public sealed class RemoveSignal;
