namespace Wayhold.Framework.Navigation;

/// <summary>One visual step of a <see cref="Transition"/>.</summary>
public interface ISubTransition
{
    /// <summary>Binds the step to its owner's default target. Called once, before anything else.</summary>
    void Init(Node source);

    Task Play(CancellationToken token);

    void RewindToLastFrame();

    void RewindToFirstFrame();
}
