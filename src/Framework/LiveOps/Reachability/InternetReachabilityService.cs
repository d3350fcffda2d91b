/*
 * Answers whether the configured address can be reached, with one request at a time. A check
 * starts from CheckInternetReachability, called by a user of the service or by the focus handler;
 * Probe then sends the request, stores the outcome and raises InternetReachabilityChanged if it
 * differs from the last. The constructor subscribes to the application's events, which hold on to
 * the service until Dispose is called.
 */
using System.Net.NetworkInformation;

namespace Wayhold.Framework.LiveOps;

/// <summary>Probes the connection on request and whenever the game regains the focus.</summary>
public sealed class InternetReachabilityService : IInternetReachabilityService
{
    private const string LogTag = "InternetReachability";

    private readonly IDatetimeService _datetimeService;
    private readonly IInternetReachabilityConfig _config;
    /// <summary>
    /// The latest probe, running or finished; null before the first check.
    /// </summary>
    private Task<bool>? _probe;

    public InternetReachabilityService(IDatetimeService datetimeService, IInternetReachabilityConfig? config = null)
    {
        _datetimeService = datetimeService;
        _config = config ?? InternetReachabilityConfig.Default;
        Application.FocusChanged += OnFocusChanged;
        Application.Quitting += OnQuitting;
    }

    public event Action<bool>? InternetReachabilityChanged;

    /// <summary>What the system said of its network when the service was made.</summary>
    public NetworkReachability NetworkReachability { get; } =
        NetworkInterface.GetIsNetworkAvailable() ? NetworkReachability.LocalNetwork : NetworkReachability.NotReachable;

    public bool IsInternetReachable { get; private set; }

    /// <summary>False while the game is in the background or ending.</summary>
    public bool IsCheckActive { get; private set; } = true;

    /// <summary>When the last probe ended, in Unix seconds.</summary>
    public long LastCheckTime { get; private set; }

    /// <summary>
    /// Only a running probe is shared. A finished one is replaced by a new request, so its result
    /// is never served again as a cached answer.
    /// </summary>
    public Task<bool> CheckInternetReachability() => _probe is { IsCompleted: false } ? _probe : _probe = Probe();

    public void Dispose()
    {
        Application.FocusChanged -= OnFocusChanged;
        Application.Quitting -= OnQuitting;
    }

    private async Task<bool> Probe()
    {
        // Stays false when the request throws, so a failure is logged and counts as unreachable
        // instead of reaching those who await the task.
        var isReachable = false;
        try
        {
            var reply = await WebRequests.Get(_config.CheckUrl, _config.CheckTimeout);
            DevLog.Log(LogTag, $"Web Request result: {reply.Result}");
            LastCheckTime = _datetimeService.NowOffset.ToUnixTimeSeconds();
            isReachable = reply.IsSuccess;
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        // The state starts as false, so a first probe that fails raises no event, while a first
        // success does.
        if (isReachable != IsInternetReachable)
        {
            IsInternetReachable = isReachable;
            // The property is set before the event, so handlers that read it see the new value.
            Log.Guard(() => InternetReachabilityChanged?.Invoke(isReachable));
        }

        return isReachable;
    }

    private void OnFocusChanged(bool hasFocus)
    {
        IsCheckActive = hasFocus;
        if (hasFocus && _config.CanCanCheckOnAppFocus)
            CheckInternetReachability().Forget();
    }

    private void OnQuitting() => IsCheckActive = false;
}
