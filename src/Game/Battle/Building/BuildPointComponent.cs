namespace Wayhold.Game.Battle;

/// <summary>Marks a free place on which its side can build.</summary>
public record struct BuildPointComponent : IComponent;
