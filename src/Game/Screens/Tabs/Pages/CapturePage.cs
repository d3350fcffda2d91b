namespace Wayhold.Game.Screens;

/// <summary>The tour's page on winning.</summary>
public sealed class CapturePage : ScreenAbstract;
