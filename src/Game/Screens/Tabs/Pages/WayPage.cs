namespace Wayhold.Game.Screens;

/// <summary>The tour's page on laying ways.</summary>
public sealed class WayPage : ScreenAbstract;
