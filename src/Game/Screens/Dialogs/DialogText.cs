namespace Wayhold.Game.Screens;

/// <summary>What a dialog says.</summary>
public sealed record DialogText(string Title, string Body);
