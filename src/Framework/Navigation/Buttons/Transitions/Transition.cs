namespace Wayhold.Framework.Navigation;

/// <summary>One look of a button: steps that play together or in turn, or jump to their end.</summary>
public sealed class Transition(Transition.TransitionType transitionType, params ISubTransition[] subTransitions)
{
    private CancellationTokenSource? _transitionTokenSource;

    /// <summary>A transition whose steps all start together.</summary>
    public Transition(params ISubTransition[] subTransitions)
        : this(TransitionType.Synchronously, subTransitions)
    {
    }

    public enum TransitionType
    {
        Synchronously = 1,
        Sequence = 2,
    }

    public bool IsPlayTransition { get; private set; }

    [Inject]
    public void Construct(IResolver resolver) => Array.ForEach(subTransitions, resolver.Inject);

    public void Init(Node source) => Array.ForEach(subTransitions, step => step.Init(source));

    public bool IsCanTransition() => subTransitions.Length > 0 && !IsPlayTransition;

    /// <summary>Starts a run and returns at once.</summary>
    public void DoTransition()
    {
        if (!IsCanTransition())
            return;

        StopTransition();
        IsPlayTransition = true;
        _transitionTokenSource = new CancellationTokenSource();
        DoTransition(_transitionTokenSource.Token).Forget();
    }

    /// <summary>Cancels the run, and with it any pulse loop that has outlived it.</summary>
    public void StopTransition() => _transitionTokenSource?.Cancel();

    public void ForceTransition() => Array.ForEach(subTransitions, step => step.RewindToLastFrame());

    private async Task DoTransition(CancellationToken token)
    {
        try
        {
            if (transitionType == TransitionType.Synchronously)
                await PlayTogether(token);
            else if (transitionType == TransitionType.Sequence)
                await PlayInTurn(token);
        }
        finally
        {
            IsPlayTransition = false;
        }
    }

    /// <summary>Ends with the last step, or with the first that fails or is cancelled.</summary>
    private async Task PlayTogether(CancellationToken token)
    {
        var playing = subTransitions.Select(step => step.Play(token)).ToList();
        while (playing.Count > 0)
        {
            var ended = await Task.WhenAny(playing);
            playing.Remove(ended);
            await ended;
        }
    }

    private async Task PlayInTurn(CancellationToken token)
    {
        foreach (var step in subTransitions)
        {
            await step.Play(token);
            if (token.IsCancellationRequested)
                break;
        }
    }
}
