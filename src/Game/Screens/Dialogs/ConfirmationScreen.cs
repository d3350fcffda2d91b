namespace Wayhold.Game.Screens;

/// <summary>The view of a yes-or-no question. Open it through <see cref="ConfirmationController"/>.</summary>
public sealed class ConfirmationScreen : ConfirmationScreenAbstract
{
    public required DialogLabels Labels { get; init; }
}
