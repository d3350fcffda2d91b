/*
 * Checks how the CSV parser splits text into rows and cells, and how the delimiter is chosen. Text
 * cases compare the parsed rows with a bracketed notation; the file case writes a temporary table
 * and reads it back as a dictionary keyed by the first column.
 */
using Wayhold.Framework.LiveOps;

namespace Wayhold.Framework.Tests;

public sealed class CsvParserTests
{
    // In both texts an apostrophe stands for a double quote.
    [Theory]
    [InlineData("a,b\r\n1,2\r\n", "[a|b][1|2]")]
    [InlineData("a\r\rb,", "[a][][b|]")]
    [InlineData("'a,\nb',c", "[a,\r\nb|c]")]
    [InlineData("'He said ''hi'''", "[He said 'hi']")]
    [InlineData("'''quoted'' first',''''", "['quoted' first|']")]
    [InlineData("a,'',b\n''", "[a||b][]")]
    [InlineData("a'b,c'd", "[ab,cd]")]
    public void Text_splits_into_rows_of_cells(string text, string rows)
    {
        // A final line break adds no row, but an empty line gives a row with one empty cell.
        // Breaks inside quotes become "\r\n", and a quote in mid-cell also protects commas.
        var sheet = CsvParser.LoadFromString(text.Replace('\'', '"'));

        Assert.Equal(rows.Replace('\'', '"'), string.Concat(sheet.Select(row => $"[{string.Join('|', row)}]")));
    }

    [Fact]
    public void The_extension_tells_the_delimiter()
    {
        using var host = new HeadlessHost();
        // The upper-case extension must still select tabs; the comma in "Hello, you" would
        // otherwise split the cell.
        var path = Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid()}.TSV");
        File.WriteAllText(path, "code\ttext_en\nk\tHello, you");

        var table = host.Run(CsvParser.LoadFromPathAsync(path), int.MaxValue).AsDictionary();
        File.Delete(path);

        Assert.Equal(new() { ["code"] = "k", ["text_en"] = "Hello, you" }, table["k"]);
        Assert.Equal(
            "Delimiter estimation failed. Unknown Extension: .txt",
            Assert.Throws<ArgumentException>(() => CsvParser.LoadFromPath("texts.txt")).Message);
        // Plain text has no extension to judge by, so automatic detection is refused.
        Assert.Throws<ArgumentException>(() => CsvParser.LoadFromString("a", Delimiter.Auto));
    }
}
