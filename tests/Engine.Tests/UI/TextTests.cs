/*
 * Checks how TextBlock turns marked-up text into placed glyphs: tags, line breaks, shrinking,
 * kerning and sprites. Each test opens a HeadlessHost before it measures or lays out text, and two
 * of them also read the errors it recorded. Expected widths are taken from TextBlock.Measure
 * rather than written as numbers, so the tests do not depend on exact font metrics.
 */
using Wayhold.Engine.UI;

namespace Wayhold.Engine.Tests;

public class TextTests
{
    private static readonly TextStyle Style = new(40) { Font = Font.Bold };

    /// <summary>
    /// Only a complete tag with a usable value is taken out of the text. An unknown name, a bad
    /// colour or size, a closing tag without its opening or a missing bracket leaves the tag
    /// visible as typed.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><color=#FF0000>b</color><size=150%>c</size>", "abc")]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("<wobble>a</b>", "<wobble>a</b>")]
    [InlineData("<color=nope>a<size=-3>b<color=red", "<color=nope>a<size=-3>b<color=red")]
    [InlineData("a<br>b\r\nc\n", "a|b|c")]
    [InlineData("", "")]
    public void Tags_are_read_and_anything_else_is_shown_as_written(string text, string shown)
    {
        using var host = new HeadlessHost();

        Assert.Equal(shown, Lines(new TextBlock(text, Style, Viewport.Size)));
    }

    [Fact]
    public void Nested_tags_end_in_turn_and_a_sprite_takes_room()
    {
        using var host = new HeadlessHost();
        const string Text =
            "<color=#FF0000>a<color=#0000FF><b><size=200%>b</size></b></color>c</color><sprite=icons/coin>d";

        var glyphs = new TextBlock(Text, Style, Viewport.Size).Glyphs;

        Color red = new(1, 0, 0), blue = new(0, 0, 1);
        Assert.Equal([red, blue, red, null, null], glyphs.Select(glyph => glyph.Color));
        // The base style is already bold at size 40, so the bold tag raises the font to Black and
        // 200% gives 80. Both return to the base values for "c" once their tags close.
        Assert.Equal((Font.Black, 80, Font.Bold, 40), (glyphs[1].Font, glyphs[1].Size, glyphs[2].Font, glyphs[2].Size));
        Assert.Equal(glyphs[3].SpriteRect.Max.X, glyphs[4].Position.X, 0.01f);
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// The second value is text whose measured size becomes the box. A space at the end of a line
    /// does not count against the width: "hold the " fits a box as wide as "hold the".
    /// </summary>
    [Theory]
    [InlineData("hold the line", "hold the", "hold the |line")]
    [InlineData("hold the line", "hold th", "hold |the |line")]
    [InlineData("1111111", "111", "111|111|1")]
    [InlineData("ab", "", "a|b")]
    [InlineData("run /home/montgomery/share", "/home/montgomery/sh", "run |/home/montgomery/|share")]
    [InlineData(@"C:\Users\montgomery\Wayhold", @"C:\Users\montgomery\Way", @"C:\Users\montgomery\|Wayhold")]
    public void Lines_break_between_words_and_a_word_too_long_for_one_after_a_slash_if_it_can(
        string text, string asWideAs, string lines)
    {
        using var host = new HeadlessHost();
        var box = TextBlock.Measure(asWideAs, Style);

        Assert.Equal(lines, Lines(new TextBlock(text, Style.Wrapped(), box)));
    }

    [Fact]
    public void Text_shrinks_only_as_far_as_it_must_and_may()
    {
        using var host = new HeadlessHost();
        var full = TextBlock.Measure("Surrender", Style);

        Assert.Equal(1, ScaleIn(full));
        Assert.InRange(ScaleIn(full with { X = full.X * 0.7f }), 0.66f, 0.7f);
        // The box is tall enough for several lines, yet a single word is shrunk to the width
        // rather than broken.
        Assert.InRange(ScaleIn(full * new Vector2(0.7f, 5)), 0.66f, 0.7f);
        // Shrinking stops at half size even when the text still does not fit.
        Assert.Equal(0.5f, ScaleIn(Vector2.One));

        static float ScaleIn(Vector2 box) => new TextBlock("Surrender", Style.Wrapped().Shrinking(), box).Scale;
    }

    [Fact]
    public void Letters_that_fit_together_are_kerned()
    {
        using var host = new HeadlessHost();
        var apart = TextBlock.Measure("A", Style).X + TextBlock.Measure("V", Style).X;

        // The pair must be narrower than its letters apart, by at least 1% and at most 15%.
        Assert.InRange(TextBlock.Measure("AV", Style).X, apart * 0.85f, apart * 0.99f);
    }

    [Theory]
    [InlineData("icons/nothing")]
    [InlineData("../../secret")]
    public void A_sprite_that_cannot_be_read_is_reported_once_and_the_text_goes_on(string name)
    {
        using var host = new HeadlessHost();

        var block = new TextBlock($"<sprite={name}><sprite={name}>a", Style, Viewport.Size);

        // Both failed sprites keep their glyphs beside the "a", while the name is reported a
        // single time.
        Assert.Equal(3, block.Glyphs.Count);
        Assert.Contains(name, Assert.Single(host.Errors).Message);
    }

    /// <summary>
    /// Joins the characters of each line, with a bar between lines. Glyphs are grouped by their
    /// height, and groups keep the order in which they first appear; a line break has no glyph of
    /// its own and shows only as the bar.
    /// </summary>
    private static string Lines(TextBlock block) => string.Join(
        '|',
        block.Glyphs.GroupBy(glyph => glyph.Position.Y, glyph => glyph.Character).Select(line => string.Concat(line)));
}
