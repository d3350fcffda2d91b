namespace Wayhold.Game.Screens;

/// <summary>A part of a composite screen that follows the screen's life without knowing its class.</summary>
public interface IScreenElement
{
    /// <summary>Called once, when the screen is created, even if the element is switched off.</summary>
    void OnCreate(CompositeScreen screen);
}
