namespace Wayhold.Game.Tutorial;

/// <summary>Shows or hides the guide's toast, and may wait for the Next button.</summary>
public sealed class MessageStep : TutorialStep<MessageStepProcessor>
{
    public const float RestingPosition = -1;

    public string Message { get; init; } = "";

    public bool IsHide { get; init; }

    /// <summary>Waits for the Next button.</summary>
    public bool IsBlocker { get; init; }

    public bool IsHideAfterBlocker { get; init; }

    /// <summary>Darkens the screen while it waits.</summary>
    public bool IsShowOverlay { get; init; }

    /// <summary>The height of the toast's middle on the screen.</summary>
    public float Position { get; init; } = RestingPosition;
}
