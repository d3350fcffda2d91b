namespace Wayhold.Game.Meta;

/// <summary>A developer wants to jump to a level before or after the current one.</summary>
public sealed class LevelDebugSignal
{
    public int offset;
}
