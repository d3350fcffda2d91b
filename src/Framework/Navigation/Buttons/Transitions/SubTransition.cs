namespace Wayhold.Framework.Navigation;

/// <summary>A step that acts on one node: its owner's model, or a target of its own.</summary>
public abstract class SubTransition : ISubTransition
{
    public Node? CustomTarget { get; init; }

    protected Node Target
    {
        get => field ?? throw new InvalidOperationException($"This {GetType().Name} has not been given its target.");
        private set;
    }

    public virtual void Init(Node source) => Target = CustomTarget ?? source;

    public abstract Task Play(CancellationToken token);

    public abstract void RewindToLastFrame();

    public abstract void RewindToFirstFrame();

    /// <summary>Waits for a tween. A cancellation stops it where it stands and ends the wait as usual.</summary>
    protected static async Task Await(Tween tween, CancellationToken token)
    {
        using (token.Register(tween.Stop))
            await tween;
    }
}
