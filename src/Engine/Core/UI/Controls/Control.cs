namespace Wayhold.Engine.UI;

/// <summary>Something to be worked with the pointer, anywhere in its rectangle.</summary>
public abstract class Control : UiComponent, IPointerTarget, IHearsPress, IHearsRelease
{
    private const float PressedScale = 0.94f;
    private const float DisabledAlpha = 0.45f;

    private bool _isPressed;

    /// <summary>The part that dims while the control cannot be used, and may give way under a press.</summary>
    public CanvasGroup? Face { get; init; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>Whether it responds now: its own flag and the canvas groups above it allow it, and it runs.</summary>
    public bool CanBeUsed => Interactable && IsRunning && CanvasGroup.AllowsInteraction(Node);

    protected virtual bool GivesWay => true;

    /// <summary>
    /// Anywhere in its rectangle, and on whatever of its own it shows beyond it, such as a tag or a label.
    /// </summary>
    public bool Catches(Vector2 screenPoint) => RectNode.Covers(screenPoint) || Canvases.ShowsBelow(Node, screenPoint);

    public virtual void OnPointerDown(in PointerInfo pointer) => SetPressed(true);

    public void OnPointerUp(in PointerInfo pointer) => SetPressed(false);

    protected override void OnEnable() => SetPressed(false);

    protected override void OnCanvasGroupChanged() => ShowState();

    protected override void OnParentChanged() => ShowState();

    private void SetPressed(bool isPressed)
    {
        _isPressed = isPressed;
        ShowState();
    }

    private void ShowState()
    {
        if (Face is null || !IsRunning)
            return;

        Face.Alpha = CanBeUsed ? 1 : DisabledAlpha;
        Face.Node.LocalScale = new Vector3(_isPressed && GivesWay && CanBeUsed ? PressedScale : 1);
    }
}
