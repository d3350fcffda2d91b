namespace Wayhold.Game.Tests;

/// <summary>A copy of the shipped content in a folder of its own, for a test to change.</summary>
public static class ContentCopy
{
    public static string Make(string name)
    {
        var folder = Directory.CreateTempSubdirectory(name).FullName;
        var shipped = new HostSetup().ContentFolder;
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return folder;
    }
}
