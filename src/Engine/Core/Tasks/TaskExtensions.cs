namespace Wayhold.Engine;

/// <summary>Ways to leave a task running, or to take its cancellation as an answer.</summary>
public static class TaskExtensions
{
    /// <summary>Lets the task run with nobody waiting. Its failure is logged; its cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task.WasCancelled();
        }
        catch (Exception error)
        {
            Log.Unhandled(error);
        }
    }

    public static async Task<bool> WasCancelled(this Task task)
    {
        try
        {
            await task;
            return false;
        }
        catch (OperationCanceledException)
        {
            return true;
        }
    }
}
