using Newtonsoft.Json.Linq;
using Wayhold.Game.Meta;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

/// <summary>
/// Something that cannot take a copy stands where the copies of damaged saves go: a folder, a pipe, or a file that
/// may not be changed. The copy that cannot be made, or moved on, is logged, and the win is saved all the same.
/// </summary>
public sealed class CopySlotTests : IDisposable
{
    private const string UnknownKey = "tal.storage.levelz";

    private readonly string _data = Directory.CreateTempSubdirectory("wayhold-slots-").FullName;
    private readonly List<string> _immutable = [];

    [Theory]
    [InlineData("folder", new[] { 1 })]
    [InlineData("folder", new[] { 2 })]
    [InlineData("folder", new[] { 3 })]
    [InlineData("folder", new[] { 2, 3 })]
    [InlineData("pipe", new[] { 1 })]
    [InlineData("pipe", new[] { 2 })]
    [InlineData("pipe", new[] { 3 })]
    public void A_slot_that_cannot_take_a_copy_stops_no_save(string kind, int[] slots) => WinAndRestart(kind, slots);

    /// <summary>Needs a file system that lets a file be made immutable (chattr +i), and the right to do it.</summary>
    [ImmutableFilesTheory]
    [InlineData(new[] { 1 })]
    [InlineData(new[] { 2 })]
    [InlineData(new[] { 3 })]
    [InlineData(new[] { 1, 2, 3 })]
    public void An_immutable_copy_stops_no_save(int[] slots) => WinAndRestart("immutable", slots);

    public void Dispose()
    {
        _immutable.ForEach(path => ImmutableFilesTheoryAttribute.Change("-i", path));
        Directory.Delete(_data, recursive: true);
    }

    private static string Slot(int number) => number == 1 ? Preferences.NewestDamagedCopy
        : $"preferences.damaged-{number}.json";

    private void WinAndRestart(string kind, int[] slots)
    {
        var save = JObject.Parse(RunningGame.SavedAt(level: 9).ReadText(Preferences.FileName));
        save[UnknownKey] = "{}";
        File.WriteAllText(Path.Combine(_data, Preferences.FileName), save.ToString());
        foreach (var number in Enumerable.Range(1, 3))
            Make(slots.Contains(number) ? kind : "older", Path.Combine(_data, Slot(number)));
        var files = new DiskFileStore(_data);

        using (var game = RunningGame.Start(new HostSetup { Files = files }))
        {
            Assert.Contains(game.Host.Logged, entry => entry.Message.Contains(UnknownKey));
            game.Win();
            Assert.Empty(game.Host.Errors);
        }

        using var next = RunningGame.Start(new HostSetup { Files = files });
        Assert.Equal(10, next.Get<LevelsService>().LevelNumber);
        Assert.False(Preferences.Has(UnknownKey));
        Assert.Empty(next.Host.Errors);

        // The damaged save is kept in a slot that takes it, if any does.
        var copies = Enumerable.Range(1, 3).Select(Slot).Select(name => Path.Combine(_data, name))
            .Where(path => FileKinds.OfEntry(path) == FileKind.Plain && File.ReadAllText(path).Contains(UnknownKey));
        Assert.Equal(slots.Length == 3 ? 0 : 1, copies.Count());
    }

    private void Make(string kind, string path)
    {
        File.WriteAllText(path, $$"""{"older": "{{Path.GetFileName(path)}}"}""");
        if (kind == "immutable")
        {
            Assert.True(ImmutableFilesTheoryAttribute.Change("+i", path));
            _immutable.Add(path);
        }
        else if (kind != "older")
        {
            File.Delete(path);
            OddFiles.Make(kind, path);
        }
    }
}
