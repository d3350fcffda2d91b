namespace Wayhold.Game.Screens;

/// <summary>The tour's page on building.</summary>
public sealed class BuildPage : ScreenAbstract;
