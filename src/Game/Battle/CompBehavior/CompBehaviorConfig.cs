namespace Wayhold.Game.Battle;

/// <summary>The fighting kinds of building, in a ring in which each is beaten by the next.</summary>
public sealed class CompBehaviorConfig
{
    public List<SelectionWeight> SelectionWeights { get; init; } = [];

    /// <summary>The kind that beats <paramref name="key"/>; empty for a kind outside the ring.</summary>
    public FixedKey GetStronger(FixedKey key)
    {
        for (var index = 0; index < SelectionWeights.Count; index++)
        {
            if (SelectionWeights[index].key == key)
                return SelectionWeights[(index + 1) % SelectionWeights.Count].key;
        }

        return default;
    }

    public bool IsStronger(FixedKey current, FixedKey other) => GetStronger(other) == current;

    public List<FixedKey> GetCopyAllKeys() => SelectionWeights.ConvertAll(weight => weight.key);

    /// <summary>Draws a kind by weight. With only one there is nothing to draw.</summary>
    public FixedKey GetRandomByProbability(out int index)
    {
        index = EngineHelper.GetRandomByProbability([.. SelectionWeights.Select(weight => weight.value)]);
        return SelectionWeights[index].key;
    }
}
