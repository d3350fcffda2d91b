/*
 * Assigns a sprite in a single step, so playing and both rewinds do the same, on an image that
 * Init finds or the caller supplies.
 */
namespace Wayhold.Framework.Navigation;

/// <summary>Gives an image another sprite.</summary>
public sealed class SpriteSwapSubTransition : SubTransition
{
    public Sprite? sprite;
    public bool isGetImageByTarget = true;

    [HideIf(nameof(isGetImageByTarget))]
    public Image? image;

    public override void Init(Node source)
    {
        base.Init(source);
        // Overwrites an image set by hand. A target without one passes here and throws only when
        // the sprite is swapped.
        if (isGetImageByTarget)
            image = Target.Find<Image>();
    }

    public override Task Play(CancellationToken token)
    {
        RewindToLastFrame();
        return Task.CompletedTask;
    }

    public override void RewindToLastFrame()
    {
        if (image is null)
            throw new InvalidOperationException($"The sprite swap on '{Target}' has no image.");

        image.Sprite = sprite;
    }

    public override void RewindToFirstFrame() => RewindToLastFrame();
}
