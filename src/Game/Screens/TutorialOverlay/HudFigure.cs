namespace Wayhold.Game.Screens;

/// <summary>
/// A picture of the HUD that the player reads as a figure, such as an end of the balance of power. The lesson's hand
/// leaves it in view, as it does the HUD's words and numbers.
/// </summary>
public sealed class HudFigure : UiComponent;
