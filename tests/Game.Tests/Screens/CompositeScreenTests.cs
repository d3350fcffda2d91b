/*
 * Checks the life of animated screens under the real navigation: the signals their elements hear,
 * the length of their animations, and closing or reopening them halfway. Rig builds a headless
 * host, a canvas and a container with the navigation installed over two screens, a fading one and
 * a pop-up. Tests push and pop through it and advance time by stepping the host, so durations are
 * in game time. The fading screen carries a Listener, which writes the signals into the list that
 * Rig exposes.
 */
using Wayhold.Engine.UI;
using Wayhold.Framework.Common;
using Wayhold.Framework.Navigation;
using Wayhold.Game.App;
using Wayhold.Game.Screens;

namespace Wayhold.Game.Tests;

public sealed class CompositeScreenTests
{
    /// <summary>
    /// Differs from zero so that a panel returned to its own place can be told from one left at the
    /// origin.
    /// </summary>
    private static readonly Vector2 Rest = new(10, 40);

    [Fact]
    public void An_element_is_injected_and_hears_every_step_even_while_switched_off()
    {
        using var rig = new Rig();

        rig.Navigation.Push<ScreenTween>();
        rig.Host.StepSeconds(1);
        rig.Host.ScriptedInput.Hit(Key.Escape);
        rig.Host.StepSeconds(1);
        // Escape does not close this screen: neither blur nor hide has been heard.
        Assert.Equal(["create", "show", "focus"], rig.Heard);

        rig.Navigation.Pop();
        rig.Host.StepSeconds(1);
        rig.Navigation.ReleaseScreen<ScreenTween>();
        Assert.Equal(["create", "show", "focus", "blur", "hide", "remove"], rig.Heard);
    }

    [Theory]
    [InlineData(typeof(ScreenTween), 0.3, 0.2)]
    [InlineData(typeof(ScreenPopUp), 0.6, 0.4)]
    public void Focus_and_hiding_follow_the_animations(Type type, double showSeconds, double hideSeconds)
    {
        using var rig = new Rig();

        var screen = rig.Navigation.Push(type);
        // Steps are whole frames, so the measured time can overshoot the animation a little; the
        // tolerance allows for that.
        Assert.Equal(showSeconds, rig.SecondsUntil(screen, ScreenState.Focus), tolerance: 0.02);

        rig.Navigation.Pop();
        Assert.Equal(hideSeconds, rig.SecondsUntil(screen, ScreenState.Hide), tolerance: 0.02);
    }

    [Fact]
    public void A_screen_closed_half_faded_in_fades_out_from_there()
    {
        using var rig = new Rig();
        var screen = rig.Navigation.Push<ScreenTween>();
        // The fade in lasts 0.3 seconds, so this stops it about a third of the way.
        rig.Host.StepSeconds(0.1f);
        var alpha = screen.CanvasGroup!.Alpha;

        rig.Navigation.Pop();
        rig.Host.Step(2);
        // Two frames later the alpha must be slightly lower. A fade out that began from full would
        // break the upper bound, and one that jumped to zero the lower.
        Assert.InRange(screen.CanvasGroup.Alpha, alpha / 2, alpha * 0.99f);

        rig.Host.StepSeconds(1);
        Assert.Equal((ScreenState.Hide, 0), (screen.State, screen.CanvasGroup.Alpha));
    }

    /// <summary>
    /// Showing takes 0.6 seconds and hiding 0.4. The first two rows close the pop-up while it is
    /// still opening, the third after it has come to rest, and all reopen it before it is hidden.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1f)]
    [InlineData(0.45f, 0.1f)]
    [InlineData(1f, 0.3f)]
    public void A_pop_up_reopened_in_mid_animation_starts_over_and_comes_to_rest(float shownFor, float closedFor)
    {
        using var rig = new Rig();
        var screen = rig.Navigation.Push<ScreenPopUp>();
        rig.Host.StepSeconds(shownFor);
        rig.Navigation.Pop();
        rig.Host.StepSeconds(closedFor);

        rig.Navigation.Push<ScreenPopUp>();
        rig.Host.StepSeconds(0.25f);
        // A quarter of a second after reopening, the panel still has its starting pose, whatever
        // pose the interrupted closing had left it in.
        Assert.Equal((Vector3.Zero, new Vector2(0, -960)), (screen.Popup.LocalScale, screen.Popup.AnchorOffset));

        rig.Host.StepSeconds(1);
        Assert.Equal((Vector3.One, Rest), (screen.Popup.LocalScale, screen.Popup.AnchorOffset));
        Assert.Equal((ScreenState.Focus, 1), (screen.State, screen.CanvasGroup!.Alpha));
    }

    private static ScreenTween BuildFading()
    {
        var root = ScreenNode.Create("Fading");
        // The node is inactive on purpose: its listener must still be injected and hear the
        // signals.
        root.AddChild(new Node { IsActive = false }).Add(new Listener());
        return root.Add(new ScreenTween());
    }

    private static ScreenPopUp BuildPopUp()
    {
        var root = ScreenNode.Create("PopUp");
        return root.Add(new ScreenPopUp { Popup = root.AddChild(new RectNode("Panel") { AnchorOffset = Rest }) });
    }

    private sealed class Listener : ScreenElement
    {
        /// <summary>
        /// Only a stand-alone list until Construct swaps in the shared one. Without injection the
        /// signals would land here and the rig's list would stay empty, failing the test.
        /// </summary>
        private List<string> _heard = [];

        [Inject]
        public void Construct(List<string> heard) => _heard = heard;

        public override void OnCreate(CompositeScreen screen)
        {
            // This is heard although it is subscribed during OnCreate, so the signal has to be
            // sent after OnCreate has run.
            screen.EventBus.Subscribe<CreateSignal>(() => _heard.Add("create"));
            screen.EventBus.Subscribe<ShowSignal>(() => _heard.Add("show"));
            screen.EventBus.Subscribe<FocusSignal>(() => _heard.Add("focus"));
            screen.EventBus.Subscribe<BlurSignal>(() => _heard.Add("blur"));
            screen.EventBus.Subscribe<HideSignal>(() => _heard.Add("hide"));
            screen.EventBus.Subscribe<RemoveSignal>(() => _heard.Add("remove"));
        }
    }

    /// <summary>The navigation as the game installs it, over one screen of each animated kind.</summary>
    private sealed class Rig : IDisposable
    {
        private readonly ServiceContainer _container;

        public Rig()
        {
            // Property initializers run before this body, so the host is already up when the
            // active scene is used.
            var config = new NavigationConfig(
                ScreenConfig.For("fading", BuildFading), ScreenConfig.For("pop", BuildPopUp));
            var canvas = Scenes.Active.Add(new RectNode("Screens")).Add(new Canvas());
            _container = ServiceContainer.Build(builder =>
            {
                // The container hands this very list to the listener, which is how the tests see
                // what it heard.
                builder.RegisterInstance(Heard);
                builder.Install(new NavigationInstaller(config, canvas));
            });
            // Runs the initialization to its end, so that tests can push at once. The container
            // must be assigned by now, as Navigation resolves from it.
            Host.Run(Navigation.Initialize());
        }

        public HeadlessHost Host { get; } = new();

        public List<string> Heard { get; } = [];

        public INavigation Navigation => _container.Resolve<INavigation>();

        public double SecondsUntil(IScreen screen, ScreenState state)
        {
            var start = Time.Elapsed;
            Host.StepUntil(() => screen.State == state);
            return Time.Elapsed - start;
        }

        public void Dispose()
        {
            // The container goes first, while the host that its services ran on still exists.
            _container.Dispose();
            Host.Dispose();
        }
    }
}
