namespace Wayhold.Playtest;

/// <summary>The load that the soak starts its games under: threads that spin until the process is ended.</summary>
internal sealed class BusyVerb : IVerb
{
    /// <summary>It ends by itself, should whoever was to end it have died first.</summary>
    private static readonly TimeSpan LongestRun = TimeSpan.FromHours(3);

    public string Name => "busy";

    public string Summary => "[--threads N]  keeps N threads busy; the soak starts games under it";

    public Action<Report> Prepare(Options options)
    {
        var count = options.Number("--threads", Environment.ProcessorCount);
        return _ =>
        {
            var end = DateTime.UtcNow + LongestRun;
            var threads = Enumerable.Range(0, count).Select(_ => new Thread(() => Spin(end))).ToList();
            threads.ForEach(thread => thread.Start());
            threads.ForEach(thread => thread.Join());
        };
    }

    private static void Spin(DateTime end)
    {
        while (DateTime.UtcNow < end)
            Thread.SpinWait(1_000_000);
    }
}
