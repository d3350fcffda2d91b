namespace Wayhold.Game.Screens;

/// <summary>Tells the player of something that went wrong, until the screen is left.</summary>
public sealed class NoticeView(Label text) : NodeComponent
{
    public void Show(string message)
    {
        text.Text = message;
        Node.IsActive = true;
    }

    protected override void OnDisable() => Node.IsActive = false;
}
