namespace Wayhold.Framework.Offers;

/// <summary>One price bound to a list of rewards, under an id.</summary>
public interface IOffer : IJsonConvertable
{
    string Id { get; }

    IPrice Price { get; }

    IReward[] Rewards { get; }
}
