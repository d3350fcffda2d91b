using System.Globalization;
using System.Text;
using Wayhold.Engine.Rendering;
using Wayhold.Engine.UI;

namespace Wayhold.Game.Battle;

/// <summary>Shows health as a text and, where there is one, as the width of a bar.</summary>
/// <param name="healthText">The text.</param>
/// <param name="healthFormat">Its form: {0} is the health, and {1} its ceiling.</param>
public sealed class HealthComponentView(FieldLabel healthText, string healthFormat = "{0} / {1}")
    : EntityComponentViewUnmanaged<HealthComponent>
{
    private const int LongestText = 64;

    private readonly CompositeFormat _healthFormat = CompositeFormat.Parse(healthFormat);

    /// <summary>Its node's parent is the bar's left end, and is what gets scaled.</summary>
    public FieldIcon? Bar { get; init; }

    /// <summary>From here on, numbers are shown in multiples of this with a "k".</summary>
    public float FormatValue { get; init; } = 1000;

    public void SetSpriteBar(Sprite sprite) => Bar?.Sprite = sprite;

    public string FormatNumber(float value)
    {
        Span<char> text = stackalloc char[LongestText];
        var (number, pattern) = value >= FormatValue ? (value / FormatValue, "0.#k") : (value, "0");
        number.TryFormat(text, out var length, pattern, CultureInfo.CurrentCulture);
        return MarkTexts.Of(text[..length]);
    }

    protected override void OnUpdateData(ref HealthComponent data)
    {
        Span<char> text = stackalloc char[LongestText];
        text.TryWrite(null, _healthFormat, out var length, FormatNumber(data.value), FormatNumber(data.max));
        healthText.Text = MarkTexts.Of(text[..length]);

        // A capture can leave a building with more than its ceiling.
        Bar?.Node.Parent?.SetScaleX(MathF.Min(1, (float)data.value / data.max));
    }
}
