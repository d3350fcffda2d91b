namespace Wayhold.Game.Screens;

/// <summary>How a notice's text is laid out on its card.</summary>
public static class NoticeText
{
    private const string Lead = ": ";

    /// <summary>
    /// The message with each command that ends one of its lines moved to a line of its own. A command is what follows
    /// the line's last colon when it starts with a small letter and is no sentence: it holds no full stop and ends
    /// with none.
    /// </summary>
    public static string Lay(string message) => string.Join('\n', message.Split('\n').Select(LayLine));

    private static string LayLine(string line)
    {
        var at = line.LastIndexOf(Lead, StringComparison.Ordinal);
        if (at < 0)
            return line;

        var command = line[(at + Lead.Length)..];
        var isCommand = command is [>= 'a' and <= 'z', ..] && !command.EndsWith('.')
            && !command.Contains(". ", StringComparison.Ordinal);
        return isCommand ? $"{line[..(at + 1)]}\n{command}" : line;
    }
}
