namespace Wayhold.Game.Battle;

/// <summary>The component that says which spell an entity is, and holds that spell's own data.</summary>
public interface ISpellComponent : IComponent;
