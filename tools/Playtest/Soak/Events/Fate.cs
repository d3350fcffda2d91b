using Wayhold.Engine.Entities;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;

namespace Wayhold.Playtest;

/// <summary>Decides a battle from outside, as a monkey seldom wins one. The game finds the winner by itself.</summary>
internal static class Fate
{
    public static void HandEverythingTo(AffiliationConstantID side, RunningGame game)
    {
        var entities = game.Get<WorldManager>().Entities;
        foreach (var building in BattleInvariants.Living<WayNodeComponent>(entities))
        {
            entities.GetSingletonObject<EntityBuffer<CaptureCommand>>()
                .Add(new CaptureCommand { target = building, affiliation = side, health = 5 });
        }
    }
}
