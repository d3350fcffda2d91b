namespace Wayhold.Game.Screens;

/// <summary>The hand that points at something, or shows a gesture over and over.</summary>
/// <param name="cursorIcon">Turns while the hand points.</param>
/// <param name="picture">The hand itself, below <paramref name="cursorIcon"/>.</param>
public sealed class TutorialCursor(RectNode cursorIcon, RectNode picture) : UiComponent
{
    private Tween? _moveTween;
    private Tween? _pointTween;

    public Ease MoveEase { get; init; } = Ease.OutCubic;

    public required float MoveDuration { get; init; }

    public Ease PointEase { get; init; } = Ease.OutCubic;

    public required float PointDuration { get; init; }

    /// <summary>In degrees.</summary>
    public required float PointRotation { get; init; }

    /// <summary>
    /// The corners in turn of a convex outline around the hand as it is drawn, in parts of its picture.
    /// </summary>
    public required Vector2[] Shape { get; init; }

    /// <summary>Where the gesture that is being shown begins and ends; none while the hand points or rests.</summary>
    public (Vector2 From, Vector2 To)? Gesture { get; private set; }

    public void Show(HandWay way)
    {
        if (way.IsPoint)
            PointTo(way.From, way.Pose);
        else
            RepeatMove(way.From, way.To, way.Pose);
    }

    public void PointTo(Vector2 position, HandPose pose)
    {
        AppearAt(position, pose);
        _pointTween = cursorIcon.TweenLocalRotation(Rotations.Euler(0, 0, PointRotation), PointDuration)
            .Eased(PointEase)
            .Looped(mode: LoopMode.BackAndForth);
    }

    public void RepeatMove(Vector2 first, Vector2 second, HandPose pose)
    {
        AppearAt(first, pose);
        Gesture = (first, second);
        _moveTween = Node.TweenPosition(new Vector3(second, 0), MoveDuration).Eased(MoveEase).Looped();
    }

    public void Stop()
    {
        _pointTween?.Stop();
        _moveTween?.Stop();
        Gesture = null;
        Node.LocalScale = Vector3.One;
        Node.Position = Vector3.Zero;
        cursorIcon.LocalRotation = Quaternion.Identity;
        Node.IsActive = false;
    }

    /// <summary>
    /// The corners of the hand's <see cref="Shape"/> on the screen, were the hand at a place, held so and turned so.
    /// </summary>
    /// <param name="turn">Of the pointing, from none to the whole <see cref="PointRotation"/>.</param>
    public Vector2[] OutlineAt(Vector2 position, HandPose pose, float turn)
    {
        // Taken apart through the nodes' inverses, so that the hand's present pose and turn do not matter.
        Matrix3x2.Invert(cursorIcon.ScreenMatrix, out var toIcon);
        Matrix3x2.Invert(RectNode.ScreenMatrix, out var toCursor);
        var wrist = Vector2.Transform(cursorIcon.ScreenPosition, toCursor);
        var turning = Matrix3x2.CreateRotation(turn * PointRotation * MathF.PI / 180);
        return [.. Shape.Select(corner =>
        {
            var onIcon = Vector2.Transform(picture.ToScreen(picture.Rect.PointAt(corner)), toIcon);
            return position + (wrist + Vector2.Transform(onIcon, turning)) * pose.Scale;
        })];
    }

    private void AppearAt(Vector2 position, HandPose pose)
    {
        // An endless animation that lost its handle could never be ended.
        Stop();
        RectNode.ScreenPosition = position;
        Node.LocalScale = new Vector3(pose.Scale, 1);
        Node.IsActive = true;
    }
}
