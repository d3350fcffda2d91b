namespace Wayhold.Framework.DevConsole;

/// <summary>The testers' console. It exists only in a build made with <c>-p:DevConsole=true</c>.</summary>
public sealed partial class DebugConsole : IDisposable
{
    private static readonly HostLocal<State> Local = new(() => new State());

    private readonly ShareLogsController _shareLogsController = new();
    private readonly Dictionary<string, Group> _groups = [];
    private readonly List<IElement> _elements = [];
    private readonly DebugConsoleModel _model = DebugConsoleModel.Load();
    private readonly DebugConsoleView _view;

    private DebugConsole()
    {
        _view = Scenes.Persistent.Add(_model.Menu.Instantiate().Node).Get<DebugConsoleView>();
        _view.OpenButton.Clicked += OpenMain;
        _view.Main.CloseButton.Clicked += CloseMain;
        _view.Main.ShareButton.Clicked += _shareLogsController.Share;
        _view.Main.CollapseGroups.Clicked += CollapseAllGroups;
        _view.Main.ExpandGroups.Clicked += ExpandAllGroups;
        _view.Authentication.CloseButton.Clicked += CloseAuthentication;
        _view.Authentication.Input.EditEnded += CheckCode;

        _view.CloseAuthentication();
        _view.CloseMain();
        _view.OpenButton.Node.IsActive = false;
    }

    public static event Action? OpenEvent
    {
        add => Local.Value.Opened += value;
        remove => Local.Value.Opened -= value;
    }

    public static event Action? CloseEvent
    {
        add => Local.Value.Closed += value;
        remove => Local.Value.Closed -= value;
    }

    private static DebugConsole? Instance => Local.Value.Instance;

    private static DebugConsole Started => Instance ?? throw new InvalidOperationException("No console has started.");

    /// <summary>Whether this build has the console.</summary>
    public static bool CheckDefine() =>
#if DEV_CONSOLE
        true;
#else
        false;
#endif

    /// <summary>Starts the console, locked and out of sight, if this build has one.</summary>
    /// <param name="startInitializeEvent">Called once the console is there to take elements.</param>
    public static bool TryInitialize(Action? startInitializeEvent = null)
    {
        if (!CheckDefine())
            return false;

        Start();
        startInitializeEvent?.Invoke();
        return true;
    }

    /// <summary>Opens the main panel, or asks for the access code while the console is locked.</summary>
    public static void TryShow()
    {
        if (Instance is { _isAuthenticated: true })
            Instance.OpenMain();
        else
            Instance?.OpenAuthentication();
    }

    public static void TryDestroy()
    {
        Instance?.Dispose();
        Instance?._view.TryDestroy();
        Local.Value.Instance = null;
    }

    /// <summary>The group of a name, made on first use. No name gives the default one; no console, null.</summary>
    public static Group? GetGroup(string? name = null)
    {
        if (Instance is not { } console)
            return null;
        if (string.IsNullOrEmpty(name))
            return console._view.Main.DefaultGroup;

        if (!console._groups.TryGetValue(name, out var group))
            group = console._groups[name] = console._model.Group.Instantiate(console._view.Main.Content).SetLabel(name);
        return group;
    }

    public static void CollapseAllGroups() => Started.AllGroups().ForEach(group => group.Collapse());

    public static void ExpandAllGroups() => Started.AllGroups().ForEach(group => group.Expand());

    public static void ResetToDefault() => Started._elements.ForEach(element => element.ResetToDefault());

    public static void SetRectOpenButton(Vector2 size, PositionType position = PositionType.LeftTop)
    {
        if (Instance?._view.OpenButton.RectNode is not { } button)
            return;

        button.LowerAnchor = button.UpperAnchor = button.Pivot = AnchorOf(position);
        button.Size = size;
    }

    public static void SetOffsetOpenButton(Vector2 offset) =>
        Instance?._view.OpenButton.RectNode.AnchorOffset = offset;

    public void Dispose()
    {
        _view.OpenButton.Clicked -= OpenMain;
        _view.Main.CloseButton.Clicked -= CloseMain;
        _view.Authentication.CloseButton.Clicked -= CloseAuthentication;
        _view.Authentication.Input.EditEnded -= CheckCode;
        _shareLogsController.Dispose();
    }

    internal static void Start() => Local.Value.Instance ??= new DebugConsole();

    private static Vector2 AnchorOf(PositionType position) => position switch
    {
        PositionType.LeftMiddle => Anchor.Left,
        PositionType.LeftBottom => Anchor.BottomLeft,
        PositionType.MiddleTop => Anchor.Top,
        PositionType.MiddleBottom => Anchor.Bottom,
        PositionType.RightTop => Anchor.TopRight,
        PositionType.RightMiddle => Anchor.Right,
        PositionType.RightBottom => Anchor.BottomRight,
        _ => Anchor.TopLeft,
    };

    private List<Group> AllGroups() => [.. _groups.Values, _view.Main.DefaultGroup];

    private void OpenMain()
    {
        _view.OpenMain();
        Local.Value.Opened?.Invoke();
    }

    private void CloseMain()
    {
        _view.CloseMain();
        Local.Value.Closed?.Invoke();
    }

    private sealed class State
    {
        public DebugConsole? Instance;
        public Action? Opened;
        public Action? Closed;
    }
}
