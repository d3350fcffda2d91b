namespace Wayhold.Game.Screens;

/// <summary>Thanks the player for a mark, and closes by itself.</summary>
public sealed class RateUsResultScreen : ScreenAbstract
{
    private TaskCompletionSource _result = new();
    private float _closeDuration;

    public required Button CloseButton { get; init; }

    /// <summary>In seconds; with 0 only the player closes it.</summary>
    public required float AutoCloseDelay { get; init; }

    /// <summary>Ends when the screen loses the focus. New at each show.</summary>
    public Task ResultTask => _result.Task;

    public override void OnFocus()
    {
        base.OnFocus();
        CloseButton.Clicked += Close;
        _closeDuration = AutoCloseDelay;
    }

    public override void OnBlur()
    {
        base.OnBlur();
        CloseButton.Clicked -= Close;

        // A clock that ran on under another screen would close that one.
        _closeDuration = 0;
        _result.TrySetResult();
    }

    protected override void OnEnable() => _result = new(TaskCreationOptions.RunContinuationsAsynchronously);

    protected override void OnUpdate()
    {
        if (_closeDuration == 0)
            return;

        _closeDuration = Math.Max(_closeDuration - Time.Delta, 0);
        if (_closeDuration == 0)
            Close();
    }

    private void Close() => Navigation.Pop();
}
