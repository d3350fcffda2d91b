/*
 * Checks what buildings and build points show against the state of the battle behind them. Most
 * tests set up sites in a TestBattle, change them by building, arriving troops or gold, and read
 * the named parts of the view; two feed a component view directly, without a battle. Whether a
 * test steps a frame before it looks matters: some changes must be visible at once, others need
 * frames to play out.
 */
using Wayhold.Engine.Rendering;
using Wayhold.Game.App;
using Wayhold.Game.Battle;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

public sealed class BuildingViewTests
{
    [Fact]
    public void A_captured_building_shows_its_new_side_in_the_same_frame()
    {
        using var battle = new TestBattle();
        var keep = battle.Building(PlayerRed, health: 5, level: 2);
        // A way out of the building puts one of its slots to use, so the slots too have something
        // to recolor at the capture.
        battle.LayWay(keep, battle.Building(PlayerRed));
        // Taken before the capture, since the last check compares it with the banner flown
        // afterwards.
        var redBanner = Banner(keep);

        battle.Arrive(PlayerBlue, troops: 12, at: keep);

        var blue = SideLooks.Config.RequireBinding(PlayerBlue);
        var badge = keep.Shown<FieldIcon>("Badge").Single();
        Assert.Equal(blue.baseColor, keep.Shown<Model>("Body").Single().Color);
        Assert.Equal(blue.baseBar, keep.Shown<FieldIcon>("Filling").Single().Sprite);
        Assert.Equal((blue.baseColor, blue.badge), (badge.Color, badge.Sprite));
        Assert.All(keep.Shown<FieldIcon>("Slot"), slot => Assert.Equal(blue.baseColor, slot.Color));
        Assert.NotSame(redBanner, Banner(keep));

        // Of the cloths only the one that is not fully transparent counts as flown, and there must
        // be exactly one.
        static Mesh Banner(TestEntity site) => site.Shown<Model>("Cloth").Single(cloth => cloth.Color.A > 0).Mesh;
    }

    /// <summary>
    /// One case for each thing that can be missing: the side itself, the side's materials for a
    /// tag, and a material for each extra renderer.
    /// </summary>
    [Theory]
    [InlineData(None, SideLooks.Plain, 0, "has no look")]
    [InlineData(PlayerRed, "Ship", 0, "no materials for 'Ship'")]
    [InlineData(PlayerRed, SideLooks.Plain, 1, "too few extra materials")]
    public void A_missing_look_is_named(AffiliationConstantID side, string tag, int extras, string message)
    {
        Model[] models = [.. Enumerable.Repeat(new Model(new MeshBuilder().Build()), extras)];
        var view = new AffiliationComponentView(SideLooks.Config, tag) { ExtraRenderers = models };
        var data = new AffiliationComponent(side);
        view.Bind();

        Assert.Contains(message, Assert.Throws<InvalidOperationException>(() => view.UpdateData(ref data)).Message);
    }

    /// <summary>
    /// 1500 of 3000 fills half the bar. 12340 of 60 would fill it more than two hundred times, so
    /// the width stops at 1. Numbers below 1000 stay whole; from there on they are cut to thousands
    /// with at most one decimal.
    /// </summary>
    [Theory]
    [InlineData(1500, 3000, "1.5k / 3k", 0.5f)]
    [InlineData(999, 1000, "999 / 1k", 0.999f)]
    [InlineData(12340, 60, "12.3k / 60", 1)]
    public void Health_shows_as_short_numbers_and_a_bar_that_never_overruns(
        int value, int max, string text, float width)
    {
        using var host = new HeadlessHost();
        var (label, bar) = (new FieldLabel(), new Node("Bar"));
        var view = new HealthComponentView(label) { Bar = bar.AddChild("Filling").Add(new FieldIcon(new("any"), 1)) };
        var health = new HealthComponent(value, max);

        view.UpdateData(ref health);

        // The decimal sign may depend on the culture of the machine, so a comma is turned into a
        // point before comparing.
        Assert.Equal((text, width), (label.Text.Replace(',', '.'), bar.LocalScale.X));
    }

    [Theory]
    [InlineData("Barracks")]
    [InlineData("Archery")]
    [InlineData("Stable")]
    public void Each_upgrade_shows_a_larger_building_but_the_first_showing_is_quiet(string kind)
    {
        using var battle = new TestBattle();
        var keep = battle.Building(PlayerBlue, kind: kind);
        battle.Step();
        Assert.Equal(("1", 1), (keep.Text("Level"), keep.Shown<FieldIcon>("Slot").Length));
        Assert.Empty(Seeing.Effects("Upgrade"));

        for (var level = 2; level <= 4; level++)
        {
            var before = Height();
            battle.Build(keep, kind);
            battle.Step(5);

            Assert.Equal(($"{level}", 2), (keep.Text("Level"), keep.Shown<FieldIcon>("Slot").Length));
            // Effects of earlier upgrades are still counted, so there are one, two and three of
            // them at levels 2, 3 and 4.
            Assert.Equal(level - 1, Seeing.Effects("Upgrade").Length);
            // Five frames after the upgrade the level sign is still swollen; a second after the
            // last one it must be back at its own size.
            Assert.True(Height() > before && keep.Part("Level").LocalScale.X > 1);
        }

        battle.StepSeconds(1);
        Assert.Equal(1, keep.Part("Level").LocalScale.X, 0.001f);

        float Height() => keep.Shown<Model>("Body").Single().Mesh.Max.Y;
    }

    [Fact]
    public void A_new_building_rises_once_and_its_view_comes_back_level_from_the_pool()
    {
        using var battle = new TestBattle();
        battle.Build(battle.BuildPoint(PlayerBlue, (3, 3)));
        var built = battle.Buildings.Single();
        var model = built.Part("Rising");

        // The model starts below the ground, and the request to rise is already used up, so it
        // cannot rise a second time.
        Assert.True(model.Position.Y < -1);
        Assert.False(built.Get<SpawnAnimationComponent>().isShowRequest);
        Assert.Single(Seeing.Effects("Appear"));

        // A new level sends the views back to the pool while the model is still sunk.
        battle.StartLevel();
        var placed = battle.Building(PlayerRed, at: (-3, 0));
        battle.Step();

        // The same node shows that the view was reused, and its position that nothing of the
        // broken-off rise is left.
        Assert.Same(model, placed.Part("Rising"));
        Assert.Equal(placed.Position, model.Position);
    }

    [Fact]
    public void The_players_build_points_are_marked_exactly_while_something_is_affordable()
    {
        using var battle = new TestBattle();
        var (own, rivals) = (battle.BuildPoint(PlayerBlue), battle.BuildPoint(PlayerRed));
        var cheapest = battle.Gold.Config.Prices.Min(price => price.Value);
        // Brings the purse to exactly the cheapest price: with 20 in it and a price of 50, the
        // income is 30.
        battle.Gold.Income(PlayerBlue, cheapest - battle.Gold.GoldStorage[PlayerBlue]);
        battle.Step();
        Assert.Equal((true, false), (IsMarked(own), IsMarked(rivals)));

        // One coin short. No frame is stepped before the check, so the marker has to follow the
        // gold at once.
        battle.Gold.Reduce(PlayerBlue, 1);
        Assert.False(IsMarked(own));

        battle.Gold.Income(PlayerRed, 1000);
        Assert.Equal((false, false), (IsMarked(own), IsMarked(rivals)));
    }

    [Fact]
    public void The_upgrade_marker_waits_for_gold_and_goes_at_the_highest_level_or_with_the_building()
    {
        using var battle = new TestBattle();
        // Level 3 is one below the highest, so a single upgrade ends the marker of the first; the
        // second has so little health that nine troops take it.
        var (grown, lost) = (battle.Building(PlayerBlue, level: 3), battle.Building(PlayerBlue, health: 1));
        battle.Step();
        Assert.False(IsMarked(grown));

        battle.Gold.Income(PlayerBlue, 1000);
        Assert.True(IsMarked(grown) && IsMarked(lost));

        battle.Build(grown);
        battle.Arrive(PlayerRed, troops: 9, at: lost);
        Assert.False(IsMarked(grown) || IsMarked(lost));

        // Gold that changes later must not bring back a marker that has gone for good.
        battle.Gold.Income(PlayerBlue, 1);
        Assert.False(IsMarked(grown) || IsMarked(lost));
    }

    [Theory]
    [InlineData(PlayerBlue, 2)]
    [InlineData(PlayerRed, 0)]
    [InlineData(Neutral, 0)]
    public void Only_the_players_mine_shows_its_income_when_first_seen_and_when_it_pays(
        AffiliationConstantID side, int popUps)
    {
        using var battle = new TestBattle();
        var mine = battle.Building(side, kind: EntityKeys.Mine);
        var income = mine.Get<GoldIncomeComponent>();
        var (seen, wasShown) = (new List<string>(), false);

        // One and a half periods take in the first sight of the mine and one payment. The next
        // payment, at two periods, stays outside, which gives the two pop-ups.
        for (var time = 0f; time < income.timer.targetTime * 1.5f; time += HeadlessHost.FrameSeconds)
        {
            battle.Step();
            var amount = mine.Shown<FieldLabel>("Amount").SingleOrDefault();
            // Counts a pop-up only as it appears, since it stays up for many frames.
            if (amount is not null && !wasShown)
                seen.Add(amount.Text);

            wasShown = amount is not null;
        }

        Assert.Equal(Enumerable.Repeat($"+{income.goldIncomeValue}", popUps), seen);
    }

    private static bool IsMarked(TestEntity site) => site.Part("Marker").IsActive;
}
