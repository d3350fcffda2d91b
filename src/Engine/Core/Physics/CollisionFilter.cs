namespace Wayhold.Engine.Physics;

/// <summary>The layers that a body is on, and those that it can hit.</summary>
public readonly record struct CollisionFilter(uint Layers, uint Partners, int Group);
