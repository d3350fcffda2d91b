namespace Wayhold.Playtest;

/// <summary>A press at one point of the screen and a release at another, or at the same.</summary>
public readonly record struct Move(Vector2 From, Vector2 To)
{
    public bool IsClick => From == To;

    public static Move Click(Vector2 point) => new(point, point);
}
