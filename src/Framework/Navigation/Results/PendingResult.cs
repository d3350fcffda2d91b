namespace Wayhold.Framework.Navigation;

/// <summary>The answer that a result screen owes to whoever opened it. The first value wins.</summary>
internal sealed class PendingResult<TResult>
{
    private TaskCompletionSource<TResult?>? _taskCompletionSource;

    public Task<TResult?> Task =>
        _taskCompletionSource?.Task ?? throw new InvalidOperationException("The screen has no pending result.");

    /// <summary>Opens a new result; one that is still pending ends with the default value.</summary>
    public void Open() => Swap(new TaskCompletionSource<TResult?>(), default);

    public void Complete(TResult? result) => Swap(null, result);

    /// <summary>Ends the pending result with the default value unless it is answered within this frame.</summary>
    public async Task Abandon()
    {
        if (_taskCompletionSource is not { } abandoned)
            return;

        // A screen closes itself first and answers afterwards, and without an animation it is hidden in between.
        await Wait.ForStage(FrameStage.Last);
        if (_taskCompletionSource == abandoned)
            Complete(default);
    }

    // The opener resumes inside the completion and may open the screen again, so the swap comes first.
    private void Swap(TaskCompletionSource<TResult?>? next, TResult? result)
    {
        var previous = _taskCompletionSource;
        _taskCompletionSource = next;
        previous?.TrySetResult(result);
    }
}
