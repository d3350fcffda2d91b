namespace Wayhold.Game.Screens;

/// <summary>How the blocking overlay looks.</summary>
/// <param name="AnimationDuration">The seconds of its fade-in; 0 shows it at once.</param>
public sealed record OverlayScreenData(bool ShowSpinner = false, float AnimationDuration = 0)
{
    public OverlayScreenData(float animationDuration)
        : this(ShowSpinner: false, animationDuration)
    {
    }

    public static OverlayScreenData Default => new(ShowSpinner: true, AnimationDuration: 0.3f);
}
