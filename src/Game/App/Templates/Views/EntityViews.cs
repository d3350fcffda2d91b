using Wayhold.Game.Entities;

namespace Wayhold.Game.App;

/// <summary>The view of each kind of entity.</summary>
public static class EntityViews
{
    public static EntityView Building(string key) => EntityBodies.Building(key);

    public static EntityView Unit(string key) => EntityBodies.Unit(key);

    public static EntityView BuildPoint() => EntityBodies.BuildPoint();

    public static EntityView Way() => EntityBodies.Way();

    public static EntityView Eraser() => EntityBodies.Bare(EntityKeys.Eraser);

    public static EntityView Scenery(string key) => EntityBodies.Scenery(key);
}
