namespace Wayhold.Framework.Navigation;

/// <summary>Shows the frame rate. A tap on its button shows the lowest, the highest and the target rate too.</summary>
public sealed class FpsCounter : UiComponent
{
    private float _accumulatedDeltaTime;
    private int _accumulatedFrameCount;
    private int _minFps;
    private int _maxFps;

    /// <summary>The length of one measuring period, in seconds.</summary>
    public float PollingTime { get; init; } = 0.3f;

    public required Label CurrentText { get; init; }

    public required Label FpsTextMax { get; init; }

    public required Label FpsTextMin { get; init; }

    public required Label FpsTextStatic { get; init; }

    /// <summary>The colour of a rate, from none to the best that the screen or the target allows.</summary>
    public required ColorGradient Gradient { get; init; }

    public required Node AdditionalInfo { get; init; }

    private int MaxFps { get; set; }

    protected override void OnStart()
    {
        MaxFps = Math.Max((int)Application.Device.RefreshRate, Application.TargetFrameRate);
        (_minFps, _maxFps) = (MaxFps, 0);
        WriteAdditionalInfo();
        Node.Get<Button>().Clicked += OnTap;
    }

    protected override void OnUpdate()
    {
        _accumulatedFrameCount++;
        _accumulatedDeltaTime += Time.Delta;
        if (_accumulatedDeltaTime < PollingTime)
            return;

        var rate = (int)MathF.Round(_accumulatedFrameCount / _accumulatedDeltaTime);
        WriteRate(rate, "", CurrentText);
        (_accumulatedDeltaTime, _accumulatedFrameCount) = (0, 0);

        if (rate > _maxFps)
            WriteRate(_maxFps = rate, "max: ", FpsTextMax);

        if (rate < _minFps)
            WriteRate(_minFps = rate, "min: ", FpsTextMin);
    }

    private void OnTap()
    {
        AdditionalInfo.IsActive = !AdditionalInfo.IsLive;
        WriteAdditionalInfo();
    }

    private void WriteAdditionalInfo()
    {
        WriteRate(_minFps, "min: ", FpsTextMin);
        WriteRate(_maxFps, "max: ", FpsTextMax);
        FpsTextStatic.Text = $"target: {Application.TargetFrameRate}\nscreen: {MaxFps}\n".ReplaceLineEndings();
    }

    private void WriteRate(int rate, string prefix, Label label)
    {
        label.Text = $"{prefix}{rate}";
        label.Color = Gradient.Evaluate((float)rate / Math.Max(MaxFps, 1));
    }
}
