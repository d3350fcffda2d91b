using Wayhold.Game.App;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;

namespace Wayhold.Playtest;

/// <summary>Plays blue without spells: it expands, answers attacks, counters, reinforces and upgrades.</summary>
/// <param name="onlyKind">Makes it build this kind on every plot, whatever the enemy has.</param>
public sealed class SensibleBot(RunningGame game, Hand hand, string? onlyKind = null)
{
    /// <summary>A way of this gain comes before shopping.</summary>
    private const float Urgent = 60;

    private const float SecondsToLetAWayWork = 5;

    private readonly BattleFigures _figures = BattleFigures.Load();
    private readonly BuildingPurchaseService _shop = game.Get<BuildingPurchaseService>();
    private readonly Dictionary<Vector3, double> _lastRerouted = [];

    /// <summary>Looks at the field, and does the most useful thing, if there is any.</summary>
    public void Act()
    {
        var situation = new Situation(game.Get<WorldManager>().Entities, _figures, game.Get<CompBehaviorConfig>());
        var change = new WayPlanner(situation).Changes().FirstOrDefault(IsDoable);

        // What is best for its price is saved up for.
        var wish = new PurchasePlanner(situation, onlyKind).Choices()
            .MaxBy(choice => choice.Use / _shop.GetPrice(AffiliationConstantID.PlayerBlue, choice.Kind));

        if (wish is not null && _shop.IsHas(AffiliationConstantID.PlayerBlue, wish.Kind) && !(change?.Gain >= Urgent))
            hand.Buy(wish.Site, wish.Kind);
        else if (change is not null)
            Make(change);
    }

    private bool IsDoable(WayChange change) =>
        hand.CanLayWay(change.From, change.To)
        && (change.GivenUp is null || (IsSettled(change.From) && hand.CanErase(change.From, change.GivenUp)));

    private bool IsSettled(Site building) =>
        !_lastRerouted.TryGetValue(building.Position, out var time) || Time.Elapsed - time >= SecondsToLetAWayWork;

    private void Make(WayChange change)
    {
        if (change.GivenUp is not null)
            hand.Erase(change.From, change.GivenUp);
        hand.LayWay(change.From, change.To);
        _lastRerouted[change.From.Position] = Time.Elapsed;
    }
}
