namespace Wayhold.Window.Tests;

/// <summary>A test that needs a <see cref="VirtualDisplay"/>.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = VirtualDisplay.ReasonToSkip;
}
