namespace Wayhold.Framework.Navigation;

/// <summary>A plain button without a look of its own. It ignores the pointer while two fingers are down.</summary>
public class CustomButton : UiComponent,
    IHearsRelease, IHearsPress, IHearsEnter, IHearsExit, IHearsClick
{
    private bool _isPointerDown;
    private ICustomButtonClickHandler[]? _buttonClickHandlers;

    public event Action? Click;

    public bool Interactable { get; set; } = true;

    private bool IsBlocked => PointerDispatcher.FingerCount >= 2 || !Interactable;

    /// <summary>Raises <see cref="Click"/> without any check and without the click handlers.</summary>
    public void ForceClick() => Click?.Invoke();

    public void PushButton() => ButtonPushed();

    public void ReleaseButton() => ButtonReleased();

    public virtual void OnPointerUp(in PointerInfo pointer)
    {
        ButtonReleased();
        _isPointerDown = false;
    }

    public virtual void OnPointerDown(in PointerInfo pointer)
    {
        if (IsBlocked)
            return;

        _isPointerDown = true;
        ButtonPushed();
    }

    public virtual void OnPointerEnter(in PointerInfo pointer)
    {
        if (_isPointerDown && !IsBlocked)
            ButtonPushed();
    }

    public virtual void OnPointerExit(in PointerInfo pointer)
    {
        if (_isPointerDown)
            ButtonReleased();
    }

    public virtual void OnPointerClick(in PointerInfo pointer)
    {
        if (IsBlocked)
            return;

        foreach (var handler in _buttonClickHandlers ??= [.. Node.Components.OfType<ICustomButtonClickHandler>()])
            handler.ButtonClicked();

        Click?.Invoke();
    }

    /// <summary>The release will not reach a disabled button, which would come back pushed.</summary>
    protected override void OnDisable()
    {
        if (_isPointerDown)
            OnPointerUp(default);
    }

    protected virtual void ButtonPushed() { }

    protected virtual void ButtonReleased() { }
}
