namespace Wayhold.Engine.Entities;

/// <summary>The row that holds an entity. The page is null while the entity's index is unused.</summary>
internal record struct Location(Page? Page, int Row, int Version);
