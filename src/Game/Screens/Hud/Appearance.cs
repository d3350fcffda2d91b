namespace Wayhold.Game.Screens;

/// <summary>Fades its node in, and lets it grow to its size, whenever the node is switched on.</summary>
/// <param name="startScale">Leave it at 1 for anything that is measured or pointed at as soon as it shows.</param>
public sealed class Appearance(float startScale = 1) : NodeComponent
{
    private const float FadeSeconds = 0.12f;
    private const float GrowSeconds = 0.25f;

    private CanvasGroup _group = null!;
    private Tween? _tween;

    protected override void OnWake() => _group = Node.Find<CanvasGroup>() ?? Node.Add(new CanvasGroup());

    protected override void OnEnable()
    {
        _group.Alpha = 0;
        Node.LocalScale = new Vector3(startScale);
        _tween = Tween.Sequence()
            .Then(_group.TweenAlpha(1, FadeSeconds))
            .With(Node.TweenScale(1, GrowSeconds).Eased(Ease.OutBack));
    }

    protected override void OnDisable() => _tween?.Stop();
}
