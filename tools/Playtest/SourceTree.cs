namespace Wayhold.Playtest;

/// <summary>The source tree that this build was made in.</summary>
public static class SourceTree
{
    /// <summary>The tree's root, found above the running build.</summary>
    public static string Root
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Wayhold.slnx")))
                    return folder.FullName;
            }

            throw new InvalidOperationException("This needs a build inside the source tree.");
        }
    }
}
