namespace Wayhold.Game.App;

/// <summary>Sees to it that a start-up which fails says why and ends, rather than hang on the loading bar.</summary>
public static class StartUp
{
    public const double SecondsToReadTheReason = 8;

    public static async Task Guard(Func<Task> steps)
    {
        try
        {
            await steps();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            var reason = error.Message;
            Application.MarkFailed();
            Log.Error($"Wayhold cannot start: {reason}");
            Log.Exception(error);
            Log.Guard(() => Scenes.Persistent.Add(LoadingTemplate.BuildFailure(reason)));
            await Wait.RealSeconds(SecondsToReadTheReason);
            Application.Quit();
        }
    }
}
