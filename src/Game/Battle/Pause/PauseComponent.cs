namespace Wayhold.Game.Battle;

/// <summary>While enabled, its entity does not walk, spawn or regenerate. Living entities carry it disabled.</summary>
public record struct PauseComponent : IEnableable
{
    /// <summary>Mirrors the state for the views.</summary>
    public bool isPaused;

    public void TogglePause() => isPaused = !isPaused;
}
