namespace Wayhold.Game.Screens;

/// <summary>The first loading bar, which the bootstrap plays while the game scene loads.</summary>
public sealed class LoadingViewBootstrap : LoadingBar;
