using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

/// <summary>
/// The build's analyzer holds code within the margin, but lets comments and long texts through, and never sees the
/// play command, which belongs to no project.
/// </summary>
public sealed class SourceLineTests
{
    [Fact]
    public void Every_line_of_the_sources_and_the_play_command_keeps_within_the_margin_that_the_editor_settings_set()
    {
        var root = SourceTree.Root;
        var limit = MarginOf(File.ReadAllLines(Path.Combine(root, ".editorconfig")));
        var files = ((string[])["src", "tests", "tools"])
            .SelectMany(folder =>
                Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories))
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Append(Path.Combine(root, "play.cs"));

        var tooLong = from file in files
                      from line in File.ReadLines(file).Index()
                      where line.Item.Length > limit
                      select $"{Path.GetRelativePath(root, file)}:{line.Index + 1} has {line.Item.Length} characters";

        Assert.Empty(tooLong);
    }

    /// <summary>The longest line that the settings allow a C# file.</summary>
    private static int MarginOf(string[] settings)
    {
        var section = settings.SkipWhile(line => line.Trim() != "[*.cs]").Skip(1)
            .TakeWhile(line => !line.StartsWith('['));
        var margin = section.Select(line => line.Split('=', 2)).Single(pair => pair[0].Trim() == "max_line_length");
        return int.Parse(margin[1].Trim(), System.Globalization.CultureInfo.InvariantCulture);
    }
}
