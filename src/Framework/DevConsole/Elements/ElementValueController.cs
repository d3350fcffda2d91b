namespace Wayhold.Framework.DevConsole;

/// <summary>Base of the elements that show a value, and can ask for it anew whenever they come into view.</summary>
/// <typeparam name="TSelf">The element's own class, which its setters return.</typeparam>
public abstract class ElementValueController<TSelf, TView, TValue>(Template<TView> template)
    : ElementBaseController<TView>(template)
    where TSelf : ElementValueController<TSelf, TView, TValue>
    where TView : ElementBaseView
{
    private Func<TValue>? _enableCall;

    protected TValue? StartValue { get; private set; }

    public TSelf SetStartValue(TValue value)
    {
        StartValue = value;
        Show(value);
        return (TSelf)this;
    }

    public TSelf SetEnableCall(Func<TValue>? enableCall)
    {
        _enableCall = enableCall;
        return (TSelf)this;
    }

    protected abstract void Show(TValue value);

    protected override void OnViewEnabled()
    {
        base.OnViewEnabled();
        if (_enableCall is not null)
            Show(_enableCall());
    }
}
