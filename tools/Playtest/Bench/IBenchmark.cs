namespace Wayhold.Playtest;

/// <summary>A set of speed figures. <c>bench</c> runs every class that implements this.</summary>
internal interface IBenchmark
{
    string Name { get; }

    /// <summary>
    /// A quick run, if the benchmark has one, short enough for every change, that fails only on a large loss: its
    /// figures' targets are loosened to what a loaded machine cannot miss by chance.
    /// </summary>
    Action<Report>? Short => null;

    void Run(Report report);
}
