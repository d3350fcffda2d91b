/*
 * Fills the container on waking with Row times Column tiles centred on its anchor, then shifts
 * them each frame, even columns along Direction and odd ones against it. A tile's index gives its
 * column, so the order of the list must not change. Every move goes through Place, which keeps the
 * alpha in step with the position.
 */
namespace Wayhold.Game.Screens;

/// <summary>A grid of tiles whose columns slide against each other without end, fading away from the centre.</summary>
public sealed class TileAnimation(Template<Image> template, RectNode container) : NodeComponent
{
    private readonly List<Image> _tiles = [];

    public required int Row { get; init; }

    public required int Column { get; init; }

    public required Vector2 CellSize { get; init; }

    public required Vector2 Direction { get; init; }

    public required float Speed { get; init; }

    public Curve AlphaCurve { get; init; } = new(distance => 1 - distance);

    public float MaxAlphaDistance { get; init; } = 100;

    private Vector2 GridSize => CellSize * new Vector2(Column - 1, Row - 1);

    protected override void OnWake()
    {
        for (var index = 0; index < Row * Column; index++)
        {
            var tile = template.Instantiate(container);
            Place(tile, new Vector2(index % Column, index / Column) * CellSize - GridSize / 2);
            _tiles.Add(tile);
        }
    }

    protected override void OnUpdate()
    {
        var step = Direction * Speed * Time.Delta;
        for (var index = 0; index < _tiles.Count; index++)
        {
            var moved = _tiles[index].RectNode.AnchorOffset + (index % Column % 2 == 0 ? step : -step);
            Place(_tiles[index], new Vector2(Wrap(moved.X, GridSize.X), Wrap(moved.Y, GridSize.Y)));
        }
    }

    /// <summary>
    /// Past half the size, a coordinate jumps back by one whole size and keeps its overshoot: with
    /// a size of 40, 21 becomes -19.
    /// </summary>
    private static float Wrap(float coordinate, float size) =>
        size > 0 && Math.Abs(coordinate) > size / 2 ? coordinate - float.CopySign(size, coordinate) : coordinate;

    private void Place(Image tile, Vector2 position)
    {
        tile.RectNode.AnchorOffset = position;
        // The curve is read from 0 at the centre to 1 at MaxAlphaDistance, and tiles farther out
        // stay at 1.
        tile.Color = tile.Color.WithAlpha(AlphaCurve.Evaluate(Math.Min(position.Length() / MaxAlphaDistance, 1)));
    }
}
