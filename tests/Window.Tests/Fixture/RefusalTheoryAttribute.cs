namespace Wayhold.Window.Tests;

/// <summary>A table of tests that run the real program as <see cref="AnotherUser"/> on a display of its own.</summary>
public sealed class RefusalTheoryAttribute : TheoryAttribute
{
    public RefusalTheoryAttribute() => Skip = VirtualDisplay.ReasonToSkip ?? ReasonToSkip;

    /// <summary>The test hands the other user folders of the administrator's, and so runs only as the administrator.
    /// </summary>
    public bool NeedsAdministrator
    {
        get => false;
        init
        {
            if (value && !AnotherUser.IsAdministrator)
                Skip ??= "Only the administrator has folders of its own to hand out.";
        }
    }

    private static string? ReasonToSkip =>
        OperatingSystem.IsWindows() ? "Files are refused by their modes only where there are modes."
        : AnotherUser.Programs is null ? $"The user {AnotherUser.Nobody} cannot run the programs or .NET here."
        : null;
}
