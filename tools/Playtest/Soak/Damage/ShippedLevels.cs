using Wayhold.Game.Meta;

namespace Wayhold.Playtest;

/// <summary>The game's level packs in the order of play, and a copy of its content in which to swap one.</summary>
internal sealed class ShippedLevels : IDisposable
{
    private readonly ScratchFolder _copy = new();

    public ShippedLevels()
    {
        using var host = new HeadlessHost();
        Packs = [.. LevelsConfig.Load().Levels.Select(level => (level.JsonScene!, level.JsonSceneString))];
        foreach (var file in Content.List(""))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_copy.PathOf(file))!);
            File.Copy(Content.PathOf(file), _copy.PathOf(file));
        }
    }

    public IReadOnlyList<(string File, string Text)> Packs { get; }

    /// <summary>A content folder in which one level has another text.</summary>
    public string ContentWith(int level, string text)
    {
        foreach (var (number, pack) in Packs.Index())
            File.WriteAllText(_copy.PathOf(pack.File), number == level ? text : pack.Text);
        return _copy.Root;
    }

    public void Dispose() => _copy.Dispose();
}
