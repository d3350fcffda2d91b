/*
 * Turns delimited text into a list of rows, and on request into a table keyed by row and column.
 * The load methods settle on a delimiter first and then pass the text to Parse, which walks it
 * once, character by character, with a flag for being inside quotes. AsDictionary is a separate
 * step on the result and expects the first non-blank row to be the header.
 */
using System.Text;

namespace Wayhold.Framework.LiveOps;

/// <summary>Reads comma- or tab-separated text into rows of cells.</summary>
public static class CsvParser
{
    private const char Quote = '"';

    /// <summary>
    /// A bare string has no extension to tell the delimiter from, so Auto is refused here.
    /// </summary>
    public static List<List<string>> LoadFromString(string data, Delimiter delimiter = Delimiter.Comma) =>
        delimiter == Delimiter.Auto
            ? throw new ArgumentException("Delimiter estimation from string is not supported.")
            : Parse(data, delimiter);

    public static List<List<string>> LoadFromPath(
        string path, Delimiter delimiter = Delimiter.Auto, Encoding? encoding = null)
    {
        // Resolved before reading, so an unknown extension fails without opening the file.
        delimiter = Resolve(delimiter, path);
        return Parse(PlainFiles.ReadText(path, encoding), delimiter);
    }

    public static async Task<List<List<string>>> LoadFromPathAsync(
        string path, Delimiter delimiter = Delimiter.Auto, Encoding? encoding = null)
    {
        delimiter = Resolve(delimiter, path);
        return Parse(await Task.Run(() => PlainFiles.ReadText(path, encoding)), delimiter);
    }

    /// <summary>Keys the rows by their first cell and the cells by the header row. Blank lines are skipped.</summary>
    public static Dictionary<string, Dictionary<string, string>> AsDictionary(this List<List<string>> sheet)
    {
        // Parse turns an empty line into a row of one empty cell, which this drops.
        var rows = sheet.FindAll(row => row.Count > 1 || !string.IsNullOrWhiteSpace(row.FirstOrDefault()));
        var header = rows[0];
        Dictionary<string, Dictionary<string, string>> table = [];

        foreach (var row in rows.Skip(1))
        {
            // Rows with the same first cell share one dictionary, where later cells replace
            // earlier ones.
            if (!table.TryGetValue(row[0], out var cells))
                table[row[0]] = cells = [];
            // A row needs at least as many cells as the header, or the index throws; cells beyond
            // the header are ignored. The key column is stored among the cells too.
            for (var column = 0; column < header.Count; column++)
                cells[header[column]] = row[column];
        }

        return table;
    }

    private static Delimiter Resolve(Delimiter delimiter, string path)
    {
        if (delimiter != Delimiter.Auto)
            return delimiter;

        var extension = Path.GetExtension(path);
        return extension.ToLowerInvariant() switch
        {
            ".csv" => Delimiter.Comma,
            ".tsv" => Delimiter.Tab,
            _ => throw new ArgumentException($"Delimiter estimation failed. Unknown Extension: {extension}"),
        };
    }

    private static List<List<string>> Parse(string data, Delimiter delimiter)
    {
        var separator = delimiter.ToChar();
        // Leaves only \n as a line end. Inside quotes it is written back as \r\n, whatever the
        // source used.
        var text = data.Replace("\r\n", "\n").Replace('\r', '\n');
        List<List<string>> sheet = [];
        List<string> row = [];
        var cell = new StringBuilder();
        var inQuotes = false;

        for (var i = 0; i < text.Length; i++)
        {
            // At the start of a cell, two quotes open the field and close it, or open it and begin a doubled quote.
            var opensField = !inQuotes && cell.Length == 0;

            // Separators and line ends count only outside quotes. For example, a,"b,""c""" gives
            // the two cells a and b,"c": the quoted comma stays, and each doubled quote becomes
            // one.
            if (text[i] == separator && !inQuotes)
                EndCell();
            else if (text[i] == '\n' && !inQuotes)
                EndRow();
            else if (text[i] == '\n')
                cell.Append("\r\n");
            else if (text[i] != Quote)
                cell.Append(text[i]);
            else if (!opensField && i + 1 < text.Length && text[i + 1] == Quote)
                cell.Append(text[++i]);
            else
                inQuotes = !inQuotes;
        }

        // Ends a last row that has no line break after it. The check for a quote keeps a final row
        // that is only "", where both row and cell are still empty.
        if (row.Count > 0 || cell.Length > 0 || text.EndsWith(Quote))
            EndRow();

        return sheet;

        void EndCell()
        {
            row.Add(cell.ToString());
            cell.Clear();
        }

        void EndRow()
        {
            EndCell();
            sheet.Add(row);
            // A new list, not a cleared one, because the sheet now holds the old one.
            row = [];
        }
    }
}
