/*
 * Ties one view instance to the console group that holds it. The constructor instantiates the
 * view, subscribes to its enable and destroy events, places it and then calls OnInitialize. From
 * there the view's events drive the label refresh and, at the end, the unsubscription and
 * OnFinalize. SetLayoutType and SetGroup both place the element anew through _group.
 */
namespace Wayhold.Framework.DevConsole;

/// <summary>Base of the elements: owns a view, keeps it in its group, and refreshes it when it appears.</summary>
public abstract class ElementBaseController<TView> : IElement
    where TView : ElementBaseView
{
    private Group? _group = DebugConsole.GetGroup();
    private Func<string>? _labelFn;

    protected ElementBaseController(Template<TView> template)
    {
        View = template.Instantiate();
        View.EnableEvent += OnViewEnabled;
        View.DestroyEvent += OnViewDestroyed;
        // This and OnInitialize reach overrides before a derived constructor's body has run, so
        // they must not rely on state set there.
        SetLayoutType(DefaultLayoutType);
        OnInitialize();
    }

    public TView View { get; }

    public RectNode Transform => View.Transform;

    public LayoutType LayoutType { get; private set; }

    protected virtual LayoutType DefaultLayoutType => LayoutType.Grid;

    public IElement SetLayoutType(LayoutType layoutType)
    {
        LayoutType = layoutType;
        _group?.Place(this);
        return this;
    }

    public IElement SetGroup(string? group)
    {
        // If no group is found, the element keeps its present parent, and later layout changes are
        // stored but move nothing.
        _group = DebugConsole.GetGroup(group)?.Place(this);
        return this;
    }

    public IElement SetLabel(string label)
    {
        View.SetLabel(label);
        return this;
    }

    public IElement SetLabel(Func<string>? labelFn)
    {
        _labelFn = labelFn;
        // A null function ends the refreshing and empties the label.
        return SetLabel(labelFn?.Invoke() ?? "");
    }

    public virtual void SetValue(object value) { }

    public virtual void ResetToDefault() { }

    protected virtual void OnInitialize() { }

    protected virtual void OnViewEnabled()
    {
        if (_labelFn is not null)
            View.SetLabel(_labelFn());
    }

    protected virtual void OnFinalize() { }

    private void OnViewDestroyed()
    {
        View.EnableEvent -= OnViewEnabled;
        View.DestroyEvent -= OnViewDestroyed;
        OnFinalize();
    }
}
