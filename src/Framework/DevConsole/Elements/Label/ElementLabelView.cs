namespace Wayhold.Framework.DevConsole;

/// <summary>A line of text.</summary>
public sealed class ElementLabelView : ElementBaseView;
