namespace Wayhold.Framework.DevConsole;

/// <summary>The pieces of the console's main panel.</summary>
public sealed record MainReferences
{
    public required Node Root { get; init; }

    /// <summary>Fitted to the screen's safe area.</summary>
    public required RectNode Parent { get; init; }

    /// <summary>Where new groups go.</summary>
    public required RectNode Content { get; init; }

    public required Group DefaultGroup { get; init; }

    public required Button CloseButton { get; init; }

    public required Button LogButton { get; init; }

    public required Button ShareButton { get; init; }

    public required Button CollapseGroups { get; init; }

    public required Button ExpandGroups { get; init; }
}
