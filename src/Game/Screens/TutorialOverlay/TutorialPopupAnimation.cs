namespace Wayhold.Game.Screens;

/// <summary>Flies a picture from somewhere on the screen to its own place, where it stays for the level.</summary>
public sealed class TutorialPopupAnimation(RectNode target) : NodeComponent
{
    private Tween? _flight;

    public required TweenAnimParamSimple MoveAnimParam { get; init; }

    public required TweenAnimParam<Vector3> ScaleAnimParam { get; init; }

    /// <summary>Ends with the move; the scaling may take longer.</summary>
    public Task Show(Vector2 startPosition, CancellationToken token)
    {
        // The picture must be at its place before that is read. The place is kept as an offset from the picture's
        // anchor, so that a window resized in the flight still brings it home.
        _flight?.Complete();
        var end = target.AnchorOffset;

        target.IsActive = true;
        target.ScreenPosition = startPosition;
        target.LocalScale = ScaleAnimParam.startValue;
        _flight = Tween.Sequence()
            .Then(target.TweenAnchorOffset(end, MoveAnimParam.duration).Eased(MoveAnimParam.curve))
            .With(target.TweenScale(ScaleAnimParam.endValue, ScaleAnimParam.duration).Eased(ScaleAnimParam.curve));

        return Wait.Seconds(MoveAnimParam.duration, token);
    }

    public void Hide() => target.IsActive = false;

    protected override void OnDisable() => Hide();
}
