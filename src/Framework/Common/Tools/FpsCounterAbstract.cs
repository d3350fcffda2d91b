using Wayhold.Engine.UI;

namespace Wayhold.Framework.Common;

/// <summary>Shows readings of the frame rate and their extremes. How they are measured is the subclass's.</summary>
/// <remarks>A press on its node's button shows or hides <see cref="AdditionalInfo"/>.</remarks>
public abstract class FpsCounterAbstract : UiComponent
{
    private int _referenceRate;
    private int _minFps;
    private int _maxFps;

    /// <summary>The seconds of frames that make one reading.</summary>
    public float PollingTime { get; init; } = 0.3f;

    public required Label CurrentText { get; init; }

    public required Label FpsTextMax { get; init; }

    public required Label FpsTextMin { get; init; }

    /// <summary>Shows the target frame rate and the screen's.</summary>
    public required Label FpsTextStatic { get; init; }

    /// <summary>The colour of a reading, from no frames at all to the screen's rate.</summary>
    public required ColorGradient Gradient { get; init; }

    public required Node AdditionalInfo { get; init; }

    /// <param name="referenceRate">The screen's rate, against which readings are coloured.</param>
    /// <param name="minFps">The lowest rate until a reading falls below it.</param>
    protected void Begin(int referenceRate, int minFps)
    {
        _referenceRate = referenceRate;
        _minFps = minFps;
        Node.Get<Button>().Clicked += ToggleInfo;
        WriteSummary();
    }

    protected void Show(int reading)
    {
        Write(CurrentText, "", reading);
        if (reading >= _minFps && reading <= _maxFps)
            return;

        _minFps = Math.Min(_minFps, reading);
        _maxFps = Math.Max(_maxFps, reading);
        WriteExtremes();
    }

    private void ToggleInfo()
    {
        AdditionalInfo.IsActive = !AdditionalInfo.IsLive;
        WriteSummary();
    }

    private void WriteSummary()
    {
        WriteExtremes();
        FpsTextStatic.Text = $"target: {Application.TargetFrameRate}\nscreen: {_referenceRate}\n".ReplaceLineEndings();
    }

    private void WriteExtremes()
    {
        Write(FpsTextMin, "min: ", _minFps);
        Write(FpsTextMax, "max: ", _maxFps);
    }

    private void Write(Label label, string prefix, int reading)
    {
        label.Text = $"{prefix}{reading}";
        label.Color = Gradient.Evaluate((float)reading / Math.Max(_referenceRate, 1));
    }
}
