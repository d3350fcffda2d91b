/*
 * Finds pair adjustments by reading a font's GPOS table straight from its file. The constructor
 * walks the lookup list once and keeps the positions of the subtables that the search can read.
 * Between then tries those in file order, through coverage first and then a pair list or glyph
 * classes.
 */
namespace Wayhold.Engine.UI;

/// <summary>The pair adjustments of a font's glyph positioning table, in font units.</summary>
internal sealed class KerningTable
{
    private const int PairLookup = 2;
    private const int AdvanceOfFirstGlyph = 4;

    private readonly FontFile _file;
    private readonly List<int> _subtables = [];

    public KerningTable(FontFile file)
    {
        _file = file;
        var lookups = file.Follow(file.Table("GPOS"), 8);
        for (var index = 0; index < file.UInt16(lookups); index++)
        {
            var lookup = file.Follow(lookups, 2 + index * 2);
            if (file.UInt16(lookup) != PairLookup)
                continue;

            for (var part = 0; part < file.UInt16(lookup + 4); part++)
            {
                var subtable = file.Follow(lookup, 6 + part * 2);
                // Between's offsets rest on this check: with only the first glyph's advance
                // stored, a listed pair takes 4 bytes and a class value 2.
                if (file.UInt16(subtable + 4) == AdvanceOfFirstGlyph && file.UInt16(subtable + 6) == 0)
                    _subtables.Add(subtable);
            }
        }
    }

    public int Between(int left, int right)
    {
        foreach (var subtable in _subtables)
        {
            if (CoverageIndex(_file.Follow(subtable, 2), left) is not { } covered)
                continue;

            var listsGlyphPairs = _file.UInt16(subtable) == 1;
            // A class subtable that covers the left glyph ends the search, even with 0; a pair
            // list without the right glyph lets it go on.
            if (!listsGlyphPairs)
                return BetweenClasses(subtable, left, right);

            var pairs = _file.Follow(subtable, 10 + covered * 2);
            for (var index = 0; index < _file.UInt16(pairs); index++)
            {
                if (_file.UInt16(pairs + 2 + index * 4) == right)
                    return _file.Int16(pairs + 4 + index * 4);
            }
        }

        return 0;
    }

    private int BetweenClasses(int subtable, int left, int right)
    {
        var row = ClassOf(_file.Follow(subtable, 8), left);
        var column = ClassOf(_file.Follow(subtable, 10), right);
        // With 5 columns, row 2 and column 3 lie at 16 + (2 * 5 + 3) * 2 = 42.
        return _file.Int16(subtable + 16 + (row * _file.UInt16(subtable + 14) + column) * 2);
    }

    private int? CoverageIndex(int coverage, int glyph)
    {
        // In a range from glyph 40 whose first index is 7, glyph 43 gets 7 + 43 - 40 = 10.
        if (_file.UInt16(coverage) != 1)
            return FindRange(coverage, glyph) is { } at ? _file.UInt16(at + 4) + glyph - _file.UInt16(at) : null;

        for (var index = 0; index < _file.UInt16(coverage + 2); index++)
        {
            if (_file.UInt16(coverage + 4 + index * 2) == glyph)
                return index;
        }

        return null;
    }

    /// <summary>
    /// A glyph that the table does not list falls into class 0, which has a row and a column like
    /// the others.
    /// </summary>
    private int ClassOf(int classes, int glyph)
    {
        if (_file.UInt16(classes) != 1)
            return FindRange(classes, glyph) is { } range ? _file.UInt16(range + 4) : 0;

        var index = glyph - _file.UInt16(classes + 2);
        return index >= 0 && index < _file.UInt16(classes + 4) ? _file.UInt16(classes + 6 + index * 2) : 0;
    }

    private int? FindRange(int table, int glyph)
    {
        for (var index = 0; index < _file.UInt16(table + 2); index++)
        {
            var range = table + 4 + index * 6;
            if (glyph >= _file.UInt16(range) && glyph <= _file.UInt16(range + 2))
                return range;
        }

        return null;
    }
}
