/*
 * Joins a typed field and two step buttons to one displayed amount: text from any of the three
 * ends in Show.
 */
namespace Wayhold.Framework.DevConsole;

/// <summary>An element for an amount, which can be stepped or typed.</summary>
public sealed class ElementCurrencyController(Template<ElementCurrencyView> template)
    : ElementValueController<ElementCurrencyController, ElementCurrencyView, string>(template)
{
    public ElementCurrencyController SetListener(
        Action<string>? endEditEvent, Func<string> prevFunc, Func<string> nextFunc)
    {
        View.AddListeners(Enter, () => Show(prevFunc()), () => Show(nextFunc()));
        return this;

        void Enter(string text)
        {
            // The listener hears the text first; if it throws, the old amount stays displayed.
            endEditEvent?.Invoke(text);
            Show(text);
        }
    }

    protected override void Show(string value) => View.SetValue(value);
}
