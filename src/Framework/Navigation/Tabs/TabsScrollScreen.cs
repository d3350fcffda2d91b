namespace Wayhold.Framework.Navigation;

/// <summary>Tabs as the pages of a scrolling view, which follows the current tab and can choose another.</summary>
public abstract class TabsScrollScreen : TabsScreen
{
    public abstract void ScrollTo(int index);

    public virtual void ScrollTo<T>() where T : IScreen => ScrollTo(Navigation.GetScreen(typeof(T)));

    /// <summary>Scrolls to the tab that is or holds <paramref name="screen"/>, if there is one.</summary>
    public virtual void ScrollTo(IScreen? screen)
    {
        var index = screen.GetSelfAndParents()
            .Select(candidate => GetChildIndex(candidate.Id))
            .FirstOrDefault(position => position >= 0, -1);

        if (index >= 0)
            ScrollTo(index);
    }

    /// <summary>The position of a tab, or -1.</summary>
    public virtual int GetChildIndex(string screenId) => Array.IndexOf(TabIds, screenId);

    /// <summary>For the scrolling view to call when the player settles on a page.</summary>
    public virtual void PageChangedEventHandler(int pageIndex)
    {
        var tab = PlaceTab(pageIndex);
        if (tab.State != ScreenState.Focus)
            Navigation.Replace(tab.Type);
    }

    protected override void ShowDefaultScreen(IScreen target)
    {
        base.ShowDefaultScreen(target);
        ScrollTo(target);
    }

    protected override void HideNonTargetScreen(IScreen? target)
    {
        base.HideNonTargetScreen(target);
        ScrollTo(target);
    }
}
