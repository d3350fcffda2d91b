namespace Wayhold.Framework.Navigation;

/// <summary>Measures the frame rate in game time, so that it stands still while the game is paused.</summary>
public sealed class FpsCounter : FpsCounterAbstract
{
    private float _accumulatedDeltaTime;
    private int _accumulatedFrameCount;

    protected override void OnStart()
    {
        var maxFps = Math.Max((int)Application.Device.RefreshRate, Application.TargetFrameRate);
        Begin(referenceRate: maxFps, minFps: maxFps);
    }

    protected override void OnUpdate()
    {
        _accumulatedFrameCount++;
        _accumulatedDeltaTime += Time.Delta;
        if (_accumulatedDeltaTime < PollingTime)
            return;

        Show((int)MathF.Round(_accumulatedFrameCount / _accumulatedDeltaTime));
        _accumulatedDeltaTime = 0;
        _accumulatedFrameCount = 0;
    }
}
