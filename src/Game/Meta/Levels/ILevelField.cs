using Wayhold.Game.Entities;

namespace Wayhold.Game.Meta;

/// <summary>What the battlefield makes of the entities that a level places.</summary>
public interface ILevelField
{
    /// <summary>Where the camera looks at the field from.</summary>
    Vector3 Eye { get; }

    LevelPiece PieceOf(string key);

    /// <summary>The level that a building of the kind starts at, unless the level gives it another.</summary>
    BuildingLevelComponent LevelOf(string key);

    /// <summary>The ground that an entity of the kind blocks, placed as the level places it.</summary>
    GroundShape ShapeOf(string key, TransformPack place);

    /// <summary>The room that the model of a site, as it is first built, or of scenery fills.</summary>
    GroundShape LookOf(string key, TransformPack place);

    /// <summary>Whether a site standing there is seen whole between the bars of the HUD.</summary>
    bool IsInView(Vector3 site);

    /// <summary>Where the woods beside the field begin.</summary>
    WoodsEdge Woods { get; }
}
