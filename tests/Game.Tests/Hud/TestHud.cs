/*
 * Builds the real game screen on a TestBattle and lets a test work it as a player would. The
 * constructor passes Install to the battle to register services and screens, initialises offers
 * and navigation, runs the caller's preparation, then starts the level and pushes the screen.
 * Tests then set gold, coins or charges, call BeginFight, click, and read the texts that show.
 * Disposing the hud disposes the battle beneath it.
 */
using Wayhold.Engine.UI;
using Wayhold.Framework.Common;
using Wayhold.Framework.LiveOps;
using Wayhold.Framework.Navigation;
using Wayhold.Framework.Offers;
using Wayhold.Game.App;
using Wayhold.Game.Battle;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

/// <summary>The real game screen and its pop-ups over an empty battle, worked with the pointer.</summary>
public sealed class TestHud : IDisposable, ITutorialStatus, IInputServiceSource
{
    /// <param name="prepare">Runs before the screen is first shown.</param>
    public TestHud(Action<TestHud>? prepare = null)
    {
        Battle = new TestBattle(configure: Install);
        Get<IOffersService>().Initialize();
        Battle.Host.Run(Navigation.Initialize());
        Battle.Host.Run(Navigation.WarmupScreen<GameScreen>());
        // The services can be used by now, but Screen is still null, so the preparation may set a
        // rating or charges and must not touch the screen.
        prepare?.Invoke(this);

        Battle.StartLevel();
        Screen = Navigation.Push<GameScreen>();
        Battle.System<CompBehaviorSystemGroup>().Enabled = false;
        Battle.Step();
    }

    public TestBattle Battle { get; }

    public GameScreen Screen { get; }

    public INavigation Navigation => Get<INavigation>();

    public SpellStorageData Inventory => Get<SpellStorageData>();

    public RatingService Rating => Get<RatingService>();

    public bool IsLesson { get; set; }

    public int Gold
    {
        get => Battle.Gold.GoldStorage[PlayerBlue];
        // Income adds to the store, so the setter passes the difference: from 30 to 100 it adds
        // 70, from 30 to 0 it adds -30.
        set => Battle.Gold.Income(PlayerBlue, value - Gold);
    }

    public int Coins
    {
        get => Get<ICurrenciesService>().Get("soft");
        // Set by difference too: from 1000 to 5 it adds -995, under the source name "test".
        set => Get<ICurrenciesService>().Add("soft", value - Coins, "test");
    }

    /// <summary>
    /// Screen is null until the constructor has pushed it; until then the battle's own input
    /// service answers.
    /// </summary>
    IInputService IInputServiceSource.InputService => Screen?.InputService ?? Battle.InputService;

    public T Get<T>() where T : notnull => Battle.Services.Resolve<T>();

    /// <summary>Ends the countdown with a building for each side, and stops the income. Returns the player's.</summary>
    public TestEntity BeginFight()
    {
        Battle.Building(PlayerRed, at: (0, 6));
        var building = Battle.Building(PlayerBlue, at: (0, -4));
        // Income may still arrive during these steps, so a test that counts gold should set it
        // after this call.
        Battle.Step(3);
        Battle.Gold.IsAutoGoldIncome = false;
        return building;
    }

    /// <summary>
    /// Throws if no view has the id, or if more than one has.
    /// </summary>
    public SpellView Spell(string id) => Screen.SpellPanel.FindAllBelow<SpellView>().Single(view => view.SpellId == id);

    public void Click(IRectOwner target) => Click(target.RectNode.ScreenRect.Center);

    public void Click(Vector2 point) => Battle.Gesture(pointer => pointer.Click(point));

    /// <summary>The texts that show on and below a node, in the order of the tree.</summary>
    public static string[] TextsOn(Node node) =>
        [.. node.FindAllBelow<Label>().Where(label => label.IsRunning).Select(label => label.Text)
            .Where(text => text != "")];

    public void Dispose() => ((IDisposable)Battle).Dispose();

    private void Install(IContainerBuilder builder)
    {
        TalWrapperApp.Initialize();
        var screens = new NavigationConfig(
            ScreenConfig.For("game", GameScreenTemplate.Build, lazyLoad: true),
            ScreenConfig.For("surrender", SurrenderTemplate.Build),
            ScreenConfig.For("powers", PowersTemplate.Build));

        builder.Install(
            new NavigationInstaller(screens, Scenes.Active.Add(new RectNode("Screens")).Add(new Canvas())),
            new WrapperInstaller(), new CloudSaveStorageInstaller(), new PaymentInstaller(), new ConditionsInstaller(),
            new RatingInstaller(), new RewardConfigsInstaller());
        // One object serves both interfaces, so what asks for the lesson status or the input
        // source gets this hud.
        builder.RegisterInstance(this).As<ITutorialStatus>().As<IInputServiceSource>();
    }
}
