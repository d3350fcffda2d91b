/*
 * Supplies the screens for the navigation tests, each writing its hooks to the rig that built it.
 * An entry is the id and a word, such as "A show", added after the base call where there is one.
 * Both animations hand their callback to Rig.Animate, which decides whether it runs at once or
 * waits.
 */
using Wayhold.Framework.Navigation;

namespace Wayhold.Framework.Tests;

/// <summary>A screen whose animations end when the test says so. The nested classes are its kinds.</summary>
public abstract class TestScreen : ScreenAbstract, IScreenAnimation, IScreenData<string>
{
    public TestNavigation Rig { get; set; } = null!;

    public string? Data { get; private set; }

    /// <summary>Shows less hides: 0 or 1 as long as the two hooks come in pairs.</summary>
    public int OpenShows { get; private set; }

    public void SetData(string data) => Data = data;

    public override void OnCreate() => Rig.Hooks.Add($"{Id} create");

    public override void OnShow()
    {
        base.OnShow();
        OpenShows++;
        Rig.Hooks.Add($"{Id} show");
    }

    public override void OnFocus()
    {
        base.OnFocus();
        Rig.Hooks.Add($"{Id} focus");
    }

    public override void OnBlur()
    {
        base.OnBlur();
        Rig.Hooks.Add($"{Id} blur");
    }

    public override void OnHide()
    {
        base.OnHide();
        OpenShows--;
        // Dropped on each hide, so data from one opening is not seen in the next.
        Data = null;
        Rig.Hooks.Add($"{Id} hide");
    }

    public override void OnRemove() => Rig.Hooks.Add($"{Id} remove");

    public void AnimationShow(Action? callback = null) => Rig.Animate(callback);

    public void AnimationHide(Action? callback = null) => Rig.Animate(callback);

    /// <summary>
    /// Only notes the id; a callback already waiting in Animations stays there.
    /// </summary>
    public void AnimationInterrupt() => Rig.Interrupted.Add(Id);

    public sealed class P : TestScreen;

    public sealed class Q : TestScreen;

    public sealed class A : TestScreen;

    public sealed class B : TestScreen;

    public sealed class C : TestScreen;

    public sealed class D : TestScreen;

    public sealed class X : TestScreen;

    public sealed class Lazy : TestScreen;
}
