namespace Wayhold.Framework.Navigation;

/// <summary>Switches its target on or off, at once or after a delay.</summary>
public sealed class ActiveSubTransition : SubTransition
{
    public bool isUseDelay;

    [ShowIf(nameof(isUseDelay))]
    public float delay;
    public bool active;

    public override async Task Play(CancellationToken token)
    {
        if (isUseDelay)
            await Wait.Seconds(delay, token);

        RewindToLastFrame();
    }

    public override void RewindToLastFrame() => Target.IsActive = active;

    public override void RewindToFirstFrame() => RewindToLastFrame();
}
