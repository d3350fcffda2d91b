namespace Wayhold.Game.Screens;

/// <summary>On a composite screen's own bus: the navigation has created and wired it.</summary>
public sealed class CreateSignal;
