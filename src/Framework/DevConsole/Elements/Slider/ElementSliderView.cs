/*
 * Keeps the number above the slider in step with it. OnInitialize subscribes ShowValue to the
 * slider's changes, and SetValue also calls it directly. The decimals come from ValueFormat, which
 * is worked out at each display from the current range and the whole-number setting.
 */
using System.Globalization;

namespace Wayhold.Framework.DevConsole;

/// <summary>A slider between its two limits, with its value above it.</summary>
public sealed class ElementSliderView(Slider slider) : ElementBaseView
{
    public required Label MinText { get; init; }

    public required Label MaxText { get; init; }

    public required Label CurrentText { get; init; }

    /// <summary>
    /// Whole-number mode is tested first and overrides the span. Otherwise 0 to 5 gives N2, so 2.5
    /// reads 2.50; 0 to 50 gives N1 and 0 to 500 gives N0.
    /// </summary>
    private string ValueFormat => MathF.Abs(slider.Max - slider.Min) switch
    {
        _ when slider.IsWholeNumbers => "0",
        <= 10 => "N2",
        <= 100 => "N1",
        _ => "N0",
    };

    public void SetIsWholeNumbers(bool isWholeNumbers) => slider.IsWholeNumbers = isWholeNumbers;

    public void SetMinMax(float min, float max)
    {
        slider.SetRange(min, max);
        MinText.Text = min.ToString(CultureInfo.InvariantCulture);
        MaxText.Text = max.ToString(CultureInfo.InvariantCulture);
    }

    public void SetValue(float value)
    {
        slider.Value = value;
        // Reads the slider back, so the text shows what it holds rather than what was asked for.
        ShowValue(slider.Value);
    }

    public void AddListener(Action<float> listener) => slider.Changed += listener;

    protected override void OnInitialize() => slider.Changed += ShowValue;

    protected override void OnFinalize() => slider.RemoveListeners();

    private void ShowValue(float value) => CurrentText.Text = value.ToString(ValueFormat, CultureInfo.InvariantCulture);
}
