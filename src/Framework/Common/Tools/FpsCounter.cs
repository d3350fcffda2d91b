using Wayhold.Engine.UI;

namespace Wayhold.Framework.Common;

/// <summary>Shows the frame rate and its extremes, coloured against the screen's refresh rate.</summary>
/// <remarks>A press on its node's button shows or hides <see cref="AdditionalInfo"/>.</remarks>
public sealed class FpsCounter : NodeComponent
{
    private double _lastReadingTime;
    private int _frameCount;
    private int _minFps = int.MaxValue;
    private int _maxFps;
    private int _refreshRate;

    /// <summary>The seconds of frames that make one reading.</summary>
    public float PollingTime { get; init; } = 0.3f;

    public required Label CurrentText { get; init; }

    public required Label FpsTextMax { get; init; }

    public required Label FpsTextMin { get; init; }

    /// <summary>Shows the target frame rate and the refresh rate.</summary>
    public required Label FpsTextStatic { get; init; }

    public required ColorGradient Gradient { get; init; }

    public required Node AdditionalInfo { get; init; }

    // Counted on the real clock: the frame's step is capped and can be paused, and would hide a stall.
    protected override void OnEnable() => (_lastReadingTime, _frameCount) = (Time.RealElapsed, 0);

    protected override void OnStart()
    {
        _refreshRate = Math.Max(1, (int)MathF.Round(Application.Device.RefreshRate));
        Node.Get<Button>().Clicked += ToggleInfo;
        WriteSummary();
    }

    protected override void OnUpdate()
    {
        var seconds = Time.RealElapsed - _lastReadingTime;
        if (seconds > 0)
            _frameCount++;

        if (seconds < PollingTime)
            return;

        var reading = (int)Math.Round(_frameCount / seconds);
        (_lastReadingTime, _frameCount) = (Time.RealElapsed, 0);
        Write(CurrentText, "", reading);

        if (reading < _minFps || reading > _maxFps)
        {
            (_minFps, _maxFps) = (Math.Min(_minFps, reading), Math.Max(_maxFps, reading));
            WriteExtremes();
        }
    }

    private void ToggleInfo()
    {
        AdditionalInfo.IsActive = !AdditionalInfo.IsLive;
        WriteSummary();
    }

    private void WriteSummary()
    {
        WriteExtremes();
        FpsTextStatic.Text = $"target: {Application.TargetFrameRate}\nscreen: {_refreshRate}\n";
    }

    private void WriteExtremes()
    {
        Write(FpsTextMin, "min: ", _minFps);
        Write(FpsTextMax, "max: ", _maxFps);
    }

    private void Write(Label label, string prefix, int reading)
    {
        label.Text = $"{prefix}{reading}";
        label.Color = Gradient.Evaluate((float)reading / _refreshRate);
    }
}
