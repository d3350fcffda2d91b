namespace Wayhold.Game.Screens;

/// <summary>The view of a message with one button. Open it through <see cref="MessageController"/>.</summary>
public sealed class MessageScreen : ScreenAbstract
{
    public required DialogLabels Labels { get; init; }

    public required Button OkButton { get; init; }
}
