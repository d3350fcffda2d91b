namespace Wayhold.Engine.UI;

/// <summary>A font's glyphs and their spacing in ems, read from its file so that every host measures alike.</summary>
internal sealed class FontMetrics
{
    private const int SegmentedMap = 4;

    private readonly FontFile _file;
    private readonly KerningTable _kerning;
    private readonly Dictionary<char, ushort> _glyphs = [];
    private readonly Dictionary<(ushort, ushort), float> _pairs = [];
    private readonly float _unitsPerEm;
    private readonly int _advances;
    private readonly int _advanceCount;

    public FontMetrics(byte[] bytes)
    {
        _file = new FontFile(bytes);
        _kerning = new KerningTable(_file);
        _unitsPerEm = _file.UInt16(_file.Table("head") + 18);
        _advances = _file.Table("hmtx");
        _advanceCount = _file.UInt16(_file.Table("hhea") + 34);
        CapHeight = _file.Int16(_file.Table("OS/2") + 88) / _unitsPerEm;
        ReadCharacterMap();
    }

    public float CapHeight { get; }

    /// <summary>The character's glyph, or 0, the font's mark for one that it lacks.</summary>
    public ushort GlyphOf(char character) => _glyphs.GetValueOrDefault(character);

    public float Advance(ushort glyph) =>
        _file.UInt16(_advances + Math.Min(glyph, _advanceCount - 1) * 4) / _unitsPerEm;

    public float Kerning(ushort left, ushort right)
    {
        // A worker may typeset beside the main thread while the game starts.
        lock (_pairs)
        {
            if (!_pairs.TryGetValue((left, right), out var kerning))
                _pairs[(left, right)] = kerning = _kerning.Between(left, right) / _unitsPerEm;

            return kerning;
        }
    }

    private void ReadCharacterMap()
    {
        var maps = _file.Table("cmap");
        var map = Enumerable.Range(0, _file.UInt16(maps + 2))
            .Select(index => maps + _file.Int32(maps + 8 + index * 8))
            .First(offset => _file.UInt16(offset) == SegmentedMap);

        // Four parallel arrays describe the segments: last character, first character, delta and glyph list.
        var arraySize = _file.UInt16(map + 6);
        for (var segment = 0; segment < arraySize; segment += 2)
        {
            var last = _file.UInt16(map + 14 + segment);
            var first = _file.UInt16(map + 16 + arraySize + segment);
            var delta = _file.Int16(map + 16 + arraySize * 2 + segment);
            var link = map + 16 + arraySize * 3 + segment;

            for (var character = first; character <= last && character < char.MaxValue; character++)
            {
                var glyph = _file.UInt16(link) == 0
                    ? character
                    : _file.UInt16(_file.Follow(link, 0) + (character - first) * 2);
                if (glyph != 0)
                    _glyphs[(char)character] = (ushort)(glyph + delta);
            }
        }
    }
}
