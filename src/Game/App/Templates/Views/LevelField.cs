using Wayhold.Game.Entities;
using Wayhold.Game.Meta;

namespace Wayhold.Game.App;

/// <summary>The battlefield as the rules of a level see it: the kinds, their bodies and the camera.</summary>
public sealed class LevelField(BattleFigures figures) : ILevelField
{
    /// <summary>The screen between the bars of the HUD.</summary>
    private static readonly Rect ClearOfHud = Rect.Between(new(0, 250), new(1080, 1710));

    /// <summary>The pixels around a building's foot, from its sign to the banner of its top level.</summary>
    private static readonly Rect Silhouette = Rect.Between(new(-85, -115), new(85, 230));

    public Vector3 Eye => Battlefield.Eye;

    public LevelPiece PieceOf(string key) => key switch
    {
        EntityKeys.Mine => LevelPiece.Mine,
        EntityKeys.BuildPoint => LevelPiece.Plot,
        EntityKeys.Wall => LevelPiece.Wall,
        EntityKeys.Gate or EntityKeys.Rock or EntityKeys.Water or EntityKeys.Tree or EntityKeys.Oak
            or EntityKeys.Maple => LevelPiece.Obstacle,
        _ when figures.Buildings.ContainsKey(key) => LevelPiece.Sender,
        _ => LevelPiece.None,
    };

    // A plot stops ways as the building that will stand on it, at the size that it is built.
    public GroundShape ShapeOf(string key, TransformPack place) => PieceOf(key) switch
    {
        LevelPiece.Plot => Pillar(EntityBodies.BuildingRadius, TransformPack.At(place.GetPosition())),
        LevelPiece.Sender or LevelPiece.Mine => Pillar(EntityBodies.BuildingRadius, place),
        _ when EntityBodies.SceneryBox(key) is { } size => GroundShape.Box(size, place),
        _ => Pillar(EntityBodies.SceneryRadius(key), place),
    };

    public BuildingLevelComponent LevelOf(string key) =>
        figures.Buildings.TryGetValue(key, out var building) ? building.FirstLevel : default;

    // Scenery is made anew for its size, and a site is not stretched.
    public GroundShape LookOf(string key, TransformPack place)
    {
        if (PieceOf(key) is LevelPiece.Sender or LevelPiece.Mine or LevelPiece.Plot)
        {
            var (least, most) = SiteLooks.BoundsOf(key);
            return GroundShape.Around(least * place.sX, most * place.sX, place);
        }

        var mesh = SceneryLooks.ShapeOf(key).For(FittedMesh.SizeFor(place.GetScale()));
        return GroundShape.Around(mesh.Min, mesh.Max, place);
    }

    private static GroundShape Pillar(float radius, TransformPack place) =>
        GroundShape.Pillar(radius, EntityBodies.Tall, place);

    public bool IsInView(Vector3 site)
    {
        var foot = Battlefield.OnScreen(site);
        return ClearOfHud.Contains(foot + Silhouette.Min) && ClearOfHud.Contains(foot + Silhouette.Max);
    }

    public WoodsEdge Woods => Outskirts.Edge;
}
