/*
 * Covers the life of a screen from its configuration to its release: validation at the start,
 * parent lookup, creation, warm-up of lazy screens, and component references. The navigation tests
 * drive the service of a TestNavigation and advance time by hand through its host, so a load or a
 * delayed release moves on only when frames run. Results are read from the rig's hooks, the
 * returned screens or the service's events. The test of component references needs no navigation
 * and uses a bare HeadlessHost.
 */
using Wayhold.Framework.Common;
using Wayhold.Framework.Navigation;
using static Wayhold.Framework.Navigation.ScreenState;
using static Wayhold.Framework.Tests.TestScreen;

namespace Wayhold.Framework.Tests;

public sealed class ScreenRegistryTests
{
    /// <summary>
    /// Each row gives extra screens and a part of the expected message. Extra and Other naming each
    /// other as children make a cycle of two, and Extra naming itself a cycle of one; a second X
    /// collides with the one the rig already describes. The rows are functions of the rig because
    /// Describe needs it.
    /// </summary>
    public static TheoryData<Func<TestNavigation, ScreenConfig[]>, string> BadConfigurations => new()
    {
        { rig => [rig.Describe<Extra>("Other"), rig.Describe<Other>("Extra")], "is its own ancestor" },
        { rig => [rig.Describe<Extra>("Extra")], "Screen 'Extra' is its own ancestor" },
        { rig => [rig.Describe<X>()], "same key" },
        { _ => [Empty(default)], "Screen config with id: 'empty' does not contain 'SerializedType' values." },
        { _ => [Empty(SerializedType.Of<Extra>())], "Screen asset 'empty' has no screen" },
    };

    [Theory]
    [MemberData(nameof(BadConfigurations), DisableDiscoveryEnumeration = true)]
    public void A_bad_configuration_fails_the_start(Func<TestNavigation, ScreenConfig[]> screens, string message)
    {
        using var rig = new TestNavigation(initialize: false, screens);

        Assert.Contains(message, Assert.ThrowsAny<Exception>(() => rig.Host.Run(rig.Service.Initialize())).Message);
        Assert.StartsWith("Navigation not initialized!", Assert.ThrowsAny<Exception>(rig.Service.GetScreen<X>).Message);
    }

    [Theory]
    [InlineData("A", "P")]
    [InlineData("D", "C")]
    [InlineData("P", null)]
    [InlineData("X", null)]
    [InlineData("d", null)]
    public void A_screen_exists_in_the_configuration_as_a_child_of_its_parent(string id, string? parent)
    {
        using var rig = new TestNavigation(initialize: false);
        var config = rig.Service.Config!;

        // Exists answers for children: P and X are configured, yet as roots they give false and
        // null, the same as the unknown "d", which differs from "D" by case.
        Assert.Equal((parent is not null, parent), (config.Exists(id), config.GetScreenParent(id)?.Id));
    }

    [Fact]
    public void A_screen_is_created_once_inside_its_parents_however_it_is_asked_for()
    {
        using var rig = new TestNavigation();

        // Asking for the base type yields P, so the later request for D has to create just C and
        // D.
        var root = rig.Service.GetScreen<TestScreen>();
        var leaf = rig.Service.GetScreen<D>();

        Assert.Equal(["P create", "C create", "D create"], rig.Hooks);
        Assert.Same(leaf, rig.Service.GetScreen("D"));
        Assert.Same(root, leaf.Parent!.Parent);
        Assert.Same(leaf.Parent.Container, leaf.Node.Parent);
        Assert.Same(rig.Service.Canvas!.Node, root.Node.Parent);
    }

    [Fact]
    public void A_screen_that_cannot_be_created_says_why_and_leaves_nothing_behind()
    {
        using var rig = new TestNavigation(extraScreens: rig => [rig.Describe<Extra>()]);
        // Makes Extra a child of Lazy, which has not been loaded, so pushing Extra fails on its
        // parent.
        rig.Service.Config!.GetScreen("Lazy")!.Override(children: ["Extra"]);

        Assert.Throws<KeyNotFoundException>(() => rig.Service.GetScreen("nowhere"));
        Assert.Throws<KeyNotFoundException>(rig.Service.Push<Other>);
        Assert.Contains("Lazy' is NOT warmed up", Assert.ThrowsAny<Exception>(rig.Service.Push<Extra>).Message);
        Assert.Empty(rig.Service.Canvas!.Node.Children);
    }

    [Fact]
    public void A_warm_up_during_a_running_load_waits_for_that_load()
    {
        using var rig = new TestNavigation();
        var loads = 0;
        rig.Service.ScreenWarmedUp += _ => loads++;

        var first = rig.Service.WarmupScreen<Lazy>();
        // Starts while the first warm-up is still running; a second load would raise
        // ScreenWarmedUp again and make the count 2.
        rig.Host.Run(rig.Service.PushSafe<Lazy>());
        rig.Host.Run(first);

        Assert.Equal(("Lazy", 1), (rig.History, loads));
    }

    [Fact]
    public void A_release_during_a_load_is_not_undone_by_it()
    {
        using var rig = new TestNavigation();

        var load = rig.Service.WarmupScreen<Lazy>();
        rig.Service.ReleaseScreen<Lazy>();
        rig.Host.Run(load);

        // The load runs to its end, but must not mark the screen as warmed up again after the
        // release.
        Assert.False(rig.Service.IsScreenWarmedUp<Lazy>());
    }

    [Fact]
    public void A_lazy_screen_is_released_after_its_hide_unless_it_is_back_by_then()
    {
        using var rig = new TestNavigation();
        var released = new List<string>();
        rig.Service.ScreenReleased += config => released.Add(config.Id);
        rig.Host.Run(rig.Service.PushSafe<X>());
        var first = rig.Host.Run(rig.Service.ReplaceSafe<Lazy>());

        rig.Service.Pop();
        // Lazy is back before its delayed release is due, so three frames later the same instance
        // is live and focused.
        rig.Host.Run(rig.Service.PushSafe<Lazy>());
        rig.Host.Step(3);
        Assert.Equal((Focus, true), (first.State, first.Node.IsLive));

        rig.Service.Pop();
        rig.Host.Step(3);
        Assert.Equal(["Lazy"], released);
        Assert.True(first.IsDestroyed);

        var second = rig.Host.Run(rig.Service.PushSafe<Lazy>(releaseOnHide: false));
        rig.Service.Pop();
        rig.Host.Step(3);
        Assert.False(second.IsDestroyed);
        Assert.Empty(rig.Host.Errors);
    }

    [Fact]
    public void Opening_completes_one_frame_after_the_focus()
    {
        using var rig = new TestNavigation { IsAnimated = true };

        var opening = rig.Service.Open<A, string>("hello");
        rig.Host.Step(5);
        rig.FinishAnimations();
        // Ending the animation lets the screen reach its focus, but the task needs one more frame,
        // which the next line allows.
        Assert.False(opening.IsCompleted);

        Assert.Equal("hello", rig.Host.Run(opening, maxFrames: 1).Data);
    }

    [Fact]
    public void A_reference_shares_a_running_load_and_places_copies_in_the_world()
    {
        using var host = new HeadlessHost();
        var reference = new ComponentReference<Extra>(() => new Template<Extra>(() => new Node().Add(new Extra())));
        var parent = Node.Create("Parent");
        parent.Position = Vector3.UnitX;

        var instantiation = reference.InstantiateAsync(Vector3.UnitY, Quaternion.Identity, parent);
        var copy = host.Run(instantiation)!;
        // The position is a world one: the parent stands at UnitX, and the copy still reads UnitY.
        // Instantiating does not leave the reference held.
        Assert.Equal((parent, Vector3.UnitY, false), (copy.Node.Parent, copy.Node.Position, reference.IsHeld));

        Assert.Same(reference.LoadAssetAsync(), reference.LoadAssetAsync());
        Assert.NotSame(copy, host.Run(reference.LoadAssetAsync()));
        Assert.Null(host.Run(reference.TryToLoadAssetAsync<Other>(), maxFrames: 0));

        reference.ReleaseInstance(instantiation);
        host.Step();
        Assert.True(copy.IsDestroyed);
    }

    private static ScreenConfig Empty(SerializedType type) =>
        new("empty", new ScreenReference(() => new Template(() => new Node())), type);

    private sealed class Extra : TestScreen;

    private sealed class Other : TestScreen;
}
