using Wayhold.Framework.LiveOps;

namespace Wayhold.Game.Screens;

/// <summary>Asks for a mark, sends a pleased player to the store page, and then says thank you.</summary>
public sealed class RateUsScreen : ScreenAbstract
{
    private TaskCompletionSource<bool> _result = new();
    private bool _isAppreciated;
    private bool _isThanking;

    /// <summary>The lowest mark that opens the store page.</summary>
    public required int MinimumTransitionMark { get; init; }

    public required IReadOnlyList<RateUsButton> RateUsButtons { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>Whether the player gave a mark, told once the thanks have closed. New at each show.</summary>
    public Task<bool> ResultTask => _result.Task;

    public override void OnFocus()
    {
        base.OnFocus();
        _isAppreciated = false;
        SetArmed(true);
        CloseButton.Clicked += Close;
        foreach (var button in RateUsButtons)
            button.ClickEvent += OnMarkPressed;
    }

    public override void OnBlur()
    {
        base.OnBlur();
        SetArmed(false);
        CloseButton.Clicked -= Close;
        foreach (var button in RateUsButtons)
            button.ClickEvent -= OnMarkPressed;
    }

    public override void OnHide()
    {
        base.OnHide();

        // Whatever closed the pop-up, the back key included, its opener must not wait for ever.
        if (!_isThanking)
            _result.TrySetResult(_isAppreciated);
    }

    public override bool BackHandler() => base.BackHandler() && !_isAppreciated;

    protected override void OnEnable()
    {
        // The opener resumes later, and not in the middle of the navigation's own step.
        _result = new(TaskCreationOptions.RunContinuationsAsynchronously);
        _isAppreciated = _isThanking = false;
    }

    private void SetArmed(bool isArmed)
    {
        CloseButton.Interactable = isArmed;
        foreach (var button in RateUsButtons)
            button.SetInteractive(isArmed);
    }

    private void Close() => Navigation.Pop();

    private void OnMarkPressed(int mark, Task animation) => Thank(mark, animation).Forget();

    private async Task Thank(int mark, Task animation)
    {
        var result = _result;
        _isAppreciated = true;
        SetArmed(false);
        await Task.WhenAll(animation, Navigation.WarmupScreen<RateUsResultScreen>());
        if (Navigation.CurrentScreen != this)
            return;

        if (mark >= MinimumTransitionMark)
            TalWrapper.RateUsManager.OpenAndroidMarket();

        _isThanking = true;
        await Navigation.Replace<RateUsResultScreen>().ResultTask;
        result.TrySetResult(true);
    }
}
