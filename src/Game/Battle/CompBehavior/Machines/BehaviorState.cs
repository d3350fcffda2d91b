using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Wayhold.Game.Battle;

/// <summary>One thing that a machine may do: the conditions under which it applies, and the act.</summary>
public sealed class BehaviorState
{
    /// <summary>What the conditions have found, for the final work.</summary>
    [JsonIgnore]
    public readonly List<ITransferData> transfer = [];

    /// <summary><see cref="Weight"/> with what the conditions have added in this selection.</summary>
    [JsonIgnore]
    public float currentWeight;

    /// <summary>The conditions, tested in order until one fails.</summary>
    public IBehaviorWork[]? Works { get; init; }

    public required IBehaviorWork FinalWork { get; init; }

    public float Weight { get; init; }

    /// <summary>Completing this state disables its machine.</summary>
    public bool IsBreakState { get; init; }

    public void ResetWeight() => currentWeight = Weight;

    public void AddWeightIf(bool condition, int weight) => currentWeight += condition ? weight : 0;

    /// <summary>Adds the weight of every threshold that the rating is still below.</summary>
    public void AddRatingWeights(int rating, SerializedTuple<int, int>[] conditions)
    {
        foreach (var condition in conditions)
            AddWeightIf(rating < condition.Value1, condition.Value2);
    }

    /// <summary>Leaves a record for the final work, which is how a condition says that it holds.</summary>
    public Status Pass(ITransferData record)
    {
        transfer.Add(record);
        return Status.Complete;
    }

    public bool TryGetTransferData<T>([NotNullWhen(true)] out T? data)
        where T : class, ITransferData
    {
        data = GetTransferData<T>();
        return data is not null;
    }

    /// <summary>The first record of its type.</summary>
    public T? GetTransferData<T>()
        where T : class, ITransferData => (T?)transfer.Find(static record => record is T);
}
