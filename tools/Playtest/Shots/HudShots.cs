/*
 * Takes one battle through its panels: countdown, build, upgrade, both spell confirmations, active
 * spells, powers and surrender. Most steps rely on what earlier ones left behind, such as the
 * building on the plot or the open confirmation. What play would not bring about in time is set
 * directly, through the game's services and the enemy spell's state.
 */
using Wayhold.Engine.Entities;
using Wayhold.Framework.Offers;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Playtest;

/// <summary>The game screen with each of its panels and pop-ups.</summary>
internal sealed class HudShots : IShotList
{
    public string Name => "hud";

    public IFileStore Files => RunningGame.SavedAt(level: 6, rating: 680);

    public void Play(RunningGame game, Action<string> shoot)
    {
        game.Host.StepUntil(() => game.IsLoaded);
        // With no haste in stock, its confirmation is the one that buys, and the added currency is
        // there to pay. The amount of heal is left alone, and its confirmation is the one that
        // casts.
        game.Get<SpellStorageData>().SetAmount("haste", 0);
        game.Get<ICurrenciesService>().Add("soft", 400, "shots");
        var screen = game.Play();
        var entities = game.Get<WorldManager>().Entities;
        ShootAfter(1, "countdown");

        var plot = entities.PositionOf(Owned<BuildPointComponent>(entities, PlayerBlue).First());
        game.Tap(plot);
        ShootAfter(0.3f, "build");

        game.Click(screen.BuildBuildingPopupView.Cards[0]);
        game.Host.StepSeconds(4);
        // The same plot as before, but four seconds after a building was ordered, so the tap now
        // opens the upgrade panel.
        game.Tap(plot);
        ShootAfter(0.3f, "upgrade");

        game.Click("haste");
        ShootAfter(0.3f, "spell-confirmation-buy");

        game.Click(screen.SpellConfirmationView.ApplyButton);
        game.Click("heal");
        ShootAfter(0.3f, "spell-confirmation-cast");
        game.Click(screen.SpellConfirmationView.ApplyButton);
        // Single throws unless red owns exactly one such spell, so the level chosen in Files
        // matters here.
        var enemySpell = Owned<DecreaseSpawnCooldownSpellComponent>(entities, PlayerRed).Single();
        // Pushes the enemy's spell on to its active state, so that the picture need not wait for
        // red to cast it.
        entities.Get<SpellMachineStatus>(enemySpell).Next = SpellStateType.Active;
        ShootAfter(3, "spells");

        game.Click(screen.TutorPowerButton);
        var powers = game.WaitFor<TutorPowerScreen>();
        shoot("powers");
        // The powers screen must be left before the surrender button of the game screen can be
        // clicked.
        game.Click(powers.ExitButtons[0]);
        game.WaitFor<GameScreen>();

        game.Click(screen.SurrenderButton);
        game.WaitFor<SurrenderScreen>();
        shoot("surrender");

        void ShootAfter(float seconds, string name)
        {
            game.Host.StepSeconds(seconds);
            shoot(name);
        }
    }

    /// <summary>
    /// The query is copied at the call, but sides are looked up only as the result is read, which
    /// both callers do at once.
    /// </summary>
    private static IEnumerable<Entity> Owned<T>(EntityManager entities, AffiliationConstantID side)
        where T : IComponent => entities.Query<T>().CopyTo([]).Where(entity => entities.SideOf(entity) == side);
}
