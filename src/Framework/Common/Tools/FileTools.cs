namespace Wayhold.Framework.Common;

/// <summary>Plain file operations. The file system's errors reach the caller; only plain files are opened.</summary>
public static class FileTools
{
    public static string CombinePath(string path1, string path2) => Path.Combine(path1, path2);

    public static bool DirectoryExists(string path) => Directory.Exists(path);

    public static bool FileExists(string path) => File.Exists(path);

    public static void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public static DateTime GetLastFileWriteTimeUtc(string path) => File.GetLastWriteTimeUtc(path);

    public static StreamReader OpenTextFile(string path) => new(PlainFiles.OpenRead(path));

    public static Stream OpenFile(string path) => PlainFiles.OpenRead(path);

    public static void DeleteFile(string path) => File.Delete(path);

    /// <summary>A new file under the name; whatever stood there is removed or moved aside, never written into.
    /// </summary>
    public static Stream CreateOrRewriteFile(string path) => PlainFiles.CreateAfresh(path);
}
