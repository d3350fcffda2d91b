namespace Wayhold.Engine;

/// <summary>The files that ship with the game, by their paths under the content folder ("config/gold.json").</summary>
public static class Content
{
    private static string Folder => Host.Current.Setup.ContentFolder;

    public static bool Exists(string path) => File.Exists(PathOf(path));

    /// <summary>The most that one shipped file may hold, the longest sound included.</summary>
    public const long ByteLimit = 64 << 20;

    public static string ReadText(string path) => PlainFiles.ReadText(PathOf(path));

    public static byte[] ReadBytes(string path) => PlainFiles.ReadBytes(PathOf(path), ByteLimit);

    /// <summary>The paths of the files in and below a folder, in a fixed order.</summary>
    public static IEnumerable<string> List(string folder, string pattern = "*") =>
        Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    /// <summary>Paths can come from a player's configuration, so none may lead out of the folder.</summary>
    public static string PathOf(string path) =>
        Path.IsPathRooted(path) || path.Split('/', '\\').Contains("..")
            ? throw new IOException($"'{path}' lies outside the content folder.")
            : Path.Combine(Folder, path);
}
