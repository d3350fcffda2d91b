/*
 * Builds the elements that callers put into the console. Each typed method makes a controller from
 * one of the model's templates, sets it up in a chain of calls and hands it to Add, which records
 * it in the running console's list. ResetToDefault later goes through that same list.
 */
namespace Wayhold.Framework.DevConsole;

// Each of these needs a started console. An element begins in the default group; its "enableCall" gives the value
// to show whenever it comes into view.
public sealed partial class DebugConsole
{
    /// <summary>
    /// Throws InvalidOperationException when no console has started. The typed methods read it
    /// before they make a controller, so they fail with nothing half built.
    /// </summary>
    private static DebugConsoleModel Model => Started._model;

    /// <summary>
    /// Takes ready-made elements too. The list does not check for duplicates, so an element added
    /// twice is also reset twice.
    /// </summary>
    public static IElement Add(IElement element)
    {
        Started._elements.Add(element);
        return element;
    }

    public static IElement AddLabel(string label, Func<string>? enableCall = null) =>
        Add(new ElementLabelController(Model.Label).SetEnableCall(enableCall).SetLabel(label));

    public static IElement AddToggle(
        string label, bool startValue, Action<bool>? changeValueEvent, Func<bool>? enableCall = null) =>
        Add(new ElementToggleController(Model.Toggle)
            .SetStartValue(startValue).SetListener(changeValueEvent).SetEnableCall(enableCall).SetLabel(label));

    public static IElement AddSlider(
        string label,
        float minValue,
        float maxValue,
        float startValue,
        Action<float>? changeValueEvent,
        Func<float>? enableCall = null) =>
        Add(new ElementSliderController(Model.Slider).SetMinMax(minValue, maxValue)
            .SetStartValue(startValue).SetListener(changeValueEvent).SetEnableCall(enableCall).SetLabel(label));

    /// <summary>
    /// Whole-number arguments choose this overload: 0, 10 and 5 come here, while 0, 10 and 0.5f go
    /// to the float one. Both use the same slider template and differ in the controller.
    /// </summary>
    public static IElement AddSlider(
        string label,
        int minValue,
        int maxValue,
        int startValue,
        Action<int>? changeValueEvent,
        Func<int>? enableCall = null) =>
        Add(new ElementSliderIntController(Model.Slider).SetMinMax(minValue, maxValue)
            .SetStartValue(startValue).SetListener(changeValueEvent).SetEnableCall(enableCall).SetLabel(label));

    /// <summary>
    /// No list of choices is passed in: prevFunc and nextFunc each return a text, so the caller
    /// keeps track of the current position.
    /// </summary>
    public static IElement AddSelector(
        string label,
        string startValue,
        Func<string> prevFunc,
        Func<string> nextFunc,
        Func<string>? enableCall = null) =>
        Add(new ElementSelectorController(Model.Selector)
            .SetStartValue(startValue).SetListener(prevFunc, nextFunc).SetEnableCall(enableCall).SetLabel(label));

    /// <summary>
    /// Shares the selector template with AddSelector; only the two step functions are awaitable,
    /// while enableCall still answers at once.
    /// </summary>
    public static IElement AddAsyncSelector(
        string label,
        string startValue,
        Func<Task<string>> prevFunc,
        Func<Task<string>> nextFunc,
        Func<string>? enableCall = null) =>
        Add(new ElementAsyncSelectorController(Model.Selector)
            .SetStartValue(startValue).SetListener(prevFunc, nextFunc).SetEnableCall(enableCall).SetLabel(label));

    public static IElement AddInput(string label, Action<string>? endEditEvent) =>
        Add(new ElementInputController(Model.Input).SetListener(endEditEvent).SetLabel(label));

    /// <summary>
    /// The two step functions have the same type, so the compiler will not notice if they are
    /// swapped here or by a caller.
    /// </summary>
    public static IElement AddCurrency(
        string label,
        string startValue,
        Action<string>? endEditEvent,
        Func<string> prevFunc,
        Func<string> nextFunc,
        Func<string>? enableCall = null) =>
        Add(new ElementCurrencyController(Model.Currency).SetStartValue(startValue)
            .SetListener(endEditEvent, prevFunc, nextFunc).SetEnableCall(enableCall).SetLabel(label));

    public static IElement AddDropdown(
        string label, string[]? dropdownOptions, Action<string>? valueChangedEvent, float height = 0) =>
        Add(new ElementDropdownController(Model.Dropdown).SetDropdownOptions(dropdownOptions)
            .SetDropdownContentHeight(height).SetListener(valueChangedEvent).SetLabel(label));

    public static IElement AddButton(string label, Action? clickEvent) =>
        Add(new ElementButtonController(Model.Button).SetListener(clickEvent).SetLabel(label));

    /// <summary>
    /// Takes the label as a function instead of a fixed text. A bare null label fits both overloads
    /// and does not compile without a cast.
    /// </summary>
    public static IElement AddButton(Func<string>? labelFn, Action? clickEvent) =>
        Add(new ElementButtonController(Model.Button).SetListener(clickEvent).SetLabel(labelFn));
}
