namespace Wayhold.Framework.Common;

/// <summary>One choice of a picker.</summary>
public sealed record AdvancedDropdownData(object? Value, string DisplayName)
{
    public string? Group { get; init; }
}
