namespace Wayhold.Framework.Offers;

/// <summary>Reads any kind of reward by its "key".</summary>
public sealed class RewardConverterRead : JsonConverterReadStrict<IReward>;
