/*
 * Holds two containers, one for lines and one for the grid, and folds both together. Place moves
 * an element into the container that its LayoutType names. SetExpanded is the common path for
 * opening and closing, and keeps the button's sign in step. _isExpandOnStart carries the wanted
 * state up to OnWake, and while _canExpand is false SetExpanded does nothing.
 */
namespace Wayhold.Framework.DevConsole;

/// <summary>A named part of the main panel that can be folded away. It starts folded.</summary>
public sealed class Group : UiComponent
{
    private const string COLLAPSE_TEXT = ">";
    private const string EXPAND_TEXT = "X";

    private bool _isExpandOnStart;
    private bool _canExpand = true;

    public required Label Label { get; init; }

    public required RectNode ContentLine { get; init; }

    public required RectNode ContentGrid { get; init; }

    public required Button ExpandButton { get; init; }

    public required Label ExpandButtonText { get; init; }

    public Group Place(IElement element)
    {
        element.Transform.SetParent(element.LayoutType switch
        {
            LayoutType.Line => ContentLine,
            LayoutType.Grid => ContentGrid,
            var other => throw new ArgumentOutOfRangeException(nameof(element), other, "No such layout."),
        });
        // Keeps the element at its own size, whatever scale it had before the move.
        element.Transform.LocalScale = Vector3.One;
        return this;
    }

    public Group SetLabel(string value)
    {
        Node.Name = $"{value}Group";
        Label.Text = value;
        return this;
    }

    /// <summary>True starts the group open; false takes its button away and leaves its contents as they are.</summary>
    public Group SetActiveExpand(bool isExpand)
    {
        // With false, the SetExpanded call in OnWake is blocked too, so the containers stay as
        // they were built.
        _canExpand = _isExpandOnStart = ExpandButton.Node.IsActive = isExpand;
        return this;
    }

    public void Collapse() => SetExpanded(false);

    public void Expand() => SetExpanded(true);

    protected override void OnWake()
    {
        SetExpanded(_isExpandOnStart);
        // Flips the state the container really has, so it also follows Collapse and Expand.
        ExpandButton.Clicked += () => SetExpanded(!ContentLine.IsActive);
    }

    private void SetExpanded(bool isExpanded)
    {
        if (!_canExpand)
            return;

        // Storing the state lets an Expand made before waking survive OnWake, which applies
        // _isExpandOnStart.
        _isExpandOnStart = ContentLine.IsActive = ContentGrid.IsActive = isExpanded;
        ExpandButtonText.Text = isExpanded ? EXPAND_TEXT : COLLAPSE_TEXT;
    }
}
