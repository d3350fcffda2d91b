namespace Wayhold.Playtest;

/// <summary>Prints one <c>name: value</c> line per figure, and remembers whether any missed its target.</summary>
internal sealed class Report(TextWriter output, TextWriter errors)
{
    public bool HasFailed { get; private set; }

    public void Figure(string name, string value) => output.WriteLine($"{name}: {value}");

    public void Figure(string name, double value) => Figure(name, $"{value:0.###}");

    public void AtMost(string name, double value, double limit) =>
        Check(name, value, value <= limit, $"at most {limit}");

    public void AtLeast(string name, double value, double limit) =>
        Check(name, value, value >= limit, $"at least {limit}");

    public void Between(string name, double value, double low, double high) =>
        Check(name, value, low <= value && value <= high, $"{low} to {high}");

    /// <summary>Says what went wrong, and makes the tool end with a failure.</summary>
    public void Fail(string message)
    {
        HasFailed = true;
        errors.WriteLine(message);
    }

    private void Check(string name, double value, bool isMet, string target)
    {
        Figure(name, value);
        if (!isMet)
            Fail($"{name} misses its target of {target}.");
    }
}
