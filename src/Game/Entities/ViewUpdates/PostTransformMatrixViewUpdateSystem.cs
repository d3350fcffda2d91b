namespace Wayhold.Game.Entities;

/// <summary>Pushes the placement of unevenly scaled entities.</summary>
public sealed class PostTransformMatrixViewUpdateSystem : EntityViewUpdateSystem<EntityMatrix>;
