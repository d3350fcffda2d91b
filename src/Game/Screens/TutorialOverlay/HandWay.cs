namespace Wayhold.Game.Screens;

/// <summary>
/// How the hand is shown: pointing at one place, or moving from one place to another, held in a pose.
/// </summary>
public readonly record struct HandWay(Vector2 From, Vector2 To, HandPose Pose)
{
    public bool IsPoint => From == To;

    public static HandWay PointAt(Vector2 place, HandPose pose) => new(place, place, pose);
}
