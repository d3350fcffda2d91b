/*
 * Moves its node to a target in up to two stages: an optional rise and pause, then a flight along
 * a sampled Bezier curve while ScaleContainer is scaled. OnEnable resets the scales for each use,
 * and MoveTo starts the stages. Landing asks the pool object found on the node to release itself
 * before the caller is told.
 */
namespace Wayhold.Game.Screens;

/// <summary>Flies a pooled icon along a random curve, after letting it hang in the air if it is set to.</summary>
public sealed class RewardPath : UiComponent
{
    public Image? Image { get; init; }

    public float RandomRadiusSpawn { get; init; }

    public Node ScaleContainer { get => field ?? Node; init; }

    public bool IsUseHanding { get; init; }

    public TweenAnimParamSimple MoveHangingParam { get; init; } = new();

    public TweenAnimParam<Vector3> ScaleHangingParam { get; init; } = new();

    /// <summary>The smallest and the largest rise before the hanging.</summary>
    public Vector2 RangeY { get; init; }

    public float HandingDuration { get; init; }

    public bool IsLookAt { get; init; } = true;

    public bool IsUseParentBounds { get; init; } = true;

    public RewardMovePathParam MoveParam { get; init; } = new();

    /// <summary>The number of points on the curve.</summary>
    public int MoveSmooth { get; init; } = 20;

    public required TweenAnimParam<Vector3> ScaleParam { get; init; }

    /// <summary>
    /// The longer of move and scale counts in each stage, as they run together. With a flight of
    /// 0.3 and 0.5, a rise of 0.2 and 0.4 and a pause of 1, it is 0.5 + 0.4 + 1 = 1.9. Parameters
    /// passed straight to MoveTo are not counted.
    /// </summary>
    public float Duration => Math.Max(MoveParam.Duration, ScaleParam.duration)
        + (IsUseHanding ? Math.Max(MoveHangingParam.duration, ScaleHangingParam.duration) + HandingDuration : 0);

    private static RandomSource Random => GameRandom.Effects;

    public void SetSprite(Sprite sprite) => Image?.Sprite = sprite;

    public void MoveTo(Vector3 position, Action? callBack = null) => MoveTo(position, MoveParam, ScaleParam, callBack);

    /// <summary>On landing the icon goes back to its pool, and then the callback runs.</summary>
    public void MoveTo(
        Vector3 position,
        RewardMovePathParam movePathParam,
        TweenAnimParam<Vector3> scalePathParam,
        Action? callBack = null)
    {
        // Scatters the icon before either stage starts, because both take their start from the
        // node's position.
        Node.Position += new Vector3(Random.InsideCircle() * RandomRadiusSpawn, 0);
        if (IsUseHanding)
            Hang().OnComplete(Fly);
        else
            Fly();

        // The curve is computed only when this runs, so after a hanging it starts from the raised
        // position.
        void Fly() => Tween.Sequence()
            .Then(Node.TweenPath(CurveTo(position, movePathParam), movePathParam.Duration, IsLookAt)
                .Eased(movePathParam.AnimationCurve))
            .With(Scale(scalePathParam))
            .OwnedBy(Node)
            .OnComplete(() => Node.Find<IPoolObject>()?.ReleaseRequest())
            .OnComplete(() => callBack?.Invoke());
    }

    /// <summary>
    /// A reused icon still has the scale its last flight ended with. ScaleContainer is set second
    /// because it may be Node itself, whose start scale must win over One.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        Node.LocalScale = Vector3.One;
        ScaleContainer.LocalScale = (IsUseHanding ? ScaleHangingParam : ScaleParam).startValue;
    }

    private static float Within(Vector2 range) => Random.Range(range.X, range.Y);

    private Tween Hang() => Tween.Sequence()
        .Then(Node.TweenPosition(Node.Position + Vector3.UnitY * Within(RangeY), MoveHangingParam.duration)
            .Eased(MoveHangingParam.curve))
        .With(Scale(ScaleHangingParam))
        .Pause(HandingDuration)
        .OwnedBy(Node);

    private Tween Scale(TweenAnimParam<Vector3> param) =>
        ScaleContainer.TweenScale(param.endValue, param.duration).Eased(param.curve);

    private Vector3[] CurveTo(Vector3 target, RewardMovePathParam param)
    {
        var start = Node.Position;
        var line = target - start;
        var along = Math.Clamp(Within(param.RandomRangePointOnLine), 0, 1);
        var aside = Within(param.RangePerpendicular) * EngineHelper.RandomSign(Random);
        // The side vector is the line turned by a quarter, so it is as long as the line in the
        // plane. From (0, 0) to (100, 0), with along 0.5 and aside 0.2, the control point is (50,
        // 20).
        var control = start + along * line + aside * new Vector3(-line.Y, line.X, 0);
        if (IsUseParentBounds && Node.Parent is RectNode { ScreenRect: var bounds })
            control.X = Math.Clamp(control.X, bounds.Min.X, bounds.Max.X);

        var points = new Vector3[MoveSmooth];
        // With one point used as both controls, the curve is pulled towards it without reaching
        // it: in that example it peaks at (50, 15).
        EngineHelper.GetCubicBezierPoints(start, control, control, target, points);
        return points;
    }
}
