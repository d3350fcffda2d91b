namespace Wayhold.Engine;

/// <summary>Holds the game's file calls to one kind of failure: whatever they raise is an <see cref="IOException"/>.
/// </summary>
internal static class FileErrors
{
    /// <summary>A refusal becomes an <see cref="AccessDeniedException"/>, and what a file cannot do another
    /// <see cref="IOException"/>.</summary>
    public static T Guard<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (UnauthorizedAccessException error)
        {
            var number = error.InnerException?.HResult ?? error.HResult;
            throw new AccessDeniedException(error.Message, error) { HResult = number };
        }
        catch (IOException error) when (IsRefusal(error))
        {
            throw new AccessDeniedException(error.Message, error) { HResult = error.HResult };
        }
        catch (NotSupportedException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    private static bool IsRefusal(IOException error) =>
        error is not AccessDeniedException && !OperatingSystem.IsWindows()
        && error.HResult is AccessDeniedException.NotPermitted or AccessDeniedException.Denied;

    public static void Guard(Action work) => Guard(() =>
    {
        work();
        return true;
    });
}
