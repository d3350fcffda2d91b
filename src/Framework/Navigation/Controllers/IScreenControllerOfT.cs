/*
 * Bridges the untyped controller contract to one view class through default implementations, so an
 * implementer supplies only the typed members.
 */
namespace Wayhold.Framework.Navigation;

/// <summary>A controller of views of the class <typeparamref name="TScreen"/>.</summary>
public interface IScreenController<TScreen> : IScreenController where TScreen : NodeComponent, IScreen
{
    TScreen Screen { get; }

    Type IScreenController.ScreenType => typeof(TScreen);

    IScreen? IScreenController.ScreenView => Screen;

    void SetScreen(TScreen screen);

    /// <summary>
    /// A null and a view of another class both fail the cast, and throw before the typed overload
    /// runs.
    /// </summary>
    void IScreenController.SetScreen(IScreen? screen) =>
        SetScreen(screen as TScreen ?? throw new InvalidOperationException(
            $"Screen {screen?.GetType().FullName} is not {typeof(TScreen).FullName}"));
}
