namespace Wayhold.Playtest;

/// <summary>Finds the system's programs that the form drives.</summary>
internal static class Lookup
{
    public static bool IsInstalled(string name) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, name)));
}
