namespace Wayhold.Game.Screens;

/// <summary>A lesson's message, in a box that takes its size from the text.</summary>
/// <param name="context">The visible box, which covers this view's own rectangle until it is moved.</param>
public sealed class TutorialToastView(RectNode context, Label messageText) : UiComponent
{
    public RectNode Context => context;

    public string Message => messageText.Text;

    /// <summary>
    /// The height on the screen at which the box rests. A window taller than the screen raises it with its top edge,
    /// so that it keeps its place under the HUD.
    /// </summary>
    public required float StartHeight { get; init; }

    public Vector2 MinSize { get; init; } = new(200, 50);

    /// <summary>On each side of the text.</summary>
    public Vector2 Padding { get; init; } = new(20, 10);

    public bool IsAutoUpdateHorizontalLayout { get; init; } = true;

    public bool IsAutoUpdateVerticalLayout { get; init; } = true;

    public void ShowToast(string message)
    {
        context.IsActive = true;
        SetToastMessage(message);
    }

    public void HideToast()
    {
        context.IsActive = false;
        ResetPosition();
    }

    public void SetToastMessage(string message)
    {
        messageText.Text = message;
        UpdateLayout();
    }

    /// <summary>Puts the middle of the box at a height on the screen.</summary>
    public void SetPosition(float position) => context.ScreenPosition = context.ScreenPosition with { Y = position };

    public void ResetPosition() => SetPosition(StartHeight + Viewport.Frame.Max.Y - Viewport.Height);

    protected override void OnEnable() => messageText.TextChanged += UpdateLayout;

    protected override void OnDisable() => messageText.TextChanged -= UpdateLayout;

    private void UpdateLayout()
    {
        if (IsAutoUpdateHorizontalLayout)
            RectNode.Width = Math.Max(MinSize.X, messageText.PreferredWidth + 2 * Padding.X);

        if (IsAutoUpdateVerticalLayout)
            RectNode.Height = Math.Max(MinSize.Y, messageText.PreferredHeight + 2 * Padding.Y);
    }
}
