using System.Diagnostics;
using Wayhold.Engine.Entities;
using Wayhold.Game.App;
using Wayhold.Game.Battle;

namespace Wayhold.Playtest;

/// <summary>What a headless frame of a steady battle allocates, and how its cost grows with the battle.</summary>
internal sealed class BattleBenchmark : IBenchmark
{
    private const int Rounds = 5;
    private const float GrowthTarget = 13;
    private const float LooksTarget = 1.5f;

    // The wall-clock growth moves with how much of the machine's shared cache others use: on one machine, within an
    // hour and with nothing changed, from 11 to 20. So the quick run, which must hold on any machine, judges the
    // looks at the troop counts, which are counted, and prints the growth without judging it.
    private const int ShortRounds = 3;

    private const int SmallFronts = 19;
    private const int SmallFramesPerSample = 60;
    private const int MeasuredFrames = 1200;
    private const float FrontSpacing = 3;

    private static readonly string[] Kinds = ["Barracks", "Archery", "Stable"];

    public string Name => "battle";

    public Action<Report> Short => report => Run(report, ShortRounds, judgesGrowth: false);

    public void Run(Report report) => Run(report, Rounds, judgesGrowth: true);

    private static void Run(Report report, int rounds, bool judgesGrowth)
    {
        // One host runs at a time, so the two sizes take turns, and the least disturbed turn of each counts.
        var turns = Enumerable.Range(0, rounds)
            .Select(_ => (Small: Play(SmallFronts), Large: Play(SmallFronts * 10)))
            .ToList();
        var small = turns.Select(turn => turn.Small).MinBy(sample => sample.Seconds);
        var large = turns.Select(turn => turn.Large).MinBy(sample => sample.Seconds);

        report.AtLeast("battle_units", small.Units, 300);
        report.AtLeast("battle_units_large", large.Units, 3000);
        report.AtMost("battle_bytes_per_frame", turns.Max(turn => turn.Small.Bytes), 64);
        report.AtMost("battle_count_looks_ratio", turns.Max(turn => turn.Large.Looks / turn.Small.Looks), LooksTarget);
        if (judgesGrowth)
            report.AtMost("battle_growth_ratio", large.Seconds / small.Seconds, GrowthTarget);
        else
            report.Figure("battle_growth_ratio", large.Seconds / small.Seconds);
    }

    private static Sample Play(int fronts)
    {
        using var battle = new HeadlessBattle();
        battle.StartLevel();
        battle.System<CompBehaviorSystemGroup>().Enabled = false;
        OpenFronts(battle, fronts);
        battle.Host.StepSeconds(60);

        // A sample takes about as long in both sizes, so that other programs are as likely to interrupt either.
        var framesPerSample = SmallFramesPerSample * SmallFronts / fronts;
        var samples = MeasuredFrames / framesPerSample;
        var (times, units) = (new double[samples], 0);
        var (bytesBefore, looksBefore) = (GC.GetAllocatedBytesForCurrentThread(), CountLooks.Total);
        for (var sample = 0; sample < samples; sample++)
        {
            var start = Stopwatch.GetTimestamp();
            battle.Host.Step(framesPerSample);
            times[sample] = Stopwatch.GetElapsedTime(start).TotalSeconds / framesPerSample;
            units += battle.Entities.Query<MoveOnLineComponent>().Count;
        }

        var (bytes, looks) = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore, CountLooks.Total - looksBefore);
        if (battle.Host.Errors.FirstOrDefault() is { } error)
            throw new InvalidOperationException(error.Message, error.Exception);

        Array.Sort(times);
        var frames = (double)samples * framesPerSample;
        return new Sample(times[samples / 2], bytes / frames, (double)units / samples, looks / frames);
    }

    /// <summary>On each front two forts that cannot fall fight along one way, supplied from the rear.</summary>
    private static void OpenFronts(HeadlessBattle battle, int fronts)
    {
        for (var front = 0; front < fronts; front++)
        {
            var x = front * FrontSpacing;
            var blue = Fort(battle, Kinds[front % 3], AffiliationConstantID.PlayerBlue, x, -7);
            var red = Fort(battle, Kinds[front / 3 % 3], AffiliationConstantID.PlayerRed, x, 7);
            battle.Entities.QueueCommand<CreateWayCommand>().Set(blue, red);
            battle.Entities.QueueCommand<CreateWayCommand>().Set(red, blue);

            // Fronts open one after another, so that their units do not all set out in the same frame.
            battle.Host.Step(SmallFronts * 10 / fronts);
        }
    }

    private static Entity Fort(HeadlessBattle battle, string kind, AffiliationConstantID side, float x, float z)
    {
        var fort = battle.Place(kind, side, x, z, new HealthComponent(500_000, 1_000_000));
        battle.Entities.QueueCommand<CreateWayCommand>().Set(battle.Place(kind, side, x, z * 3.6f), fort);
        return fort;
    }

    /// <summary>One size of battle: its median frame, what a frame allocates, its troops, and the looks.</summary>
    private readonly record struct Sample(double Seconds, double Bytes, double Units, double Looks);
}
