namespace Wayhold.Game.Screens;

/// <summary>The hand that points at something, or shows a gesture over and over.</summary>
/// <param name="cursorIcon">The picture, which turns while the hand points.</param>
public sealed class TutorialCursor(Node cursorIcon) : UiComponent
{
    private Tween? _moveTween;
    private Tween? _pointTween;

    public Ease MoveEase { get; init; } = Ease.OutCubic;

    public required float MoveDuration { get; init; }

    public Ease PointEase { get; init; } = Ease.OutCubic;

    public required float PointDuration { get; init; }

    /// <summary>In degrees.</summary>
    public required float PointRotation { get; init; }

    /// <summary>Where the gesture that is being shown begins and ends; none while the hand points or rests.</summary>
    public (Vector2 From, Vector2 To)? Gesture { get; private set; }

    /// <param name="isReverseScale">Mirrors the hand, for a target at the right edge.</param>
    /// <param name="isFromAbove">Turns the hand upside down, to leave what lies below the point in view.</param>
    public void PointTo(Vector2 position, bool isReverseScale, bool isFromAbove = false)
    {
        AppearAt(position);
        Node.LocalScale = new Vector3(isReverseScale ? -1 : 1, isFromAbove ? -1 : 1, 1);
        _pointTween = cursorIcon.TweenLocalRotation(Rotations.Euler(0, 0, PointRotation), PointDuration)
            .Eased(PointEase)
            .Looped(mode: LoopMode.BackAndForth);
    }

    /// <summary>
    /// Shows a gesture with the hand upside down, reaching in from above, so that it leaves the signs at the feet of
    /// the buildings in view.
    /// </summary>
    public void RepeatMove(Vector2 first, Vector2 second)
    {
        AppearAt(first);
        Node.LocalScale = new Vector3(1, -1, 1);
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

    private void AppearAt(Vector2 position)
    {
        // An endless animation that lost its handle could never be ended.
        Stop();
        RectNode.ScreenPosition = position;
        Node.IsActive = true;
    }
}
