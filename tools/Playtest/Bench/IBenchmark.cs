namespace Wayhold.Playtest;

/// <summary>A set of speed figures. <c>bench</c> runs every class that implements this.</summary>
internal interface IBenchmark
{
    string Name { get; }

    void Run(Report report);
}
