namespace Wayhold.Game.Entities;

/// <summary>Enable it to have an entity and its view destroyed at the end of the next frame's simulation.</summary>
public record struct DestroyQueueComponentTag : IEnableable
{
    /// <summary>The entity still has its one frame of grace.</summary>
    public bool isNextFrame;
}
