namespace Wayhold.Game.Screens;

/// <summary>Which way the hand is held. Upright, it reaches in from below and to the right of its finger.</summary>
/// <param name="IsMirrored">Reaches in from the left.</param>
/// <param name="IsFromAbove">Hangs upside down, reaching in from above.</param>
/// <param name="IsSmall">Shown at <see cref="SmallSize"/>, where a whole hand finds no room beside the figures.</param>
public readonly record struct HandPose(bool IsMirrored, bool IsFromAbove, bool IsSmall = false)
{
    /// <summary>Of the whole hand's size.</summary>
    public const float SmallSize = 0.6f;

    public static readonly HandPose Upright = new(false, false);

    public static readonly HandPose FromAbove = new(false, true);

    /// <summary>Minus one on each axis that the pose mirrors.</summary>
    public Vector2 Signs => new(IsMirrored ? -1 : 1, IsFromAbove ? -1 : 1);

    /// <summary>Its scale on the screen: mirrored as the signs say, and at its size.</summary>
    public Vector2 Scale => Signs * (IsSmall ? SmallSize : 1);

    /// <summary>This pose first, then the others, the nearest to it first.</summary>
    public HandPose[] AndTheOthers() =>
        [this, this with { IsMirrored = !IsMirrored }, this with { IsFromAbove = !IsFromAbove },
            this with { IsMirrored = !IsMirrored, IsFromAbove = !IsFromAbove }];
}
