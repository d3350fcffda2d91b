namespace Wayhold.Game.Screens;

/// <summary>Tabs that are chosen with a row of buttons.</summary>
public sealed class HandbookScreen : TabsScreen
{
    /// <summary>One for each tab, in order. That of the open tab is on.</summary>
    public required IReadOnlyList<Toggle> TabButtons { get; init; }

    public required Button CloseButton { get; init; }

    public override void OnCreate()
    {
        CloseButton.Clicked += Navigation.Pop;
        foreach (var (index, button) in TabButtons.Index())
            button.Changed += isOn => OnTabSwitched(index, isOn);
    }

    protected override void HideNonTargetScreen(IScreen? target)
    {
        base.HideNonTargetScreen(target);
        if (!TabIds.Contains(target?.Id))
            return;

        foreach (var (button, id) in TabButtons.Zip(TabIds))
            button.IsOn = id == target?.Id;
    }

    private void OnTabSwitched(int index, bool isOn)
    {
        if (isOn)
            Navigation.Replace(PlaceTab(index).Type);
        else if (Navigation.CurrentScreen?.Id == TabIds[index])
            TabButtons[index].IsOn = true;
    }
}
