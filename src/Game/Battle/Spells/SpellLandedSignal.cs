namespace Wayhold.Game.Battle;

/// <summary>
/// The effect of a side's cast has taken place: a charge spent on a cast that ends without one was spent for nothing.
/// The object is reused, so read it inside the handler.
/// </summary>
public sealed class SpellLandedSignal
{
    public AffiliationConstantID Owner { get; set; }

    public string Id { get; set; } = "";
}
