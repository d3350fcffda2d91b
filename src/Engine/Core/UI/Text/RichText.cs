/*
 * Parse walks the text once and hands whatever stands between '<' and the next '>' to TryApply,
 * which either changes the state or adds a glyph. Open tags lie on three separate stacks, for
 * font, size and colour, and Append stamps each glyph with their tops, or with the style's font
 * and size and no colour where a stack is empty.
 */
using System.Globalization;

namespace Wayhold.Engine.UI;

/// <summary>Turns tagged text into glyphs. What is not a known, well-formed tag stays as it was written.</summary>
internal sealed class RichText
{
    /// <summary>
    /// The typesetter breaks lines at spaces, line ends and slashes; this character is none of
    /// them, so a picture wraps like a letter of a word.
    /// </summary>
    private const char SpriteCharacter = '\uFFFC';

    private static readonly Dictionary<string, uint> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = 0x000000FF,
        ["white"] = 0xFFFFFFFF,
        ["grey"] = 0x9AA3B2FF,
        ["red"] = 0xFF5A52FF,
        ["orange"] = 0xFF9F2EFF,
        ["yellow"] = 0xFFD93BFF,
        ["green"] = 0x5CD65CFF,
        ["blue"] = 0x4DA6FFFF,
        ["purple"] = 0xB57BFFFF,
    };

    private readonly List<Glyph> _glyphs = [];
    private readonly Stack<Font> _fonts = [];
    private readonly Stack<float> _sizes = [];
    private readonly Stack<Color> _colors = [];
    private readonly TextStyle _style;

    private RichText(TextStyle style) => _style = style;

    public static Glyph[] Parse(string text, TextStyle style)
    {
        var parser = new RichText(style);
        for (var index = 0; index < text.Length; index++)
        {
            // In "a < b <b>c" the first '<' yields the tag " b <b", which is refused, so only that
            // '<' is written and the scan still reaches the real tag.
            var end = style.ReadsTags && text[index] == '<' ? text.IndexOf('>', index) : -1;
            if (end > 0 && parser.TryApply(text[(index + 1)..end]))
                index = end;
            else if (text[index] != '\r')
                parser.Append(text[index] == '\t' ? ' ' : text[index]);
        }

        return [.. parser._glyphs];
    }

    private void Append(char character, Sprite? sprite = null) => _glyphs.Add(new Glyph(
        character,
        _fonts.TryPeek(out var font) ? font : _style.Font,
        _sizes.TryPeek(out var size) ? size : _style.Size,
        _colors.TryPeek(out var color) ? color : null,
        sprite));

    private bool TryApply(string tag)
    {
        switch (tag.Split('=', 2))
        {
            case ["b"]:
                _fonts.Push(Font.Black);
                return true;
            case ["color", var value] when ParseColor(value.Trim('"')) is { } color:
                _colors.Push(color);
                return true;
            case ["size", var value] when ParseSize(value) is { } size:
                _sizes.Push(size);
                return true;
            case ["sprite", var name]:
                Append(SpriteCharacter, Sprite.Named(name.Trim('"')));
                return true;
            case ["br"]:
                Append('\n');
                return true;
            case ["/b"]:
                // A closing tag with nothing to close returns false and so stays in the text. As
                // each kind pops its own stack, tags of different kinds may overlap.
                return _fonts.TryPop(out _);
            case ["/color"]:
                return _colors.TryPop(out _);
            case ["/size"]:
                return _sizes.TryPop(out _);
            default:
                return false;
        }
    }

    private float? ParseSize(string value)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number))
            return null;

        // A percentage is of the style's size, not of an enclosing tag's: at 44, "150%" gives 66.
        // The limits below apply to the result.
        var size = value.EndsWith('%') ? _style.Size * number / 100 : number;
        return size is > 0 and <= 1000 ? size : null;
    }

    private static Color? ParseColor(string value)
    {
        if (!NamedColors.TryGetValue(value, out var rgba) && !TryParseDigits(value.TrimStart('#'), out rgba))
            return null;

        // The lowest byte is alpha: 0xFF000080 splits into 0xFF0000 and 128 / 255, about 0.5.
        return Color.Rgb((int)(rgba >> 8), alpha: (byte)rgba / 255f);
    }

    private static bool TryParseDigits(string digits, out uint rgba)
    {
        // Six digits get full alpha; other lengths than six or eight fail, and the tag stays as
        // text.
        var withAlpha = digits.Length == 6 ? digits + "FF" : digits;
        return uint.TryParse(withAlpha, NumberStyles.AllowHexSpecifier, null, out rgba) && withAlpha.Length == 8;
    }
}
