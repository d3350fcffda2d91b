/*
 * Checks that the home screen's notice of trouble with the save stays readable and out of the way,
 * and that commands within it are set apart. The layout test takes the letter size of a tutorial
 * lesson as its yardstick, then shows long messages in windows of two shapes and measures the
 * card. The text test calls NoticeText directly, without a game.
 */
using Wayhold.Engine.UI;
using Wayhold.Game.Screens;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

public sealed class NoticeTests
{
    /// <summary>
    /// Long on purpose, with unbroken paths that are hard to wrap; the test may add the second
    /// message as well.
    /// </summary>
    private const string Refusal =
        "The game may not write to its data folder, which belongs to root, so progress is not saved until this is run: "
        + "sudo chown -R alexandra.montgomery /home/alexandra.montgomery/.local/share/Wayhold";

    private const string Damage =
        "Something in the save was damaged: level 9 and 1,300 coins were lost. The save as it was found is kept as "
        + "/home/alexandra.montgomery/.local/share/Wayhold/preferences.damaged-1.json";

    /// <summary>The screen's plane that windows of 333 x 777 and 450 x 800 show.</summary>
    public static TheoryData<int, float, float, bool> Windows => new()
    {
        { 333, -298, 2520, false },
        { 333, -298, 2520, true },
        { 450, 0, 1920, false },
        { 450, 0, 1920, true },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_long_notice_keeps_the_lessons_text_size_and_its_card_grows_to_hold_it_above_Play(
        int windowWidth, float shownY, float shownHeight, bool withDamage)
    {
        // Measured first, in a game of its own that is disposed of before the next one starts and
        // before the shown plane is changed.
        var lesson = LessonTextPixels(windowWidth);
        using var game = RunningGame.Start(new HostSetup { Files = RunningGame.SavedAt(level: 7) });
        var home = game.WaitFor<HomeScreen>();
        // The shown height follows the window's shape: for a width of 1080, 1080 * 777 / 333 =
        // 2520 and 1080 * 800 / 450 = 1920.
        Viewport.Shown = new Rect(0, shownY, Viewport.Width, shownHeight);
        SaveTrouble.Tell(SaveTroubleCause.WriteIsRefused, Refusal);
        if (withDamage)
            SaveTrouble.Tell(SaveTroubleCause.ProgressIsBeside, Damage);
        game.Host.StepSeconds(1);

        var card = home.Notice.RectNode;
        var label = card.FindBelow<Label>()!;
        var (text, block) = (label.RectNode.ScreenRect, label.Block);
        // A label that shrank its text to fit would fail here, so the card has to grow instead.
        Assert.Equal(lesson, PixelsOf(label, windowWidth), 0.01f);
        // The text must fit its label, with half a unit for rounding, and the label must lie
        // within the card; together they keep the text on the card.
        Assert.True(block.Size.X <= text.Width + 0.5f && block.Size.Y <= text.Height + 0.5f, $"{block.Size} in {text}");
        Assert.True(card.ScreenRect.Contains(text.Min) && card.ScreenRect.Contains(text.Max), $"{text} on {card}");

        var level = ((RectNode)home.Node.FindNode("Level")!).ScreenRect;
        // Y grows upwards, so the card's lowest edge has to stay above the top of the level.
        Assert.True(card.ScreenRect.Min.Y > level.Max.Y, $"the notice reaches down to {card.ScreenRect.Min.Y}");
        Assert.True(Canvases.CanReach(home.PlayButton.RectNode));
    }

    /// <summary>
    /// A bar stands for a line break. Each paragraph is treated by itself, and the break replaces
    /// the space after the colon. The last three rows show that neither a colon, nor full stops,
    /// nor a path with a slash makes a command.
    /// </summary>
    [Theory]
    [InlineData("Not saved until: sudo chown -R ann /x", "Not saved until:|sudo chown -R ann /x")]
    [InlineData("Run: chmod u+w /a\n\nLost: mkdir -p ~/b", "Run:|chmod u+w /a||Lost:|mkdir -p ~/b")]
    [InlineData("Lost: the level and 1,300 coins.", "Lost: the level and 1,300 coins.")]
    [InlineData("Kept as: preferences.old.json. Put it back.", "Kept as: preferences.old.json. Put it back.")]
    [InlineData("Kept as: Copies/preferences.damaged-1.json", "Kept as: Copies/preferences.damaged-1.json")]
    public void A_command_that_ends_a_paragraph_is_put_on_a_line_of_its_own(string message, string lines) =>
        Assert.Equal(lines, NoticeText.Lay(message).Replace('\n', '|'));

    /// <summary>The size of a lesson's letters in the window, in pixels.</summary>
    private static float LessonTextPixels(int windowWidth)
    {
        using var game = RunningGame.Start();
        var toast = game.Hud().TutorialOverlay.TutorialToastView;
        // The toast can be live before it has text, so both are awaited.
        game.Host.StepUntil(() => toast.Context.IsLive && toast.Message != "");
        return PixelsOf(toast.Context.FindBelow<Label>()!, windowWidth);
    }

    /// <summary>
    /// Counts the block's scale, so shrunken text gives a smaller result. With a viewport 1080
    /// wide, size 40 at scale 1 in a window of 333 is 40 * 333 / 1080, about 12.3 pixels.
    /// </summary>
    private static float PixelsOf(Label label, int windowWidth) =>
        label.Style.Size * label.Block.Scale * windowWidth / Viewport.Width;
}
