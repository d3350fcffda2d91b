using Wayhold.Engine.Entities;
using Wayhold.Game.Battle;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Playtest;

/// <summary>Follows who holds which building, to tell a see-saw battle from a walkover.</summary>
internal sealed class Scoreboard
{
    private const int ClearLead = 2;

    private readonly Dictionary<Entity, AffiliationConstantID> _owners = [];
    private int? _firstLead;
    private int _bluesBest;
    private int _redsBest;

    /// <summary>How often a building has gone from one player to the other.</summary>
    public int Captures { get; private set; }

    public void Update(EntityManager entities)
    {
        var lead = 0;
        foreach (var building in entities.Query<AffiliationComponent>().With<WayNodeComponent>())
        {
            var side = building.First.value;
            if (_owners.GetValueOrDefault(building.Entity, Neutral) is var last && last != Neutral && last != side)
                Captures++;
            _owners[building.Entity] = side;
            lead += side == PlayerBlue ? 1 : side == PlayerRed ? -1 : 0;
        }

        _firstLead ??= lead;
        _bluesBest = Math.Max(_bluesBest, lead - Math.Max(_firstLead.Value, 0));
        _redsBest = Math.Max(_redsBest, Math.Min(_firstLead.Value, 0) - lead);
    }

    /// <summary>The side has trailed clearly, beyond any handicap that it started with.</summary>
    public bool WasBehind(AffiliationConstantID side) =>
        (side == PlayerBlue && _redsBest >= ClearLead) || (side == PlayerRed && _bluesBest >= ClearLead);
}
