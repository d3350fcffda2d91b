using System.Globalization;

namespace Wayhold.Game.Screens;

/// <summary>Shows a number in the format that a label's template gave as its text, such as "+{0}".</summary>
public sealed class NumberLabel
{
    private readonly string _format;

    public NumberLabel(Label label) => (Label, _format, label.Text) = (label, label.Text, "");

    public Label Label { get; }

    public void Show(int value) => Label.Text = Texts.Formatter.Format(CultureInfo.InvariantCulture, _format, value);
}
