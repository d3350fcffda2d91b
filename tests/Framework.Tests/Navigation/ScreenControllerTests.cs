/*
 * Checks how a screen controller takes the place of its view X in the navigation, through
 * registration, pushing, lookup and removal. Each test builds its own TestNavigation, registers a
 * controller through a NavigationContext or directly, and reads the outcome from the rig's lists.
 * The controller writes bare words such as "show" into the same Hooks list where the view writes
 * "X show", so one list gives the order of both.
 */
using Wayhold.Framework.Navigation;
using static Wayhold.Framework.Tests.TestScreen;

namespace Wayhold.Framework.Tests;

public sealed class ScreenControllerTests
{
    [Fact]
    public void A_controller_stands_in_for_its_view_and_its_hooks_nest_inside_the_views()
    {
        using var rig = new TestNavigation();
        // Disposed before the rig, since using declarations unwind in reverse order, so the
        // service still exists when the context ends.
        using var context = new NavigationContext([new Controller()], rig.Service);

        var controller = rig.Service.Push<Controller>();
        Assert.Same(controller, rig.Service.GetScreen("X"));
        rig.PressBack();
        rig.Service.ReleaseScreen<X>();

        Assert.Equal(
            "X create, create, X show, show, X focus, focus, blur, X blur, hide, X hide, remove, X remove",
            string.Join(", ", rig.Hooks));
        Assert.Equal(["X Show", "X Focus", "X Blur", "X Hide"], rig.Events);
        Assert.Empty(rig.Service.ScreensInstances);
    }

    [Fact]
    public void A_view_with_a_controller_is_refused_as_a_destination()
    {
        using var rig = new TestNavigation();
        rig.Service.RegisterScreenController(new Controller());

        Assert.StartsWith("ATTENTION!!!", Assert.ThrowsAny<Exception>(rig.Service.Replace<X>).Message);
        Assert.StartsWith("ATTENTION!!!", Assert.ThrowsAny<Exception>(rig.Service.ReplaceTo<X>).Message);
        Assert.Empty(rig.Service.History);
    }

    [Fact]
    public void A_refused_registration_leaves_nothing_behind()
    {
        using var rig = new TestNavigation();
        var (first, rival) = (new Controller(), new Rival());
        rig.Service.RegisterScreenController(first);

        var error = Assert.ThrowsAny<Exception>(() => rig.Service.RegisterScreenController(rival));
        // Only the first is unregistered. Had the rival's failed attempt left an entry behind, its
        // second registration would be refused too.
        rig.Service.UnregisterScreenController(first);
        rig.Service.RegisterScreenController(rival);

        Assert.Equal($"Screen controller with type '{typeof(X).FullName}' already registered.", error.Message);
        Assert.Same(rival, rig.Service.GetScreen("X"));
    }

    [Fact]
    public void Disposal_removes_every_screen_even_after_its_controller_was_unregistered()
    {
        using var rig = new TestNavigation();
        var canvas = rig.Service.Canvas!;
        // The context ends with this block, so the controller is already unregistered when Dispose
        // runs, yet its "remove" must still come before "X remove".
        using (new NavigationContext([new Controller()], rig.Service))
            rig.Service.Push<Controller>();
        rig.Run("push A");
        rig.Hooks.Clear();

        rig.Service.Dispose();
        rig.Host.Step();

        Assert.Equal(["remove", "X remove", "P remove", "A remove"], rig.Hooks);
        Assert.True(canvas.IsDestroyed);
    }

    private sealed class Rival : ScreenControllerAbstract<X>;

    private sealed class Controller : ScreenControllerAbstract<X>
    {
        public override void OnCreate() => Screen.Rig.Hooks.Add("create");

        public override void OnShow() => Screen.Rig.Hooks.Add("show");

        public override void OnFocus() => Screen.Rig.Hooks.Add("focus");

        public override void OnBlur() => Screen.Rig.Hooks.Add("blur");

        public override void OnHide() => Screen.Rig.Hooks.Add("hide");

        public override void OnRemove() => Screen.Rig.Hooks.Add("remove");
    }
}
