/*
 * Moves the row with the pointer during a drag, then on release slides to a page and reports it if
 * it changed.
 */
namespace Wayhold.Game.Screens;

/// <summary>A window on a row of pages, each as wide as itself, that a swipe moves on by one.</summary>
public sealed class PageStrip(RectNode pages, int pageCount)
    : UiComponent, IHearsPress, IHearsDrag, IHearsRelease
{
    private const float SwipeLength = 100;
    private const float SlideSeconds = 0.3f;

    private Tween? _slide;
    private float _pressX;
    private int _page;

    public event Action<int>? PageChosen;

    bool IHearsDrag.WantsPacing => false;

    /// <summary>
    /// The row moves left to show later pages: page 2 at width 400 rests at -800.
    /// </summary>
    private Vector2 RestPosition => new(-_page * RectNode.Width, 0);

    public void SlideTo(int page)
    {
        _page = page;
        _slide?.Stop();
        _slide = pages.TweenAnchorOffset(RestPosition, SlideSeconds).Eased(Ease.OutQuad);
    }

    public void OnPointerDown(in PointerInfo pointer)
    {
        _slide?.Stop();
        _pressX = pointer.Position.X;
    }

    public void OnPointerDrag(in PointerInfo pointer) =>
        pages.AnchorOffset = RestPosition + new Vector2(pointer.Position.X - _pressX, 0);

    public void OnPointerUp(in PointerInfo pointer)
    {
        var swipe = _pressX - pointer.Position.X;
        // Moving left from 300 to 180 gives 120, enough to go from page 0 to 1; 60 would slide
        // back. The clamp stops at the end pages.
        var page = Math.Clamp(_page + (MathF.Abs(swipe) >= SwipeLength ? MathF.Sign(swipe) : 0), 0, pageCount - 1);
        // Compared before SlideTo, which overwrites _page.
        var hasTurned = page != _page;
        SlideTo(page);
        if (hasTurned)
            PageChosen?.Invoke(page);
    }
}
