namespace Wayhold.Engine.UI;

/// <summary>Shows one of several options, and opens a list of them all to choose from.</summary>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="popup">Holds the list, on a canvas in front of the rest, over a button that dismisses it.</param>
/// <param name="addOption">Builds the button of one option in the list's content.</param>
public sealed class Dropdown(Label caption, Button popup, ScrollView list, Func<RectNode, string, Button> addOption)
    : Control, IHearsClick
{
    private string[] _options = [];
    private int _selectedIndex;

    /// <summary>Raised with the new index by every change of the choice.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get => _options;
        set
        {
            _options = [.. value];
            Close();
            Show(_selectedIndex);
        }
    }

    public int SelectedIndex
    {
        get => _selectedIndex;
        set
        {
            var before = _selectedIndex;
            Show(value);
            if (_selectedIndex != before)
                Changed?.Invoke(_selectedIndex);
        }
    }

    /// <summary>The list's height at most; with few options it is shorter.</summary>
    public float ListHeight { get; set; } = 528;

    public bool IsOpen => popup.Node.IsActive;

    /// <summary>The buttons of the open list.</summary>
    public IReadOnlyList<Button> OptionButtons => list.Content.FindAllBelow<Button>();

    protected override bool GivesWay => false;

    public void RemoveListeners() => Changed = null;

    public void OnPointerClick(in PointerInfo pointer)
    {
        if (CanBeUsed && !IsOpen && _options.Length > 0)
            Open();
    }

    protected override void OnWake() => popup.Clicked += Close;

    protected override void OnEnable()
    {
        base.OnEnable();
        Close();
    }

    private void Show(int index)
    {
        _selectedIndex = Math.Clamp(index, 0, Math.Max(_options.Length - 1, 0));
        caption.Text = _options.ElementAtOrDefault(_selectedIndex) ?? "";
    }

    private void Open()
    {
        foreach (var (index, option) in _options.Index())
        {
            addOption(list.Content, option).Clicked += () =>
            {
                Close();
                SelectedIndex = index;
            };
        }

        popup.Node.Get<Canvas>().SortingOrder = Canvases.Running.Max(canvas => canvas.SortingOrder) + 1;
        popup.Node.IsActive = true;
        var frame = Viewport.Frame;
        popup.RectNode.Sized(frame.Width, frame.Height).ScreenPosition = frame.Center;

        var field = RectNode.ScreenRect;
        list.RectNode.Width = field.Width;
        Layouts.RebuildNow(list.Content);
        var height = Math.Min(ListHeight, list.Content.Height);
        var bottom = field.Y - frame.Y >= height ? field.Y - height : Math.Min(field.Max.Y, frame.Max.Y - height);
        list.RectNode.Height = height;
        list.RectNode.ScreenPosition = new Vector2(field.Center.X, bottom + height / 2);
        list.Offset = list.Content.Height * (_selectedIndex + 0.5f) / _options.Length - height / 2;
    }

    private void Close()
    {
        popup.Node.IsActive = false;
        foreach (var option in list.Content.Children.ToArray())
            option.DestroyNow();
    }
}
