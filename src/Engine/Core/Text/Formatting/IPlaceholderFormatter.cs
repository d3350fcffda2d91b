namespace Wayhold.Engine.Text;

/// <summary>Writes the value of a placeholder that names it, as in <c>{0:name(options):format}</c>.</summary>
public interface IPlaceholderFormatter
{
    /// <summary>The empty name offers the formatter every placeholder that names none.</summary>
    IReadOnlyList<string> Names { get; }

    /// <summary>False leaves the value to the other formatters.</summary>
    bool TryEvaluateFormat(Placeholder placeholder);
}
