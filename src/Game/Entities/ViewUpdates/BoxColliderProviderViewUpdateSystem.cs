namespace Wayhold.Game.Entities;

/// <summary>Pushes the sizes of the views' box colliders.</summary>
public sealed class BoxColliderProviderViewUpdateSystem : EntityViewUpdateSystem<BoxColliderProviderComponent>;
