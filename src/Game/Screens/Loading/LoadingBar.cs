namespace Wayhold.Game.Screens;

/// <summary>A bar that measures nothing: it grows over a fixed time, and fills up once the wait is over.</summary>
public abstract class LoadingBar : NodeComponent
{
    private float _defaultSpriteScale;
    private Tween? _anim;

    public required Node Context { get; init; }

    /// <summary>Its horizontal scale is the fill.</summary>
    public required Node Bar { get; init; }

    /// <summary>A pattern on the bar, whose density follows the fill.</summary>
    public required Image GradientImage { get; init; }

    public float Duration { get; init; } = 2;

    public float CompleteDuration { get; init; } = 0.5f;

    public void Play()
    {
        Context.IsActive = true;
        _defaultSpriteScale = GradientImage.SpriteScale;
        SetFill(0);
        _anim = FillUp(Duration);
    }

    public Task PlayComplete()
    {
        _anim?.Stop();
        return FillUp(CompleteDuration).WaitAsync(Lifetime);
    }

    private Tween FillUp(float seconds) =>
        Tween.To(() => Bar.LocalScale.X, SetFill, 1, seconds).Eased(Ease.OutQuad).OwnedBy(Node);

    private void SetFill(float fill)
    {
        Bar.LocalScale = Vector3.One with { X = fill };

        // Scaling the bar squeezes its pattern, which is widened to make up for it.
        GradientImage.SpriteScale = _defaultSpriteScale / Math.Max(fill, 0.01f);
    }
}
