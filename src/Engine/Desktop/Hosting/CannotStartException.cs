namespace Wayhold.Engine.Desktop;

/// <summary>Something the game cannot do without is missing. The message is one line, meant for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);
