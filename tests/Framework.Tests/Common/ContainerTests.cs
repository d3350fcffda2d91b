/*
 * Checks the service container: when services are made and disposed, how failures are reported,
 * and how nodes and scenes are injected. The nested services and components write to a shared
 * Journal as they are made, injected, woken or disposed, so each test can compare the whole
 * sequence of events with one list. The later tests need a HeadlessHost, as they work with nodes
 * and scopes.
 */
using Wayhold.Framework.Common;

namespace Wayhold.Framework.Tests;

public sealed class ContainerTests
{
    private readonly Journal _journal = [];

    private interface IStep;

    [Fact]
    public void Eager_services_are_made_in_registration_order_and_disposed_in_reverse()
    {
        // Second needs the Journal that only the last installer registers, so eager services can
        // be made only after all installers have run. The null among them is skipped.
        var container = ServiceContainer.Build(
            new Installer(builder =>
            {
                builder.Register<Second>(isLazy: false).As<IStep>();
                builder.Register<Third>().As<IStep>();
            }),
            null,
            new Installer(builder =>
            {
                builder.RegisterInstance(_journal);
                builder.Register<First>(isLazy: false).As<IStep>();
            }));
        Assert.Equal(["Second", "First"], _journal);

        // Asking for the list makes the lazy Third, yet the list keeps registration order.
        var steps = container.Resolve<IReadOnlyList<IStep>>();
        Assert.Equal([typeof(Second), typeof(Third), typeof(First)], steps.Select(step => step.GetType()));
        Assert.Same(steps[0], container.Resolve<Second>());
        // Third was registered only as IStep, so it cannot be found by its own type, whereas the
        // eager Second can.
        Assert.False(container.TryResolve<Third>(out _));

        // Disposal reverses the order of creation, not of registration: Third was made last and
        // goes first.
        container.Dispose();
        Assert.Equal(["Second", "First", "Third", "~Third", "~First", "~Second"], _journal);
    }

    [Fact]
    public void A_missing_service_fails_the_build_by_name_and_what_was_made_is_disposed()
    {
        var error = Assert.ThrowsAny<Exception>(() => ServiceContainer.Build(builder =>
        {
            // WithParameter hands the journal to First alone and registers nothing, so Second
            // still lacks it and the build fails after First was made.
            builder.Register<First>(isLazy: false).WithParameter(_journal);
            builder.Register<Second>(isLazy: false);
        }));

        Assert.Equal("Second needs Journal, which is not registered.", error.GetBaseException().Message);
        Assert.Equal(["First", "~First"], _journal);
    }

    [Fact]
    public void A_copy_of_a_template_is_injected_all_through_before_it_wakes()
    {
        using var host = new HeadlessHost();
        using var container = ServiceContainer.Build(builder => builder.RegisterInstance(_journal));

        container.Instantiate(new Template<Consumer>(() =>
        {
            var root = new Node("root");
            root.AddChild(new Node("hidden") { IsActive = false }).Add(new DerivedConsumer());
            return root.Add(new Consumer());
        }));

        // Injection goes from parent to child and reaches the inactive node, which never wakes
        // here. On the derived component the base method runs before its own.
        Assert.Equal(["root injected", "hidden injected", "hidden derived", "root woke"], _journal);
    }

    /// <summary>
    /// A switched-off scope on a scene's root node keeps even an injecting parent from serving the
    /// scene, while one below a holder does not. An active scope of its own serves the scene even
    /// when the parent does not inject.
    /// </summary>
    [Theory]
    [InlineData(true, "", true)]
    [InlineData(false, "", false)]
    [InlineData(false, "scope", true)]
    [InlineData(true, "scope switched off", false)]
    [InlineData(true, "holder/scope switched off", true)]
    [InlineData(true, "holder switched off/scope", true)]
    public void A_loaded_scene_gets_services_from_its_own_scope_or_from_a_parent_that_injects(
        bool parentInjects, string ownScope, bool isInjected)
    {
        using var host = new HeadlessHost();
        var parent = Node.Create("parent").Add(
            new InstallerScope([new Installer(builder => builder.RegisterInstance(_journal))], parentInjects));

        host.Run(new ScopedSceneLoader(parent).LoadScene(new("level", Roots), SceneLoadMode.Additive, true));

        Assert.Equal(isInjected ? ["level injected", "level woke"] : [], _journal);
        Assert.Empty(host.Errors);

        // Each name of the path may say that its node is switched off; the last node holds the scope.
        IEnumerable<Node> Roots()
        {
            if (ownScope != "")
            {
                // The query is lazy and would make new nodes each time it is read; Aggregate reads
                // it once.
                var nodes = ownScope.Split('/').Select(step => new Node(step) { IsActive = !step.EndsWith(" off") });
                // AddChild returns the child, so this ends on the deepest node, and its Root below
                // is the top of the chain.
                var root = nodes.Aggregate((above, below) => above.AddChild(below));
                // The scope installs nothing itself, so the journal has to come from the parent
                // scope.
                root.Add(new InstallerScope([], autoInjectScene: true));
                yield return root.Root;
            }

            yield return new Node("level").Add(new Consumer()).Node;
        }
    }

    [Fact]
    public void A_scope_disposes_its_own_services_but_not_its_parents()
    {
        using var host = new HeadlessHost();
        var parent = Node.Create("parent").Add(
            new InstallerScope([new Installer(builder => builder.Register<First>().WithParameter(_journal))]));
        // The parent is set in the initializer, before the scope is added to its node.
        var child = Node.Create("child").Add(
            new InstallerScope([new Installer(builder => builder.Register<Second>(false).WithParameter(_journal))])
            {
                Parent = parent,
            });
        child.Container.Resolve<First>();
        Assert.Same(child.Container, child.Container.Resolve<IResolver>());

        // First was resolved through the child but belongs to the parent, so destroying the child
        // disposes only Second.
        child.Node.DestroyNow();

        Assert.Equal(["Second", "First", "~Second"], _journal);
    }

    private sealed class Journal : List<string>;

    private sealed class Installer(Action<IContainerBuilder> install) : IContainerInstaller
    {
        public void InstallBindings(IContainerBuilder builder) => install(builder);
    }

    private abstract class Step : IStep, IDisposable
    {
        private readonly Journal _journal;

        /// <summary>
        /// Notes the runtime type's name, so the one base constructor records which service was
        /// made and when.
        /// </summary>
        protected Step(Journal journal) => (_journal = journal).Add(GetType().Name);

        public void Dispose() => _journal.Add($"~{GetType().Name}");
    }

    private sealed class First(Journal journal) : Step(journal);

    private sealed class Second(Journal journal) : Step(journal);

    private sealed class Third(Journal journal) : Step(journal);

    private class Consumer : NodeComponent
    {
        private Journal? _journal;

        [Inject]
        public void Construct(Journal journal) => (_journal = journal).Add($"{Node.Name} injected");

        /// <summary>
        /// Stays silent without a journal, so a component that woke before being injected would
        /// show up as a missing "woke".
        /// </summary>
        protected override void OnWake() => _journal?.Add($"{Node.Name} woke");
    }

    private sealed class DerivedConsumer : Consumer
    {
        /// <summary>
        /// This overload does not replace the base method; both are called. No string is
        /// registered, so the optional parameter keeps its default.
        /// </summary>
        [Inject]
        public void Construct(Journal journal, string unregistered = "derived") =>
            journal.Add($"{Node.Name} {unregistered}");
    }
}
