using Wayhold.Engine.Rendering;

namespace Wayhold.Game.Screens;

/// <summary>One mark of the rating pop-up. A press plays its animation and disarms it.</summary>
public sealed class RateUsButton(int buttonValue, ClipPlayer buttonAnimation) : UiComponent, IHearsPress
{
    private TaskCompletionSource? _source;

    /// <summary>Carries the mark, and a task that ends with the press animation.</summary>
    public event Action<int, Task>? ClickEvent;

    public bool Interactive { get; private set; }

    public void SetInteractive(bool isInteractive)
    {
        Interactive = isInteractive;

        // A finished animation keeps its last pose, which would show the previous mark.
        if (isInteractive)
            buttonAnimation.Clips[0].Pose(0);
    }

    public void OnPointerDown(in PointerInfo pointer)
    {
        if (!Interactive)
            return;

        Interactive = false;
        buttonAnimation.Play();
        _source = new TaskCompletionSource();
        ClickEvent?.Invoke(buttonValue, _source.Task);
    }

    public void OnAnimationComplete() => _source?.TrySetResult();

    protected override void OnWake() => buttonAnimation.Finished += _ => OnAnimationComplete();

    protected override void OnEnable() => SetInteractive(true);
}
