using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Wayhold.Engine;

/// <summary>
/// A data folder on disk, through the file layer given or the process's own. Only plain files are read or written;
/// anything else in their place is refused. Every failure is an <see cref="IOException"/>, and a refusal by the system
/// an <see cref="AccessDeniedException"/> that names what stands in the way.
/// </summary>
public sealed class DiskFileStore(string folder, IFileLayer? layer = null) : IFileStore
{
    /// <summary>What ends the name of each temporary file, before the writer's process and the write's number.
    /// </summary>
    public const string TemporaryEnd = ".tmp";

    /// <summary>The writes of this process, each of which has a temporary file of its own.</summary>
    private static long s_lastWrite;

    /// <summary>The temporary files of this process's writes under way, by path.</summary>
    private static readonly ConcurrentDictionary<string, bool> s_underWay = new(StringComparer.Ordinal);

    /// <summary>The names whose leftovers of writes that no running process owns have been cleared this run.</summary>
    private readonly ConcurrentDictionary<string, bool> _cleared = new(StringComparer.Ordinal);

    private IFileLayer Layer => layer ?? FileLayer.Current;

    public string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>True for anything under the name, so that a pipe or a folder in a file's place is noticed.</summary>
    public bool Exists(string name) =>
        Guard(PathOf(name), () => Layer.FactsOf(PathOf(name), followsLinks: false).Kind != FileKind.Missing);

    public long SizeOf(string name) => Guard(PathOf(name), () =>
        Layer.FactsOf(PathOf(name), followsLinks: true).Kind == FileKind.Plain ? new FileInfo(PathOf(name)).Length : 0);

    public string ReadText(string name) => Guard(PathOf(name), () => PlainFiles.ReadText(PathOf(name), layer: Layer));

    public byte[] ReadBytes(string name) =>
        Guard(PathOf(name), () => PlainFiles.ReadBytes(PathOf(name), PlainFiles.TextLimit, Layer));

    public void Replace(string name, string text) =>
        Change([name], () => WriteSafely(name, Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// As <see cref="Replace"/>; what stands under the name is looked at once the new file is written and synced, just
    /// before it takes the name, so that little time is left for anything else to take the name meanwhile.
    /// </summary>
    public bool ReplaceIf(string name, string text, Func<byte[]?, bool> isExpected)
    {
        var isReplaced = false;
        var bytes = Encoding.UTF8.GetBytes(text);
        Change([name], () => isReplaced = WriteSafely(name, bytes, () =>
            Layer.FactsOf(PathOf(name), followsLinks: false).Kind != FileKind.Folder && isExpected(Found(name))));
        return isReplaced;
    }

    public bool WriteNew(string name, string text)
    {
        var isWritten = false;
        var bytes = Encoding.UTF8.GetBytes(text);
        Change([name], () => isWritten = WriteSafely(name, bytes, isNew: true));
        return isWritten;
    }

    /// <summary>
    /// Adds to a plain file of the game's own: one that has other names too is moved aside, and begun anew. One whose
    /// names are not counted is written anew with the addition, so that another name keeps what it held.
    /// </summary>
    public void Append(string name, string text) => Change([name], from: PathOf(name), change: () =>
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        using var file = PlainFiles.OpenToAppend(PathOf(name), Layer);
        if (file is not null)
            file.Write(bytes);
        else
            WriteSafely(name, [.. ReadToExtend(name), .. bytes]);
    });

    public void Copy(string name, string copyName) =>
        Change(
            [copyName], () => WriteSafely(copyName, PlainFiles.ReadBytes(PathOf(name), PlainFiles.TextLimit, Layer)));

    public DateTime? WrittenAt(string name) => Guard(PathOf(name), () =>
        new FileInfo(PathOf(name)) is { Exists: true } file ? file.LastWriteTimeUtc : (DateTime?)null);

    /// <summary>Moves whatever stands under the name: a folder, a link or a pipe goes as it is.</summary>
    public void Rename(string name, string newName) =>
        Change([name, newName], () => PlainFiles.Move(PathOf(name), PathOf(newName), overwrite: true, Layer));

    /// <summary>
    /// Called before each change to the folder, with the name of each file that it changes; it throws an
    /// <see cref="IOException"/> to keep the folder as it is.
    /// </summary>
    public Action<string>? BeforeChange { get; init; }

    /// <param name="isNew">Whether nothing may stand under the name: where something does, it stays, and false is
    /// returned.</param>
    private bool WriteSafely(string name, byte[] bytes, Func<bool>? mayReplace = null, bool isNew = false)
    {
        ClearLeftovers(name);

        // Each write has a temporary file of its own, made anew, so nothing written reaches a file that another name
        // shares, nor another writer's file.
        var number = Interlocked.Increment(ref s_lastWrite).ToString(CultureInfo.InvariantCulture);
        var temporary = PathOf($"{name}{TemporaryEnd}-{Environment.ProcessId}-{number}");
        var isMade = false;
        s_underWay[temporary] = true;
        try
        {
            using (var file = PlainFiles.CreateAfresh(temporary, Layer))
            {
                isMade = true;
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            if (mayReplace?.Invoke() == false)
                return false;

            // The new file takes the name's place, even from a link or a pipe, and nothing is written through them.
            if (!isNew)
                File.Move(temporary, PathOf(name), overwrite: true);
            else if (!MovedToFreeName(temporary, name))
                return false;
            isMade = false;
        }
        finally
        {
            if (isMade)
                Remove(temporary);
            s_underWay.TryRemove(temporary, out _);
        }

        // Until the folder is synced, a crash could bring back the file that the new one replaced.
        Layer.SyncFolder(folder);
        return true;
    }

    /// <summary>Removes a temporary file that took no name; one that cannot be removed stays, for a later run to clear.
    /// </summary>
    private static void Remove(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Path.GetFileName(temporary)} stays, and is cleared by a later run: {error.Message}");
        }
    }

    /// <summary>Gives the file the name only if nothing stands under it, at the moment of the move.</summary>
    private bool MovedToFreeName(string temporary, string name)
    {
        try
        {
            File.Move(temporary, PathOf(name), overwrite: false);
            return true;
        }
        catch (IOException) when (Layer.FactsOf(PathOf(name), followsLinks: false).Kind != FileKind.Missing)
        {
            return false;
        }
    }

    /// <summary>
    /// Once a run for each name, before it is first written: removes what is left of the writes to it that no running
    /// process owns, as a plain file of the game's own is removed where a new one is to be made; the temporary file of
    /// an earlier version too, which had no number.
    /// </summary>
    private void ClearLeftovers(string name)
    {
        if (!_cleared.TryAdd(name, true))
            return;

        foreach (var path in Listing(name))
        {
            var end = Path.GetFileName(path)[(name.Length + TemporaryEnd.Length)..];
            if (end.Length > 0 && !IsLeftOfDeadWriter(path, end))
                continue;

            try
            {
                PlainFiles.ClearWay(path, Layer);
            }
            catch (IOException error)
            {
                Log.Warning($"{Path.GetFileName(path)} is left over from an earlier write, and stays: {error.Message}");
            }
        }
    }

    /// <summary>
    /// What stands under the names of the temporary files of writes to the name; nothing, where the folder may be
    /// written but not looked into.
    /// </summary>
    private string[] Listing(string name)
    {
        try
        {
            return Directory.GetFileSystemEntries(folder, $"{name}{TemporaryEnd}*");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>
    /// Whether the end of a name is that of a temporary file of a write that no running process has under way: one of
    /// this process's own number is an earlier process's unless it is under way here.
    /// </summary>
    private static bool IsLeftOfDeadWriter(string path, string end)
    {
        var parts = end.Split('-');
        if (parts is not ["", var process, var write] || !write.All(char.IsAsciiDigit) || write.Length == 0
            || !int.TryParse(process, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
            return false;
        if (id == Environment.ProcessId)
            return !s_underWay.ContainsKey(path);

        try
        {
            using var running = Process.GetProcessById(id);
            return running.HasExited;
        }
        catch (ArgumentException)
        {
            return true;
        }
        catch (InvalidOperationException)
        {
            return true;
        }
    }

    /// <summary>
    /// The bytes of the plain file under the name, through a link, as far as one past the limit of a text; null where
    /// there is none. A plain file that cannot be read fails, and so is not replaced.
    /// </summary>
    private byte[]? Found(string name)
    {
        var path = PathOf(name);
        if (Layer.FactsOf(path, followsLinks: true).Kind != FileKind.Plain)
            return null;

        // The portable layer tells a pipe by name from a file only once it is open.
        using var file = Layer.Open(path, FileOpening.Read);
        if (file is null || Layer.FactsOf(file).Kind != FileKind.Plain)
            return null;

        using var stream = new FileStream(file, FileAccess.Read);
        var bytes = new byte[Math.Min(stream.Length, PlainFiles.TextLimit + 1L)];
        return bytes[..stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false)];
    }

    /// <summary>
    /// What a file to be added to holds, where its other names cannot be counted: it is written anew with the addition.
    /// A link, a folder or what cannot be read whole is moved aside, and begun anew.
    /// </summary>
    private byte[] ReadToExtend(string name)
    {
        var facts = Layer.FactsOf(PathOf(name), followsLinks: false);
        if (facts.Kind == FileKind.Missing)
            return [];

        try
        {
            if (facts.Kind == FileKind.Plain)
                return PlainFiles.ReadBytes(PathOf(name), PlainFiles.TextLimit, Layer);
        }
        catch (IOException)
        {
            // It is moved aside below, as it is.
        }

        PlainFiles.MoveAside(PathOf(name), Layer);
        return [];
    }

    /// <param name="names">Each file that the change makes or replaces, for the claim.</param>
    /// <param name="from">Where to look for what refuses the change: the file, if it is one that is added to.</param>
    private void Change(string[] names, Action change, string? from = null) => Guard(from ?? folder, () =>
    {
        // The claim on the folder comes first: a folder that has gone is made again only by the one that holds it.
        foreach (var name in names)
            BeforeChange?.Invoke(name);
        Directory.CreateDirectory(folder);
        change();
        return true;
    }, names);

    /// <summary>
    /// Every failure that reading or writing a file can raise becomes an <see cref="IOException"/>, and a refusal names
    /// what refuses it, looking from the path given towards the root.
    /// </summary>
    /// <param name="names">The files that the work makes or replaces, any of which may be what refuses it.</param>
    private T Guard<T>(string from, Func<T> work, string[]? names = null)
    {
        try
        {
            return FileErrors.Guard(work);
        }
        catch (AccessDeniedException error) when (error.InTheWay is null)
        {
            var inTheWay = InTheWay(from, out var isShut);
            throw new AccessDeniedException(error.Message, error)
            {
                HResult = error.HResult,
                InTheWay = inTheWay,
                Owner = OwnerOf(inTheWay),
                IsShut = isShut,
                Unchangeable = (names ?? []).Select(PathOf).Prepend(inTheWay).FirstOrDefault(IsUnchangeable),
            };
        }
    }

    /// <summary>
    /// The nearest of the path and the folders above it that stands there to be seen: a folder that may not be looked
    /// into hides what is below it, and a file that is not there refuses nothing.
    /// </summary>
    /// <param name="isShut">What was found is a folder that hid what is below it.</param>
    private string InTheWay(string path, out bool isShut)
    {
        isShut = false;
        for (var at = path; ; at = Path.GetDirectoryName(at)!)
        {
            try
            {
                var isRoot = Path.GetDirectoryName(at) is null;
                if (isRoot || Layer.FactsOf(at, followsLinks: false).Kind != FileKind.Missing)
                    return at;
            }
            catch (IOException)
            {
                // Something above it is in the way.
                isShut = true;
            }
        }
    }

    private bool IsUnchangeable(string path)
    {
        try
        {
            return Layer.IsUnchangeable(path);
        }
        catch (IOException)
        {
            return false;
        }
    }

    private string? OwnerOf(string path)
    {
        try
        {
            return Layer.OwnerOf(path);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
