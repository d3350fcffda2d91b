namespace Wayhold.Framework.Navigation;

/// <summary>A screen that animates in and out; the navigation focuses or hides it when it calls back.</summary>
public interface IScreenAnimation
{
    void AnimationShow(Action? callback = null);

    void AnimationHide(Action? callback = null);

    /// <summary>Called before every change of the history. Nothing waits for it, and it may do nothing.</summary>
    void AnimationInterrupt();
}
