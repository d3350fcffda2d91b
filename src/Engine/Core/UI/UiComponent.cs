namespace Wayhold.Engine.UI;

/// <summary>A component that lives on a <see cref="UI.RectNode"/> and hears of the changes around it.</summary>
public abstract class UiComponent : NodeComponent, IRectOwner
{
    public RectNode RectNode => Node as RectNode
        ?? throw new InvalidOperationException($"A {GetType().Name} needs '{Node}' to be a rectangle.");

    internal void NoticeSize()
    {
        if (IsRunning)
            Log.Guard(static self => self.OnSizeChanged(), this);
    }

    internal void NoticeCanvasGroup()
    {
        if (IsRunning)
            Log.Guard(static self => self.OnCanvasGroupChanged(), this);
    }

    protected virtual void OnSizeChanged() { }

    /// <summary>A canvas group on this node or above it changed in a way that bears on interaction.</summary>
    protected virtual void OnCanvasGroupChanged() { }

    /// <summary>Stores a property that a layout depends on.</summary>
    protected void SetForLayout<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;

        property = value;
        if (IsRunning)
            Layouts.MarkStale(RectNode);
    }
}
