namespace Wayhold.Game.Battle;

/// <summary>A side has cast a spell. The object is reused, so read it inside the handler.</summary>
public sealed class ActiveSpellSignal
{
    public AffiliationConstantID Owner { get; set; }

    public string Id { get; set; } = "";
}
