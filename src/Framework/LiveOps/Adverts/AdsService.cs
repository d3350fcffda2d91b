/*
 * Wraps the adapter's rewarded request so that a failure is logged and becomes a result of false.
 * A call announces the request, awaits the adapter, then announces the result.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Asks for rewarded adverts, and announces each request and its result.</summary>
public sealed class AdsService(IAdsAdapter adsAdapter) : IAdsService
{
    public event Action<string>? OnRewardedRequested;
    public event Action<string, bool>? OnRewardedResult;

    public bool IsRewardedInProgress { get; private set; }

    public Task Initialize() => adsAdapter.Initialize();

    public async Task<bool> TryShowRewarded(string place)
    {
        var isEarned = false;
        IsRewardedInProgress = true;
        try
        {
            OnRewardedRequested?.Invoke(place);
            isEarned = await adsAdapter.TryShowRewarded(place);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        // Cleared before the announcement, so a listener of the result already sees the service as
        // idle.
        IsRewardedInProgress = false;
        Log.Guard(() => OnRewardedResult?.Invoke(place, isEarned));
        return isEarned;
    }
}
