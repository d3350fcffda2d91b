namespace Wayhold.Game.Screens;

/// <summary>Tells the player of something that went wrong, until the screen is left.</summary>
public sealed class NoticeView(Label text) : NodeComponent
{
    public void Show(string message)
    {
        text.Text = message;
        Node.IsActive = true;
    }

    /// <summary>Hides the message, if it is the one shown.</summary>
    public void Hide(string message)
    {
        if (text.Text == message)
            Node.IsActive = false;
    }

    protected override void OnDisable() => Node.IsActive = false;
}
