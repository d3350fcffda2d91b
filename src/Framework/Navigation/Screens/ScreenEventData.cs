namespace Wayhold.Framework.Navigation;

/// <summary>Reports the state that a screen has just entered.</summary>
public readonly record struct ScreenEventData(string ScreenId, Type ScreenType, ScreenState ScreenState);
