namespace Wayhold.Game.Screens;

/// <summary>Base of simple screen elements: keeps the screen that it belongs to.</summary>
public class ScreenElement : NodeComponent, IScreenElement
{
    protected CompositeScreen? Screen { get; private set; }

    public virtual void OnCreate(CompositeScreen screen) => Screen = screen;
}
