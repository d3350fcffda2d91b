namespace Wayhold.Game.Screens;

/// <summary>The handbook's tab on buildings.</summary>
public sealed class BuildingsTab : ScreenAbstract;
