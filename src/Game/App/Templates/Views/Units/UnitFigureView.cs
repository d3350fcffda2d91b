using Wayhold.Engine.Rendering;
using Wayhold.Game.Entities;

namespace Wayhold.Game.App;

/// <summary>Lets a unit step out small and grow to the size of its troops, and keeps their count beside it.</summary>
internal sealed class UnitFigureView(Node figure, float height, FieldPlate count)
    : EntityComponentViewUnmanaged<HealthComponent>
{
    private const float GrowthPerSecond = 3;
    private const float SizeAtTheDoor = 0.4f;
    private const float Lean = 20;
    private const float Turn = 20;
    private const float LargestSize = 1.35f;
    private static readonly Vector2 WidestCount = new(0.9f, 0.44f);

    private float _fullSize;
    private float _size;

    protected override void OnUpdateData(ref HealthComponent data)
    {
        _fullSize = Math.Clamp(0.68f + 0.09f * float.Log2(Math.Max(data.value, 1)), 0.9f, LargestSize);
        count.Size = count.Size with { X = data.value switch { < 10 => 0.48f, < 100 => 0.68f, _ => WidestCount.X } };
        IsEnabled = true;
        if (!isForceUpdate)
            return;

        Pose(Node.Forward);
        Resize(SizeAtTheDoor);
    }

    /// <summary>
    /// How far from the unit's foot, in the world, any part of its count can be, at the largest size of a figure of
    /// this height: overhead or beside, or anywhere between.
    /// </summary>
    public static float CountReach(float height)
    {
        var overhead = 1.4f * height * LargestSize + 0.55f;
        var beside = new Vector2(0.45f * LargestSize + WidestCount.X / 2, 0.9f * LargestSize).Length();
        return MathF.Max(overhead, beside) + WidestCount.Length();
    }

    protected override void OnUpdate()
    {
        var step = GrowthPerSecond * Time.Delta;
        Resize(Math.Clamp(_fullSize, _size - step, _size + step));
        IsEnabled = _size != _fullSize;
    }

    // The camera would see little but a hat, so the figure leans away from it and never faces it quite head-on.
    // A unit keeps its heading for life.
    private void Pose(Vector3 heading)
    {
        var turn = Turn * heading.Z * MathF.Abs(heading.Z) * (heading.X < -0.01f ? -1 : 1);
        figure.Rotation = Rotations.Euler(Lean, 0, 0) * Rotations.Euler(0, turn, 0) * Node.Rotation;
    }

    // Overhead, the count would hide the next unit of a column that walks up or down the screen. There it moves to
    // the unit's left hand, which also parts the counts of two that fight.
    private void Resize(float size)
    {
        var northward = Node.Forward.Z;
        var aside = Math.Clamp((MathF.Abs(northward) - 0.35f) * 2.5f, 0, 1);
        var overhead = new Vector3(0, 1.4f * height * size + 0.55f, 0);
        var beside = new Vector3(-MathF.Sign(northward) * (0.45f * size + count.Size.X / 2), 0.9f * size, 0);

        _size = size;
        figure.LocalScale = new Vector3(size);
        count.Node.Position = Node.Position + Vector3.Lerp(overhead, beside, aside);
        count.Node.LocalScale = new Vector3(MathF.Min(size / 0.9f, 1));
    }
}
