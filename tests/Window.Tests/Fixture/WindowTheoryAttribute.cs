namespace Wayhold.Window.Tests;

/// <summary>A table of tests that need a <see cref="VirtualDisplay"/>.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = VirtualDisplay.ReasonToSkip;
}
