/*
 * Builds the navigation under test and records what it does. The constructor describes the
 * screens, makes Lazy lazy, adds a canvas to the active scene and, unless told otherwise, runs the
 * service's start to its end. Screens built here get this rig and write to its Hooks and
 * Interrupted lists, while Events collects the service's state changes. With IsAnimated on,
 * callbacks wait in Animations until FinishAnimation or FinishAnimations calls them.
 */
using Wayhold.Engine.UI;
using Wayhold.Framework.Navigation;
using static Wayhold.Framework.Tests.TestScreen;

namespace Wayhold.Framework.Tests;

/// <summary>A real navigation on a headless host, over the screens P(A, C(D)), Q(B), X and Lazy.</summary>
public sealed class TestNavigation : IDisposable
{
    public TestNavigation(bool initialize = true, Func<TestNavigation, ScreenConfig[]>? extraScreens = null)
    {
        // extraScreens runs while the constructor is still at work and Service is null, so it may
        // use Describe but not the service. Describe only passes on a builder; the screens are
        // built later.
        var config = new NavigationConfig(
        [
            Describe<P>("A", "C"), Describe<Q>("B"), Describe<A>(), Describe<B>(), Describe<C>("D"), Describe<D>(),
            Describe<X>(), Describe<Lazy>(), .. extraScreens?.Invoke(this) ?? [],
        ]);
        config.GetScreen("Lazy")!.Override(lazyLoad: true);

        // Relies on Host, which already exists here because property initializers run before this
        // body.
        var canvas = Scenes.Active.Add(new RectNode("Screens")).Add(new Canvas());
        Service = new(config, canvas, new NavigationScreenFactory());
        Service.ScreenStateChanged += change => Events.Add($"{change.ScreenId} {change.ScreenState}");
        if (initialize)
            Host.Run(Service.Initialize());
    }

    public HeadlessHost Host { get; } = new();

    public Navigation.Navigation Service { get; }

    public List<string> Events { get; } = [];

    public List<string> Hooks { get; } = [];

    public List<string> Interrupted { get; } = [];

    /// <summary>When on, animations wait in <see cref="Animations"/>; otherwise they end at once.</summary>
    public bool IsAnimated { get; set; }

    public List<Action> Animations { get; } = [];

    /// <summary>The history's ids, bottom first.</summary>
    public string History => string.Join(' ', Service.History.Reverse().Select(screen => screen.Id));

    public ScreenConfig Describe<T>(params string[] children) where T : TestScreen, new() =>
        ScreenConfig.For(typeof(T).Name, Build<T>, children: children);

    /// <summary>Runs operations such as "push A, replace B, to A, pop, clear, finish".</summary>
    public void Run(string script)
    {
        foreach (var step in script.Split(", "))
        {
            var words = step.Split(' ');
            // For a step of one word, such as "pop", this finds no type and yields null, which
            // those operations never read.
            var type = typeof(TestScreen).GetNestedType(words[^1])!;
            Action operation = words[0] switch
            {
                "push" => () => Service.Push(type),
                "replace" => () => Service.Replace(type),
                "to" => () => Service.ReplaceTo<object>(type, null),
                "pop" => Service.Pop,
                "clear" => Service.PopAll,
                "finish" => FinishAnimations,
                _ => throw new ArgumentException(step),
            };
            operation();
        }
    }

    public void Animate(Action? callback)
    {
        if (IsAnimated)
            Animations.Add(() => callback?.Invoke());
        else
            callback?.Invoke();
    }

    public void FinishAnimation(int index)
    {
        var finish = Animations[index];
        // Removed before it runs, since a callback may add or finish animations and shift the
        // index.
        Animations.RemoveAt(index);
        finish();
    }

    public void FinishAnimations()
    {
        // Goes on until the list is empty, so animations started by a callback are finished too.
        while (Animations.Count > 0)
            FinishAnimation(0);
    }

    public void PressBack()
    {
        Host.ScriptedInput.Hit(Key.Escape);
        Host.Step();
    }

    public void Dispose() => Host.Dispose();

    private T Build<T>() where T : TestScreen, new()
    {
        var root = ScreenNode.Create(typeof(T).Name);
        return root.Add(new T { Rig = this, Container = root.AddChild(new RectNode("Children")) });
    }
}
