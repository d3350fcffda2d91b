namespace Wayhold.Game.Screens;

/// <summary>
/// Tells the player of something that went wrong, until the screen is left. The card grows downward to hold the whole
/// text at its full size, and a command that ends a paragraph starts a line of its own, so that it reads as typed.
/// </summary>
public sealed class NoticeView(Label text) : UiComponent
{
    /// <summary>Between the text and the card's top and bottom edges.</summary>
    public float Margin { get; init; }

    /// <summary>The card's height for a text of a line or two.</summary>
    public float MinHeight { get; init; }

    public void Show(string message)
    {
        text.Text = NoticeText.Lay(message);
        RectNode.Height = Math.Max(MinHeight, text.PreferredHeight + 2 * Margin);
        Node.IsActive = true;
    }

    /// <summary>Hides the message, if it is the one shown.</summary>
    public void Hide(string message)
    {
        if (text.Text == NoticeText.Lay(message))
            Node.IsActive = false;
    }

    protected override void OnDisable() => Node.IsActive = false;
}
