using System.Text;

namespace Wayhold.Framework.Navigation;

/// <summary>Lists the navigation's history, oldest screen first, with each screen's state in colour.</summary>
public sealed class NavigationDebug(Label debugText) : UiComponent
{
    private INavigation? _navigation;

    /// <summary>The overlay shows nothing until this has been called.</summary>
    public void Initialize(INavigation navigation) => _navigation = navigation;

    protected override void OnUpdate()
    {
        if (_navigation is null)
            return;

        var text = new StringBuilder().AppendLine("<size=150%><b>History</b></size>");
        foreach (var screen in _navigation.History.Reverse())
            text.AppendLine($"{screen.Id} - <color={ColorOf(screen.State)}><b>{screen.State}</b></color>");

        debugText.Text = text.ToString();
    }

    private static string ColorOf(ScreenState state) => state switch
    {
        ScreenState.Show => "blue",
        ScreenState.Hide => "red",
        ScreenState.Focus => "green",
        ScreenState.Blur => "yellow",
        _ => "black",
    };
}
