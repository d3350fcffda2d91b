namespace Wayhold.Game.Screens;

/// <summary>A screen that keeps the player waiting.</summary>
public interface IOverlayScreen : IScreen, IScreenData<OverlayScreenData>;
