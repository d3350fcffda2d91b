using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Wayhold.Playtest;

/// <summary>Spreads matches over copies of this program, since a process can run only one game at a time.</summary>
/// <remarks>A worker reads a match and writes its result, each as one line of JSON.</remarks>
internal static class MatchWorkers
{
    public const string WorkerFlag = "--worker";

    /// <summary>The results, in the order of the matches.</summary>
    public static MatchResult[] Play(IReadOnlyList<Match> matches, int workers)
    {
        if (workers == 1)
            return [.. matches.Select(BotBattle.Play)];

        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, matches.Count));
        var results = new MatchResult[matches.Count];
        Task.WaitAll(Enumerable.Range(0, Math.Min(workers, matches.Count))
            .Select(_ => Task.Factory.StartNew(Employ, TaskCreationOptions.LongRunning)));
        return results;

        void Employ()
        {
            using var worker = Programs.Start(Programs.Playtest, "campaign", WorkerFlag);
            while (waiting.TryDequeue(out var index))
            {
                worker.StandardInput.WriteLine(JsonConvert.SerializeObject(matches[index]));
                var answer = worker.StandardOutput.ReadLine()
                    ?? throw new InvalidOperationException($"A worker died playing {matches[index]}.");
                results[index] = JsonConvert.DeserializeObject<MatchResult>(answer)!;
            }

            worker.StandardInput.Close();
            worker.WaitForExit();
        }
    }

    /// <summary>Is the worker, until its input ends.</summary>
    public static void Serve()
    {
        while (Console.ReadLine() is { } line)
            Console.WriteLine(JsonConvert.SerializeObject(BotBattle.Play(JsonConvert.DeserializeObject<Match>(line)!)));
    }
}
