/*
 * Fades a set of graphics to one colour side by side, with Init fixing the figures and the list of
 * graphics that Play and both rewinds then use.
 */
namespace Wayhold.Framework.Navigation;

/// <summary>Tweens graphics to a colour.</summary>
/// <param name="graphics">Replaced by the target's own when the figures ask for auto-fill.</param>
public sealed class ColorSubTransition(params Graphic[] graphics)
    : SubTransitionPreset<ColorParam, ColorPresetSubTransitionParam>
{
    private Graphic[] _graphics = graphics;

    public override void Init(Node source)
    {
        base.Init(source);
        if (Param.isAutoFill)
            _graphics = [.. GraphicsOf(Target)];
    }

    public override Task Play(CancellationToken token) =>
        Task.WhenAll(Array.ConvertAll(_graphics, graphic => Await(TweenOf(graphic), token)));

    public override void RewindToLastFrame() => Array.ForEach(_graphics, graphic => graphic.Color = Param.color);

    public override void RewindToFirstFrame() => RewindToLastFrame();

    private Tween TweenOf(Graphic graphic) => Tween
        .To(() => graphic.Color, color => graphic.Color = color, Param.color, Param.duration)
        .Eased(Param.colorCurve)
        .OwnedBy(graphic.Node);

    /// <summary>
    /// Yields the node's own graphics, then those of its children when recursion is on. An inactive
    /// child drops out with its whole subtree, but the starting node counts even if inactive.
    /// </summary>
    private IEnumerable<Graphic> GraphicsOf(Node node) => node.Components.OfType<Graphic>()
        .Concat(node.Children.Where(child => Param.isRecursive && child.IsActive).SelectMany(GraphicsOf));
}
