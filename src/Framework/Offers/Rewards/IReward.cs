namespace Wayhold.Framework.Offers;

/// <summary>Something the player gets.</summary>
public interface IReward : IJsonConvertable;
