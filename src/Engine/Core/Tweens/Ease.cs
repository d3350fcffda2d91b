namespace Wayhold.Engine;

/// <summary>The usual ways of getting from 0 to 1. "In" starts gently, "Out" ends gently.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutSine,

    /// <summary>Draws back a little before it leaves.</summary>
    InBack,

    /// <summary>Overshoots a little and returns.</summary>
    OutBack,
}
