/*
 * Checks the battle screen around the field: countdown, spells, bars, the powers panel, surrender,
 * the opponent's profile and the camera. Most tests open a TestHud, drive the battle or click a
 * control, and read back texts, rectangles or the current screen. Tests that navigate let a second
 * of battle pass after a click before they look at the current screen. The last test needs only a
 * host and a camera.
 */
using Wayhold.Engine.UI;
using Wayhold.Framework.Common;
using Wayhold.Game.App;
using Wayhold.Game.Battle;
using Wayhold.Game.Screens;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

public sealed class GameScreenTests
{
    [Fact]
    public void The_countdown_stands_in_for_the_spells_until_the_player_has_built()
    {
        using var hud = new TestHud();
        var panel = hud.Screen.LoadPanel;

        hud.Battle.StepSeconds(2.5f);
        // The countdown lasts 10 seconds: after 2.5 of them 7.5 remain, and the bar is scaled to
        // the same share, 0.75.
        Assert.Equal("7.5s", panel.TimeText.Text);
        Assert.Equal(0.75f, panel.Bar.LocalScale.X, 0.01f);
        Assert.Equal((true, false), (panel.Context.IsLive, hud.Spell("heal").Node.IsLive));

        hud.BeginFight();
        Assert.Equal((false, true), (panel.Context.IsLive, hud.Spell("heal").Node.IsLive));
    }

    [Fact]
    public void A_lessons_switches_and_the_countdown_do_not_undo_each_other()
    {
        using var hud = new TestHud();
        var (panel, spell) = (hud.Screen.LoadPanel, hud.Spell("heal").Node);

        panel.Node.IsActive = false;
        // Hiding the panel brings the spells back at once, without a step.
        Assert.True(spell.IsLive);

        panel.Node.IsActive = true;
        hud.Battle.Step();
        Assert.Equal((true, false), (panel.Context.IsLive, spell.IsLive));

        hud.Screen.SpellPanel.IsActive = false;
        hud.BeginFight();
        // A spell panel that was switched off from outside must stay off, even though the end of
        // the countdown would reveal the spells.
        Assert.False(spell.IsLive);
    }

    [Fact]
    public void The_top_bar_shows_the_players_gold_and_each_sides_rating()
    {
        // The rating is set in the callback, so it is in place before the screen reads it.
        using var hud = new TestHud(hud => hud.Rating.SetRating(640));

        hud.Gold = 1234;
        // Income for the other side must not reach the player's gold bar.
        hud.Battle.Gold.Income(PlayerRed, 7);

        Assert.Equal(["1234"], TestHud.TextsOn(hud.Screen.Node.FindBelow<GoldBar>()!.Node));
        Assert.Equal(
            ["640", $"{hud.Rating.CurrentEnemyRating}"],
            hud.Screen.Node.FindAllBelow<RatingBar>().SelectMany(bar => TestHud.TextsOn(bar.Node)));
    }

    /// <summary>
    /// Blue's part is its health divided by the sum: 30 of 120 gives 0.25. With no health on either
    /// side blue gets the whole bar. The last row would overflow if the sum were taken as an int.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(30, 90, 0.25f)]
    [InlineData(0, 5, 0)]
    [InlineData(int.MaxValue, int.MaxValue, 0.5f)]
    public void The_balance_bar_is_shared_in_proportion_to_health(int blue, int red, float blueShare)
    {
        using var hud = new TestHud();
        var bar = hud.Screen.Node.FindBelow<HealthBar>()!;

        var balance = new GlobalHealthDynamicComponent { firstHealth = blue, secondHealth = red };
        hud.Battle.Bus.Publish(new GlobalHealthDynamicSignal { value = balance });

        var (frame, player, enemy) = (bar.Mask.ScreenRect, bar.BarPlayer.ScreenRect, bar.BarEnemy.ScreenRect);
        Assert.Equal(blueShare * frame.Width, player.Width, 0.01f);
        Assert.Equal((1 - blueShare) * frame.Width, enemy.Width, 0.01f);
        // Blue's bar starts at the left edge and red's ends at the right one, so the two meet at
        // the balance point.
        Assert.Equal(frame.X, player.X, 0.01f);
        Assert.Equal(frame.Max.X, enemy.Max.X, 0.01f);
        Assert.Equal($"{blue} : {red}", bar.Text.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hud_leaves_the_field_between_its_bands_free(bool isFighting)
    {
        using var hud = new TestHud();
        if (isFighting)
            hud.BeginFight();

        // An enemy spell is cast so that whatever the screen shows for it is covered by the check
        // too.
        hud.Battle.Cast("haste", PlayerRed);
        hud.Battle.StepSeconds(1);

        var field = new Insets(0, GameScreenTemplate.BottomBand, 0, GameScreenTemplate.TopBand).Shrink(Viewport.Bounds);
        // Graphics that are not running or are fully transparent do not count as covering the
        // field.
        Assert.DoesNotContain(
            hud.Screen.Node.FindAllBelow<Graphic>(),
            graphic => graphic is { IsRunning: true, Alpha: > 0 } && graphic.RectNode.ScreenRect.Overlaps(field));
    }

    [Fact]
    public void The_back_key_and_the_powers_panel_leave_the_level_running()
    {
        using var hud = new TestHud();
        hud.Battle.Gesture(input => input.Hit(Key.Escape));
        hud.Click(hud.Screen.TutorPowerButton);
        hud.Battle.StepSeconds(1);
        var powers = Assert.IsType<TutorPowerScreen>(hud.Navigation.CurrentScreen);

        hud.Click(powers.ExitButtons[0]);
        hud.Battle.StepSeconds(1);

        Assert.Same(hud.Screen, hud.Navigation.CurrentScreen);
        Assert.True(hud.Battle.IsRunning);
    }

    [Fact]
    public void A_lessons_copy_of_the_powers_panel_only_reports_its_exit()
    {
        using var hud = new TestHud();
        var copy = new Template<TutorPowerScreen>(PowersTemplate.Build).Instantiate(hud.Screen.TutorialOverlay.Node);
        var exits = 0;
        copy.ExitEvent += () => exits++;
        // No navigation opens this copy, so the test makes the calls that a shown screen would
        // receive.
        copy.OnShow();
        copy.OnFocus();

        hud.Click(copy.ExitButtons[0]);

        Assert.Equal(1, exits);
        Assert.Same(hud.Screen, hud.Navigation.CurrentScreen);
    }

    [Fact]
    public void The_powers_panel_tells_the_truth_about_the_ring()
    {
        using var battle = new TestBattle();
        var ring = PowersTemplate.Ring.Select(kind => kind.Building).ToArray();
        var config = battle.Services.Resolve<CompBehaviorConfig>();

        // Each kind in the ring is beaten by the one before it, and the first by the last. For a
        // ring A, B, C the stronger ones are C, A, B.
        Assert.Equal([ring[^1], .. ring[..^1]], ring.Select(kind => config.GetStronger(kind).ToString()));
    }

    [Theory]
    [InlineData(900, true)]
    [InlineData(0, true)]
    [InlineData(900, false)]
    public void A_surrender_takes_the_figure_it_showed_and_loses_the_level(int rating, bool isConfirmed)
    {
        using var hud = new TestHud(hud => hud.Rating.SetRating(rating));
        // Taken before the surrender, because the loss is worked out from a rating that the
        // surrender then changes.
        var loss = hud.Rating.CalculateDecreaseRating();
        hud.Click(hud.Screen.SurrenderButton);
        hud.Battle.StepSeconds(1);
        var popup = Assert.IsType<SurrenderScreen>(hud.Navigation.CurrentScreen);
        // The text uses a true minus sign, not a hyphen.
        Assert.Equal($"−{loss}", popup.RatingText.Label.Text);

        hud.Click(isConfirmed ? popup.ApplyButton : popup.ExitButtons[0]);
        hud.Battle.StepSeconds(1);

        Assert.Same(hud.Screen, hud.Navigation.CurrentScreen);
        Assert.Equal(
            isConfirmed ? (PlayerRed, Math.Max(rating - loss, 0)) : (None, rating),
            (hud.Battle.Winner, hud.Rating.CurrentPlayerRating));
    }

    [Theory]
    [InlineData(true, "Player#{0}", "Trainer")]
    [InlineData(false, "Player#{0}", "Player#5")]
    [InlineData(false, "", "Unknown Enemy")]
    public void The_opponent_is_the_trainer_or_has_a_made_up_name(bool isLesson, string pattern, string expected)
    {
        using var hud = new TestHud(hud => hud.IsLesson = isLesson);
        // The upper end of the range is excluded, so 5 is the only number that can be drawn and
        // the expected name is certain.
        var config = new EnemyProfileConfig { Sprites = ["portraits/king"], Pattern = pattern, Range = [5, 6] };
        var (icon, name) = (new Image(), new Label("", new TextStyle()));
        var view = new EnemyProfileView(icon, name, config);
        // Injected before the view joins a node, because joining fills in the name and portrait
        // with no step in between.
        hud.Battle.Services.Inject(view);

        Node.Create("Profile").Add(view);

        Assert.Equal((expected, "portraits/king"), (name.Text, icon.Sprite?.Name));
    }

    /// <summary>
    /// The reference shape is 1080 by 1920. A height of 2400 is 1.25 times that, so 40 degrees
    /// become 50, while a wider screen keeps its 40.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 50)]
    [InlineData(1080, 1920, 40)]
    [InlineData(1920, 1080, 40)]
    public void Only_a_narrow_screen_widens_the_camera(int width, int height, float fieldOfView)
    {
        using var host = new HeadlessHost();
        var camera = Node.Create("Camera").Add(new Camera { FieldOfView = 40 });

        camera.Node.Add(new ScreenSizeHelper { ScreenSize = new Vector2(width, height) });

        Assert.Equal(fieldOfView, camera.FieldOfView, 0.001f);
    }
}
