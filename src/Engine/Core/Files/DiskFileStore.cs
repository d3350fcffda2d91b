using System.Text;

namespace Wayhold.Engine;

/// <summary>
/// A data folder on disk, through the file layer given or the process's own. Only plain files are read or written;
/// anything else in their place is refused. Every failure is an <see cref="IOException"/>, and a refusal by the system
/// an <see cref="AccessDeniedException"/> that names what stands in the way.
/// </summary>
public sealed class DiskFileStore(string folder, IFileLayer? layer = null) : IFileStore
{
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
        Change([name], () => isReplaced = WriteSafely(name, bytes, () => isExpected(Found(name))));
        return isReplaced;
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

    private bool WriteSafely(string name, byte[] bytes, Func<bool>? mayReplace = null)
    {
        // The temporary file is made anew each time, so nothing written reaches a file that another name shares.
        var temporary = PathOf(name + ".tmp");
        using (var file = PlainFiles.CreateAfresh(temporary, Layer))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        if (mayReplace?.Invoke() == false)
        {
            File.Delete(temporary);
            return false;
        }

        // The new file takes the name's place, even from a link or a pipe, and nothing is written through them.
        File.Move(temporary, PathOf(name), overwrite: true);
        return true;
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
