/*
 * Checks the tools that work on a running scene: loading and lighting, camera fitting, clip
 * playback, the component pool and messages written once. Each test creates a HeadlessHost, which
 * supplies the device and drives the frames. Scene loads and other tasks finish only as the host
 * runs them, so state is checked after host.Run or a step.
 */
using Wayhold.Engine.Rendering;
using Wayhold.Framework.Common;

namespace Wayhold.Framework.Tests;

public sealed class SceneToolTests
{
    /// <summary>
    /// Add returns the component, and its Node property leads back to the node that becomes the
    /// scene's root.
    /// </summary>
    private static readonly SceneReference Meadow = new("Meadow", () => [new Node().Add(new Camera()).Node]);

    /// <summary>
    /// Flat light needs both an activated scene and a graphics name that contains the unsupported
    /// model. The second row has that device but does not activate, so the light stays as it was.
    /// </summary>
    [Theory]
    [InlineData("Some Mali-T720 MP2", true, AmbientMode.Flat)]
    [InlineData("Some Mali-T720 MP2", false, AmbientMode.Hemisphere)]
    [InlineData("Anything else", true, AmbientMode.Hemisphere)]
    public void An_activated_scene_gets_flat_light_only_on_an_unsupported_device(
        string graphics, bool activate, AmbientMode mode)
    {
        using var host = new HeadlessHost(new() { Device = new() { GraphicsName = graphics } });
        var scope = Scenes.Load(new("Game", () => [new Node().Add(new InstallerScope([])).Node])).Roots[0];
        var service = new SceneService(new ScopedSceneLoader(scope.Get<InstallerScope>()));
        // Nothing has been loaded through the service yet, and unloading must still complete.
        host.Run(service.UnloadScene());

        host.Run(service.LoadScene(Meadow, activate));
        host.Step();

        Assert.Equal(activate ? "Meadow" : "Game", Scenes.Active.Name);
        Assert.Equal(mode, Lighting.Current.AmbientMode);
        Assert.Equal(activate ? Lighting.Current.LightFromAbove : null, Lighting.Current.Reflection);

        host.Run(service.UnloadScene());
        // Only the loaded scene may go; the one that holds the scope stays.
        Assert.Equal("Game", Assert.Single(Scenes.Loaded).Name);
    }

    [Fact]
    public void A_scene_is_loaded_for_one_of_its_components_and_unloaded_by_name()
    {
        using var host = new HeadlessHost();
        Camera? found = null;

        host.Run(SceneTools.LoadSceneAdditive<Camera>(Meadow, camera => found = camera));
        Assert.True(found?.IsRunning);

        host.Run(SceneTools.UnloadScene("Meadow"));
        Assert.True(found?.IsDestroyed);
    }

    /// <summary>
    /// At 0 the width is kept: 10 * (1500 / 1920) is 7.8125, and dividing by a screen ratio of 9:16
    /// gives 13.889. At 0.5 the result lies halfway between that and 10, and 7 is treated as 1,
    /// which keeps the height.
    /// </summary>
    [Theory]
    [InlineData(0, 13.889f)]
    [InlineData(0.5f, 11.944f)]
    [InlineData(7, 10)]
    public void A_camera_is_fitted_by_width_by_height_or_between(float widthOrHeight, float size)
    {
        using var host = new HeadlessHost();
        var camera = Node.Create("Camera").Add(new Camera { IsOrthographic = true, HalfHeight = 10 });

        camera.Node.Add(new CameraSizeScaler { ReferenceResolution = new(1500, 1920), WidthOrHeight = widthOrHeight });

        Assert.Equal(size, camera.HalfHeight, tolerance: 0.001);
    }

    /// <summary>
    /// Only a looping clip with ignoreLoops set keeps the wait open. Without that flag the wait
    /// ends after the first pass, though the clip goes on.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, false, true)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void The_wait_for_a_clip_ends_after_one_pass_or_when_it_is_stopped(bool loops, bool ignoreLoops, bool ends)
    {
        using var host = new HeadlessHost();
        var player = Node.Create("Actor").Add(new ClipPlayer(new MotionClip("Wave", 1, _ => { }) { Loops = loops }));

        var playback = player.PlayAsync(ignoreLoops);
        host.StepSeconds(0.9f);
        Assert.False(playback.IsCompleted);

        // This brings the time to 4.1 seconds, several passes of the one-second clip.
        host.StepSeconds(3.2f);
        Assert.Equal(ends, playback.IsCompleted);

        player.Stop();
        // Stopping must end even the endless wait, within two frames.
        host.Run(playback, maxFrames: 2);
    }

    [Fact]
    public void A_component_pool_adopts_its_parents_children_but_never_the_parent()
    {
        using var host = new HeadlessHost();
        var template = new Template<Camera>(() => new Node().Add(new Camera()));
        // The parent carries a Camera as well, so a search by component alone would adopt it and
        // switch it off.
        var parent = template.Instantiate().Node;
        var child = template.Instantiate(parent);
        using var pool = new ComponentPool<Camera>(template, parent, maxSize: 1);
        Assert.Equal((true, false), (parent.IsActive, child.Node.IsActive));

        Assert.Same(child, pool.Get(template));
        var copy = pool.Get(template, Vector3.One, Quaternion.Identity);
        Assert.Equal((parent, Vector3.One), (copy.Node.Parent, copy.Node.Position));

        // Two objects return but only one may be kept, so the copy is destroyed, and the step lets
        // that take effect.
        pool.ReleaseAll();
        host.Step();
        Assert.Equal([child.Node], parent.Children);
        // The child is already idle; this pool throws on a second release, where ManagedPool
        // ignores it.
        Assert.Throws<InvalidOperationException>(() => pool.Release(child));
    }

    [Fact]
    public void A_pooled_message_is_written_once_whatever_its_level()
    {
        using var host = new HeadlessHost();

        // The result tells whether the message was written, and the same text counts as known at
        // another level.
        Assert.Equal([true, false], [DebugTools.LogPool("once"), DebugTools.LogErrorPool("once")]);
        Assert.Equal("once", Assert.Single(host.Logged).Message);
    }
}
