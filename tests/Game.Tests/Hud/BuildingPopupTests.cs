/*
 * Checks the two pop-ups that open when the player taps a build point or a building, from the
 * price shown to the order given. Most tests place a site, tap it, and then click or change the
 * site under the open pop-up. Bring makes changes that the pop-up must notice by itself as the
 * battle runs. Befall prepares sites for which a direct order must be refused. Gold, price and
 * whether the pop-up is live are the figures that tell success from refusal.
 */
using Wayhold.Engine.UI;
using Wayhold.Game.App;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using Wayhold.Game.Screens;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

public sealed class BuildingPopupTests
{
    /// <summary>What befalls the site of an open pop-up while the battle goes on.</summary>
    public enum Change
    {
        CountdownBuilds,
        SomethingElseBuilds,
        Captured,
        Fireball,
        Swapped,
        LevelEnds,
    }

    /// <summary>
    /// Only Burnt lets frames pass. The others take effect without a step, so the pop-up has had no
    /// frame in which to react before the order is tried.
    /// </summary>
    public enum Mishap
    {
        Burnt,
        Captured,
        AlreadyOrdered,
        Robbed,
    }

    [Fact]
    public void A_card_comes_alive_with_the_last_coin_and_builds_its_kind_at_a_rising_price()
    {
        using var hud = new TestHud();
        hud.BeginFight();
        var popup = hud.Screen.BuildBuildingPopupView;
        var card = popup.GetCard("Stable")!;
        var price = PriceOf(hud, "Stable");
        hud.Gold = price - 1;

        hud.Battle.Tap(hud.Battle.BuildPoint(PlayerBlue, (3, 0)).Position);
        // One coin short, the click must leave the pop-up open and the gold untouched.
        hud.Click(card);
        Assert.Equal((true, $"{price}", price - 1), (popup.Context.IsLive, card.PriceText.Text, hud.Gold));

        hud.Gold = price;
        hud.Click(card);

        Assert.Equal((false, 0), (popup.Context.IsLive, hud.Gold));
        Assert.Single(hud.Battle.Buildings, building => building is { Kind: "Stable", Side: PlayerBlue });
        // The purchase raises the price of the next one, and the card shows it even though its
        // pop-up has closed.
        Assert.True(int.Parse(card.PriceText.Text) > price);
    }

    /// <summary>
    /// Soldier health starts at 10 and grows by 1.2 per level: 10, 12, then 14.4 shown as 14. The
    /// second way comes at level 2, so only level 1 announces +1. The last level has no next one,
    /// so its growth figures, button and price disappear.
    /// </summary>
    [Theory]
    [InlineData(1, 1500, "Barracks|Level 1|1.5k|+20%|10|+20%|1|+1")]
    [InlineData(2, 999, "Barracks|Level 2|999|+20%|12|+20%|2")]
    [InlineData(3, 2000, "Barracks|Level 3|2k|14|2")]
    public void The_upgrade_popup_shows_what_the_next_level_brings(int level, int maxHealth, string expected)
    {
        using var hud = new TestHud();
        var building = hud.BeginFight();
        var popup = hud.Screen.UpgradeBuildingPopupView;
        // The soldier's figures come from the template of the kind, so its health is set there and
        // not on a living unit.
        var unit = hud.Battle.Entities.GetSingletonObject<EntityViewManager>().GetTemplate("Soldier");
        hud.Battle.Entities.Get<HealthComponent>(unit).max = 10;
        building.Get<HealthComponent>().max = maxHealth;
        building.Get<BuildingLevelComponent>() =
            new() { level = level, maxLevels = 3, growthFactor = 1.2f, nextWayOnLevel = 2 };
        // Plenty of gold, so that only the level can disable the button.
        hud.Gold = 1000;

        hud.Battle.Tap(building.Position);

        // The first text in each row is skipped, which leaves only the figures to compare.
        var figures = popup.UpgradeStatsViews.SelectMany(row => TestHud.TextsOn(row.Node).Skip(1));
        Assert.Equal(expected, string.Join('|', [popup.DisplayNameText.Text, popup.LevelText.Text, .. figures]));
        Assert.Equal((level < 3, level < 3), (popup.Button.Interactable, popup.CoinContext.IsLive));
    }

    [Fact]
    public void An_upgrade_is_paid_once_and_a_press_on_the_field_closes_the_popup()
    {
        using var hud = new TestHud();
        var building = hud.BeginFight();
        var popup = hud.Screen.UpgradeBuildingPopupView;
        // The 3 extra coins prove that exactly one price is taken. They are also too few for the
        // next level, so the reopened pop-up has a disabled button.
        hud.Gold = PriceOf(hud, "Barracks") + 3;

        hud.Battle.Tap(building.Position);
        hud.Click(popup.Button);
        Assert.Equal((2, 3, false), (building.Level, hud.Gold, popup.Context.IsLive));

        hud.Battle.Tap(building.Position);
        Assert.Equal((true, false), (popup.Context.IsLive, popup.Button.Interactable));

        hud.Battle.Tap(new Vector3(-4, 0, 6));
        Assert.False(popup.Context.IsLive);
    }

    [Theory]
    [InlineData(false, Mishap.Burnt)]
    [InlineData(false, Mishap.AlreadyOrdered)]
    [InlineData(false, Mishap.Robbed)]
    [InlineData(true, Mishap.Burnt)]
    [InlineData(true, Mishap.Captured)]
    [InlineData(true, Mishap.AlreadyOrdered)]
    public void Nothing_is_charged_for_a_site_that_changed_under_the_open_popup(bool isUpgrade, Mishap mishap)
    {
        using var hud = new TestHud();
        hud.BeginFight();
        var (site, popup) = OpenOnNewSite(hud, isUpgrade);

        Befall(hud, site, mishap);
        // Read after the mishap, because being robbed changes the gold itself. Only what the
        // refused order does is compared.
        var (gold, price) = (hud.Gold, PriceOf(hud, "Barracks"));

        // Orders directly instead of clicking, so the refusal has to come from the order's own
        // check of the site and the gold.
        Assert.False(popup.AddBuildCommand("Barracks", isPurchase: true));
        Assert.Equal((gold, price, false), (hud.Gold, PriceOf(hud, "Barracks"), popup.Context.IsLive));
    }

    [Theory]
    [InlineData(false, Change.CountdownBuilds)]
    [InlineData(false, Change.SomethingElseBuilds)]
    [InlineData(false, Change.LevelEnds)]
    [InlineData(true, Change.Captured)]
    [InlineData(true, Change.Fireball)]
    [InlineData(true, Change.Swapped)]
    [InlineData(true, Change.LevelEnds)]
    public void A_popup_closes_in_the_frame_that_its_site_stops_being_what_was_tapped(bool isUpgrade, Change change)
    {
        using var hud = new TestHud();

        // The countdown runs until the player has a building. A mine ends it, and keeps blue in the battle without
        // being a target of the red spells.
        hud.Battle.Building(PlayerRed, at: (0, 6));
        // The countdown case needs a player without buildings, so it alone goes without the mine.
        if (change != Change.CountdownBuilds)
            hud.Battle.Building(PlayerBlue, kind: "Mine", at: (-3, 0));
        var (site, popup) = OpenOnNewSite(hud, isUpgrade);

        Bring(hud, site, change);

        Assert.False(popup.Context.IsLive);
    }

    [Fact]
    public void An_upgrade_popup_follows_its_building_to_a_level_gained_while_it_is_open()
    {
        using var hud = new TestHud();
        var building = hud.BeginFight();
        var popup = hud.Screen.UpgradeBuildingPopupView;
        hud.Gold = 1000;
        hud.Battle.Tap(building.Position);
        // Index 1 is the first figure after the row's leading text, here the health.
        var health = TestHud.TextsOn(popup.UpgradeStatsViews[0].Node)[1];

        hud.Battle.Build(building);

        Assert.Equal((true, "Level 2"), (popup.Context.IsLive, popup.LevelText.Text));
        Assert.NotEqual(health, TestHud.TextsOn(popup.UpgradeStatsViews[0].Node)[1]);
        // The click must order the step from level 2 to 3, which shows that the open pop-up works
        // with the new level and not with the one it opened on.
        hud.Click(popup.Button);
        Assert.Equal(3, building.Level);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1080, 0)]
    [InlineData(0, 1920)]
    [InlineData(1080, 1920)]
    public void A_popup_stays_on_the_screen_and_off_the_top_bar(int x, int y)
    {
        using var hud = new TestHud();
        var building = hud.BeginFight();
        var corner = Camera.Main!.ScreenToWorld(new Vector2(x, y), 30);

        // Publishes the signals directly, because a site could not be tapped at the very corner of
        // the screen.
        hud.Battle.Bus.Publish(new OpenBuildPopupSignal { position = corner });
        hud.Battle.Bus.Publish(new OpenUpgradePopupSignal { position = corner, entity = building });

        // The pop-ups keep 10 from the side edge. The 9 used here leaves a little slack, so
        // rounding cannot fail the containment check.
        var room = new Insets(9, 9, 9, GameScreenTemplate.TopBand).Shrink(Viewport.Bounds);
        Assert.All<BuildingPopupView>([hud.Screen.BuildBuildingPopupView, hud.Screen.UpgradeBuildingPopupView], popup =>
        {
            var shown = popup.Context.ScreenRect;
            Assert.True(room.Contains(shown.Min) && room.Contains(shown.Max), $"{shown}");
            Assert.Equal(10, x == 0 ? shown.X : Viewport.Width - shown.Max.X, 0.01f);
        });
    }

    /// <summary>
    /// Places one of the player's build points or buildings, and opens its pop-up with gold to spare.
    /// </summary>
    private static (TestEntity Site, BuildingPopupView Popup) OpenOnNewSite(TestHud hud, bool isUpgrade)
    {
        var battle = hud.Battle;
        var site = isUpgrade ? battle.Building(PlayerBlue, at: (3, 0)) : battle.BuildPoint(PlayerBlue, (3, 0));
        BuildingPopupView popup = isUpgrade ? hud.Screen.UpgradeBuildingPopupView : hud.Screen.BuildBuildingPopupView;
        hud.Gold = 500;
        battle.Tap(site.Position);
        // Makes sure that the pop-up really opened. Otherwise a later check that it is closed
        // would pass without proving anything.
        Assert.True(popup.Context.IsLive);
        return (site, popup);
    }

    /// <summary>
    /// Asks the service each time, because the price changes with purchases.
    /// </summary>
    private static int PriceOf(TestHud hud, string kind) =>
        hud.Get<BuildingPurchaseService>().GetPrice(PlayerBlue, kind);

    private static void Bring(TestHud hud, TestEntity site, Change change)
    {
        var battle = hud.Battle;
        switch (change)
        {
            case Change.CountdownBuilds:
                // A build point gives way to the new building, so the end of the site marks the
                // moment the countdown has built.
                battle.Host.StepUntil(() => !site.IsAlive);
                break;
            case Change.SomethingElseBuilds:
                battle.Build(site);
                break;
            case Change.Captured:
                // Five more than the building's health, so the arrivals break it and have units
                // left to take it over.
                battle.Arrive(PlayerRed, site.Health + 5, at: site);
                Assert.Equal(PlayerRed, site.Side);
                break;
            case Change.Fireball:
                battle.Cast("fireball", PlayerRed);
                battle.Host.StepUntil(() => !site.IsAlive);
                break;
            case Change.Swapped:
                battle.Cast("swap", PlayerRed);
                // The swap replaces the building with another entity, so the tapped one must be
                // gone even though a building may still stand there.
                Assert.False(site.Exists && site.IsAlive);
                break;
            case Change.LevelEnds:
                battle.StopLevel();
                battle.Step();
                break;
        }
    }

    private static void Befall(TestHud hud, TestEntity site, Mishap mishap)
    {
        switch (mishap)
        {
            case Mishap.Burnt:
                site.Entities.QueueDestruction(site);
                hud.Battle.Step(3);
                break;
            case Mishap.Captured:
                site.Get<AffiliationComponent>().value = PlayerRed;
                break;
            case Mishap.AlreadyOrdered:
                // Orders still waiting count against the site. A build point is taken after one,
                // while a building accepts orders until its remaining levels are used up, hence
                // the loop. No step follows, so they all stay pending.
                while (site.Entities.IsFreeBuildPoint(site) || site.Entities.IsUpgradable(site))
                    site.Entities.QueueCommand<BuildCommand>().Set(PlayerBlue, "Barracks", site);
                break;
            case Mishap.Robbed:
                hud.Gold = 1;
                break;
        }
    }
}
