namespace Wayhold.Engine;

/// <summary>How a tween goes on at the end of a round.</summary>
public enum LoopMode
{
    Restart,
    BackAndForth,
}
