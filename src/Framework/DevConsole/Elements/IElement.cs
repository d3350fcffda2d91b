namespace Wayhold.Framework.DevConsole;

/// <summary>One control of the console. The setters return it, so that calls chain.</summary>
public interface IElement
{
    RectNode Transform { get; }

    LayoutType LayoutType { get; }

    IElement SetLayoutType(LayoutType layoutType);

    IElement SetGroup(string? group);

    IElement SetLabel(string label);

    /// <summary>Gives it a label that is worked out anew whenever it comes into view.</summary>
    IElement SetLabel(Func<string>? labelFn);

    void ResetToDefault();
}
