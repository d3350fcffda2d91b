namespace Wayhold.Engine.Entities;

/// <summary>Marks an entity that exists only to be copied. Queries never see it.</summary>
public readonly record struct TemplateTag : IComponent;
