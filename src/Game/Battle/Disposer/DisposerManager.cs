namespace Wayhold.Game.Battle;

/// <summary>What has to be released when the level stops.</summary>
public sealed class DisposerManager : IComponent
{
    public readonly List<IDisposable> values = [];

    public void Add(IDisposable value) => values.Add(value);

    public void DisposeValues()
    {
        foreach (var value in values)
            value.Dispose();
        values.Clear();
    }
}
