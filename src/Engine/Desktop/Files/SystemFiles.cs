using System.Runtime.InteropServices;

namespace Wayhold.Engine.Desktop;

/// <summary>
/// Chooses the file layer for this system once: the system's own where its numbers are listed and it reads rightly
/// what is known, and the portable one elsewhere, or when <see cref="SwitchOff"/> asks for it.
/// </summary>
public static class SystemFiles
{
    /// <summary>Set to 1, the portable layer serves even where the system's own would.</summary>
    public const string SwitchOff = "WAYHOLD_PORTABLE_FILES";

    private static readonly Lazy<(IFileLayer Layer, string? Problem)> Chosen = new(() => Choose(
        Environment.GetEnvironmentVariable(SwitchOff), FileNumbers.ThisSystem, RuntimeInformation.ProcessArchitecture));

    /// <summary>Why the system's own layer is not used, if it is not and it could have been; for the log.</summary>
    public static string? Problem => Chosen.Value.Problem;

    /// <summary>Puts the chosen layer under the process's files.</summary>
    public static IFileLayer Use()
    {
        FileLayer.Use(Chosen.Value.Layer);
        return Chosen.Value.Layer;
    }

    /// <summary>The system's own layer for this system and architecture; null where they are not listed.</summary>
    internal static IFileLayer? ForThisSystem => For(FileNumbers.ThisSystem, RuntimeInformation.ProcessArchitecture);

    /// <summary>The system's own layer for a system and architecture; null for one that is not listed.</summary>
    internal static IFileLayer? For(string system, Architecture architecture) =>
        FileNumbers.For(system, architecture) is { } numbers && system == "linux" ? new LinuxFiles(numbers) : null;

    /// <summary>The layer for a system and architecture, given the value of <see cref="SwitchOff"/>.</summary>
    internal static (IFileLayer Layer, string? Problem) Choose(
        string? switchOff, string system, Architecture architecture)
    {
        if (switchOff == "1")
            return (FileLayer.Portable, null);
        if (For(system, architecture) is not { } layer)
            return (FileLayer.Portable, null);

        return SelfCheck(layer) is { } problem
            ? (FileLayer.Portable, $"Files are told apart less surely here: {problem}")
            : (layer, null);
    }

    /// <summary>
    /// Reads what is known through the layer: this program's own file is a plain file with at least one name, the same
    /// open as by its name, and its folder is a folder. A count of names or a file number that the file system does not
    /// keep is unknown, not wrong.
    /// </summary>
    internal static string? SelfCheck(IFileLayer layer)
    {
        var own = typeof(SystemFiles).Assembly.Location is { Length: > 0 } path ? path : Environment.ProcessPath ?? "";
        try
        {
            var byName = layer.FactsOf(own, followsLinks: true);
            using var file = layer.Open(own, FileOpening.Read);
            var open = file is null ? FileFacts.Missing : layer.FactsOf(file);
            var folder = layer.FactsOf(Path.GetDirectoryName(own) ?? "/", followsLinks: true);
            if (byName is { Kind: FileKind.Plain, Names: null or >= 1 } && open == byName
                && folder.Kind == FileKind.Folder)
            {
                return null;
            }

            var (ownKind, folderKind) = (FileKinds.Describe(byName.Kind), FileKinds.Describe(folder.Kind));
            return $"{own} reads as {ownKind}, its folder as {folderKind}.";
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException or IOException)
        {
            return error.Message;
        }
    }
}
