namespace Wayhold.Game.Screens;

/// <summary>Tabs as pages that lie side by side and are swiped through.</summary>
public sealed class TourScreen : TabsScrollScreen
{
    public required PageStrip Strip { get; init; }

    /// <summary>One for each page; only that of the open page is shown.</summary>
    public required IReadOnlyList<Node> PageMarks { get; init; }

    public required Button CloseButton { get; init; }

    public override void OnCreate()
    {
        CloseButton.Clicked += Navigation.Pop;
        Strip.PageChosen += PageChangedEventHandler;
    }

    public override void ScrollTo(int index)
    {
        Strip.SlideTo(index);
        foreach (var (page, mark) in PageMarks.Index())
            mark.IsActive = page == index;
    }
}
