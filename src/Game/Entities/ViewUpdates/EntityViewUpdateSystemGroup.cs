namespace Wayhold.Game.Entities;

/// <summary>Holds the systems that push entity data into views.</summary>
[UpdateIn<PresentationPhase>]
public sealed class EntityViewUpdateSystemGroup : SystemGroup;
