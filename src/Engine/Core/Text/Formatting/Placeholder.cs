using System.Text;

namespace Wayhold.Engine.Text;

/// <summary>One placeholder while it is being filled: its value, what it asks for, and where the result goes.</summary>
public sealed class Placeholder(object? value, string options, string format, IFormatProvider? culture)
{
    private readonly StringBuilder _result = new();

    public object? Value { get; } = value;
    public string Options { get; } = options;
    public string Format { get; } = format;
    public IFormatProvider? Culture { get; } = culture;
    public bool HasNestedPlaceholders => Format.Contains('{');

    /// <summary>Fills the placeholders of a piece of the format, in which <c>{}</c> stands for the value.</summary>
    public Func<string, string> Expand { get; init; } = text => text;

    public string Result => _result.ToString();

    public void Write(string text) => _result.Append(text);
}
