namespace Wayhold.Framework.Navigation;

/// <summary>A container whose child screens are tabs, of which one is shown at a time.</summary>
public abstract class TabsScreen : ScreenAbstract
{
    /// <summary>The id of the tab that opens when the container itself becomes the current screen.</summary>
    [NavigationScreenId]
    public string? DefaultScreen { get; init; }

    protected INavigationApi NavigationApi => (INavigationApi)Navigation;

    /// <summary>The ids of the tabs, in order.</summary>
    protected string[] TabIds => Navigation.Config?.GetScreen(Id)?.Children ?? [];

    public override void OnShow()
    {
        base.OnShow();
        Navigation.History.Changed += HistoryChangedHandler;
    }

    public override void OnHide()
    {
        base.OnHide();
        Navigation.History.Changed -= HistoryChangedHandler;
    }

    public override void OnFocus()
    {
        base.OnFocus();
        ShowDefaultScreen().Forget();
    }

    protected virtual async Task ShowDefaultScreen()
    {
        await Wait.ForStage(FrameStage.Last);

        // The container is also focused as the parent of a tab that is open already.
        if (Navigation.CurrentScreen?.Id != Id)
            return;
        if (string.IsNullOrEmpty(DefaultScreen))
            throw new ArgumentException($"Default screen is not set in {GetType().Name}");

        ShowDefaultScreen(Navigation.GetScreen(DefaultScreen));
    }

    protected virtual void ShowDefaultScreen(IScreen target) => Navigation.Replace(target.Type);

    /// <summary>Retires the other tabs. Under a screen from outside, such as a pop-up, they stay visible.</summary>
    protected virtual void HideNonTargetScreen(IScreen? target)
    {
        var isOutside = target is not null && !TabIds.Contains(target.Id);

        for (var index = 0; index < TabIds.Length; index++)
        {
            var tab = PlaceTab(index);
            if (tab == target || tab.State == ScreenState.Hide)
                continue;

            NavigationApi.Blur(tab, target);
            if (!isOutside)
                NavigationApi.Hide(tab, target);
        }
    }

    protected virtual void UpdateChildrenOrder()
    {
        for (var index = 0; index < TabIds.Length; index++)
            PlaceTab(index);
    }

    protected virtual async Task OnHistoryChanged()
    {
        await Wait.ForStage(FrameStage.Last);
        HideNonTargetScreen(Navigation.CurrentScreen);
    }

    /// <summary>Returns a tab, created if need be, after moving it to its place among its siblings.</summary>
    protected IScreen PlaceTab(int index)
    {
        var tab = Navigation.GetScreen(TabIds[index]);
        tab.Transform.PlaceInParent = index;
        return tab;
    }

    private void HistoryChangedHandler() => OnHistoryChanged().Forget();
}
