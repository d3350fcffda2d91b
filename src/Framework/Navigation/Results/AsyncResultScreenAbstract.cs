namespace Wayhold.Framework.Navigation;

/// <summary>A view screen that answers a question each time it is shown.</summary>
public abstract class AsyncResultScreenAbstract<TResult> : ScreenAbstract
{
    private readonly PendingResult<TResult> _result = new();

    /// <summary>Read it right after opening the screen. Closing without an answer yields the default value.</summary>
    public Task<TResult?> Result => _result.Task;

    public override void OnShow()
    {
        base.OnShow();
        _result.Open();
    }

    public override void OnHide()
    {
        base.OnHide();
        _result.Abandon().Forget();
    }

    public override void OnRemove()
    {
        base.OnRemove();
        _result.Complete(default);
    }

    protected void SetResult(TResult result) => _result.Complete(result);
}
