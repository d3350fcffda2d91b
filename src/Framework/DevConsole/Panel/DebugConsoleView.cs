/*
 * Shows and hides the main panel and the access-code pane by switching their nodes, and exposes
 * the controls so that their behaviour can be attached from outside. On waking it names its node
 * and fits the main panel to the safe area.
 */
namespace Wayhold.Framework.DevConsole;

/// <summary>What the console shows: its open button, its main panel and the access-code pane.</summary>
public sealed class DebugConsoleView(Button openButton, MainReferences main, AuthenticationReferences authentication)
    : NodeComponent
{
    public Button OpenButton => openButton;

    public MainReferences Main => main;

    public AuthenticationReferences Authentication => authentication;

    public void OpenMain() => main.Root.IsActive = true;

    public void CloseMain() => main.Root.IsActive = false;

    public void OpenAuthentication()
    {
        authentication.Parent.IsActive = true;
        // Without this, the error of an earlier attempt would still be there when the pane opens
        // again.
        authentication.Exception.Node.IsActive = false;
    }

    public void ShowAuthenticationError(string message)
    {
        authentication.Exception.Text = message;
        authentication.Exception.Node.IsActive = true;
    }

    public void CloseAuthentication() => authentication.Parent.IsActive = false;

    public void TryDestroy()
    {
        if (!IsDestroyed)
            Node.Destroy();
    }

    protected override void OnWake()
    {
        Node.Name = "[Oberix] DebugConsole";
        // Anchors are fractions of the viewport: a safe area that starts at 100 of 2000 gives a
        // lower anchor of 0.05.
        main.Parent.LowerAnchor = Viewport.SafeArea.Min / Viewport.Size;
        main.Parent.UpperAnchor = Viewport.SafeArea.Max / Viewport.Size;
    }
}
