namespace Wayhold.Game.Battle;

/// <summary>Knows where the battle's pointer input comes from: in the game, from the battle screen.</summary>
public interface IInputServiceSource
{
    /// <summary>Asked for anew at each level's first update.</summary>
    IInputService InputService { get; }
}
