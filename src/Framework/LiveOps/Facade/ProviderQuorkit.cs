/*
 * Starts the SDK and the managers together without blocking the caller, and announces readiness
 * once both are done.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Starts the SDK and the managers, and reports when both are ready.</summary>
public sealed class ProviderQuorkit() : InitializerProviderBase(ProviderKind.Sdk)
{
    public override void Initialize()
    {
        QuorKit.Init().Forget();
        CheckIsQuorkitInit().Forget();
    }

    /// <summary>
    /// Can turn true before OnInitialized is raised, since it looks only at the SDK's stage.
    /// </summary>
    public override bool IsAvailable() => QuorKit.Stage > QuorKitStage.Platform;

    private async Task CheckIsQuorkitInit()
    {
        Log.Guard(GdprManager.Initialize);
        Log.Guard(AdsManager.Initialize);
        Log.Guard(AnalyticsManager.Initialize);
        await StartConfigTextsAndRateUs();

        // The managers may finish before the SDK, so its state is checked once a frame.
        while (!QuorKit.IsInitialized)
            await Wait.NextFrame(Lifetime);

        RaiseInitialized();
    }
}
