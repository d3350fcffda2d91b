namespace Wayhold.Framework.Navigation;

/// <summary>Holds the logic of a view screen and stands in for that view in the navigation.</summary>
public interface IScreenController : IScreen
{
    Type ScreenType { get; }

    /// <summary>Null until the registry has created the view.</summary>
    IScreen? ScreenView { get; }

    void SetScreen(IScreen screen);
}

/// <summary>A controller of views of the class <typeparamref name="TScreen"/>.</summary>
public interface IScreenController<TScreen> : IScreenController where TScreen : NodeComponent, IScreen
{
    TScreen Screen { get; }

    Type IScreenController.ScreenType => typeof(TScreen);

    IScreen? IScreenController.ScreenView => Screen;

    void SetScreen(TScreen screen);

    void IScreenController.SetScreen(IScreen? screen) =>
        SetScreen(screen as TScreen ?? throw new InvalidOperationException(
            $"Screen {screen?.GetType().FullName} is not {typeof(TScreen).FullName}"));
}
