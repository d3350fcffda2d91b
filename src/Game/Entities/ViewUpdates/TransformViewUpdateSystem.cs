namespace Wayhold.Game.Entities;

/// <summary>Places the views first, so that every other component view finds its node where it belongs.</summary>
[UpdateIn<EntityViewUpdateSystemGroup>(Placement.First)]
public sealed class TransformViewUpdateSystem : EntityViewUpdateSystem<EntityTransform>;
