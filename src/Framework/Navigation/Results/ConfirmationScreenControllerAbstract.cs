namespace Wayhold.Framework.Navigation;

/// <summary>Closes a yes-or-no question when it is answered; the close button and the back key mean no.</summary>
public abstract class ConfirmationScreenControllerAbstract<T> : AsyncResultScreenControllerAbstract<T, bool>
    where T : ConfirmationScreenAbstract
{
    public override void OnFocus()
    {
        base.OnFocus();
        Screen.CloseButtonClick += CloseButtonHandler;
        Screen.ResultSelected += ResultSelectedHandler;
    }

    public override void OnBlur()
    {
        base.OnBlur();
        Screen.CloseButtonClick -= CloseButtonHandler;
        Screen.ResultSelected -= ResultSelectedHandler;
    }

    /// <summary>Always false: the screen has closed itself, and the navigation must not pop a second one.</summary>
    public override bool BackHandler()
    {
        if (State == ScreenState.Focus)
            CloseWith(false);

        return false;
    }

    protected virtual void CloseButtonHandler() => CloseWith(false);

    protected virtual void ResultSelectedHandler(bool result) => CloseWith(result);

    private void CloseWith(bool result)
    {
        Navigation.Back();
        SetResult(result);
    }
}
