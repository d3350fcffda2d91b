namespace Wayhold.Framework.LiveOps;

/// <summary>The one request of its kind that may be waiting for an advert to close.</summary>
internal sealed class PendingAdvert
{
    private TaskCompletionSource<bool>? _pending;

    /// <summary>Joins the pending request or starts one, which gives false if showing is refused or fails.</summary>
    public Task<bool> JoinOrShow(Func<bool> show)
    {
        if (_pending is not null)
            return _pending.Task;

        var request = _pending = new TaskCompletionSource<bool>();
        var isShown = false;
        Log.Guard(() => isShown = show());
        if (!isShown && _pending == request)
            Complete(false);

        return request.Task;
    }

    public void Complete(bool result)
    {
        // Cleared first: the waiter resumes inside SetResult, and may ask for the next advert at once.
        var request = _pending;
        _pending = null;
        request?.SetResult(result);
    }
}
