namespace Wayhold.Framework.Common;

/// <summary>Measures the frame rate on the real clock: the frame's step is capped, and would hide a stall.</summary>
public sealed class FpsCounter : FpsCounterAbstract
{
    private double _lastReadingTime;
    private int _frameCount;

    protected override void OnEnable() => StartPeriod();

    protected override void OnStart()
    {
        var refreshRate = Math.Max(1, (int)MathF.Round(Application.Device.RefreshRate));
        Begin(refreshRate, minFps: int.MaxValue);
    }

    protected override void OnUpdate()
    {
        var seconds = Time.RealElapsed - _lastReadingTime;
        if (seconds > 0)
            _frameCount++;

        if (seconds < PollingTime)
            return;

        Show((int)Math.Round(_frameCount / seconds));
        StartPeriod();
    }

    private void StartPeriod() => (_lastReadingTime, _frameCount) = (Time.RealElapsed, 0);
}
