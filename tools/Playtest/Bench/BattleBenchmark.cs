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

    // The wide look at the large battle: its camera stands this many times as far off, and so sees about ten times
    // the counts on the screen, each drawn smaller. Counted, not timed, and the same in every turn, so taken once.
    private const float WideCameraDistance = 4;
    private const int WideFrames = 300;

    // The work a frame for each troop on the screen of the small battle, which is counted, and so the same on any
    // machine: 189 now. A loss that adds to each count's work without growing with the counts, such as placing
    // counts whose reaches do not overlap, shows only here.
    private const float WorkPerShownTarget = 200;
    private const float WideCountsTarget = 8;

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
            .Select(turn => (Small: Play(SmallFronts), Large: Play(SmallFronts * 10, isWideToo: turn == 0)))
            .ToList();
        var small = turns.Select(turn => turn.Small).MinBy(sample => sample.Seconds);
        var large = turns.Select(turn => turn.Large).MinBy(sample => sample.Seconds);

        report.AtLeast("battle_units", small.Units, 300);
        report.AtLeast("battle_units_large", large.Units, 3000);
        report.AtMost("battle_bytes_per_frame", turns.Max(turn => turn.Small.Bytes), 64);
        report.AtMost("battle_bytes_per_frame_large", turns.Max(turn => turn.Large.Bytes), 64);
        report.AtMost("battle_count_looks_ratio", turns.Max(turn => turn.Large.Looks / turn.Small.Looks), LooksTarget);

        // The work for each count on the screen, when the camera sees ten times as many, against the small battle's.
        var (near, wide) = (turns[0].Small.Work, turns[0].Large.Wide!.Value);
        report.AtMost("battle_count_work_per_shown", near.PerShown, WorkPerShownTarget);
        report.AtLeast("battle_counts_shown_wide_ratio", wide.Shown / near.Shown, WideCountsTarget);
        report.AtMost("battle_count_work_wide_ratio", wide.PerShown / near.PerShown, LooksTarget);
        if (judgesGrowth)
            report.AtMost("battle_growth_ratio", large.Seconds / small.Seconds, GrowthTarget);
        else
            report.Figure("battle_growth_ratio", large.Seconds / small.Seconds);
    }

    private static Sample Play(int fronts, bool isWideToo = false)
    {
        using var battle = new HeadlessBattle();
        battle.StartLevel();
        battle.System<CompBehaviorSystemGroup>().Enabled = false;
        OpenFronts(battle, fronts);
        battle.Host.StepSeconds(60);

        // A sample takes about as long in both sizes, so that other programs are as likely to interrupt either.
        var framesPerSample = SmallFramesPerSample * SmallFronts / fronts;
        var samples = MeasuredFrames / framesPerSample;
        var (times, units, shown) = (new double[samples], 0, 0);
        var (bytesBefore, looksBefore, workBefore) = (GC.GetAllocatedBytesForCurrentThread(), CountLooks.Reaches, Work);
        for (var sample = 0; sample < samples; sample++)
        {
            var start = Stopwatch.GetTimestamp();
            battle.Host.Step(framesPerSample);
            times[sample] = Stopwatch.GetElapsedTime(start).TotalSeconds / framesPerSample;
            units += battle.Entities.Query<MoveOnLineComponent>().Count;
            var counting = GC.GetAllocatedBytesForCurrentThread();
            shown += OnTheScreen(battle);
            bytesBefore += GC.GetAllocatedBytesForCurrentThread() - counting;
        }

        var (bytes, looks, work) =
            (GC.GetAllocatedBytesForCurrentThread() - bytesBefore, CountLooks.Reaches - looksBefore, Work - workBefore);
        var wide = isWideToo ? LookWide(battle) : (Counted?)null;
        if (battle.Host.Errors.FirstOrDefault() is { } error)
            throw new InvalidOperationException(error.Message, error.Exception);

        Array.Sort(times);
        var frames = (double)samples * framesPerSample;
        return new Sample(times[samples / 2], bytes / frames, (double)units / samples, looks / frames,
            new Counted(work / frames, (double)shown / samples), wide);
    }

    /// <summary>The looks a frame, and the troops on the screen, with the camera standing farther off.</summary>
    private static Counted LookWide(HeadlessBattle battle)
    {
        // Along the fronts, whose first stands in the middle of the nearer camera's view.
        var camera = Camera.Main!;
        var along = Vector3.Distance(
            camera.ScreenToWorld(Viewport.Size / 2, 1), camera.ScreenToWorld(new Vector2(0, Viewport.Height / 2), 1));
        var eye = camera.Node.LocalPosition * WideCameraDistance;
        (camera.Node.LocalPosition, camera.Near, camera.Far) = (
            eye with { X = eye.X + along * Vector3.Distance(eye, Vector3.Zero) - FrontSpacing / 2 },
            camera.Near * WideCameraDistance, camera.Far * WideCameraDistance);

        // The counts moved for the nearer camera settle first.
        battle.Host.Step(2);
        var (workBefore, shown) = (Work, 0);
        for (var frame = 0; frame < WideFrames; frame++)
        {
            battle.Host.Step();
            shown += OnTheScreen(battle);
        }

        return new Counted((double)(Work - workBefore) / WideFrames, (double)shown / WideFrames);
    }

    private static long Work => CountLooks.Reaches + CountLooks.Steps;

    /// <summary>The troops that stand on the screen, and so their counts.</summary>
    private static int OnTheScreen(HeadlessBattle battle)
    {
        var (camera, shown) = (Camera.Main!, 0);
        var ahead = camera.Node.Forward;
        foreach (var unit in battle.Entities.Query<MoveOnLineComponent, EntityTransform>())
        {
            var at = unit.Second.Position;
            if (Vector3.Dot(at - camera.Node.Position, ahead) > camera.Near
                && Viewport.Bounds.Contains(camera.WorldToScreen(at)))
                shown++;
        }

        return shown;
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

    /// <summary>
    /// One size of battle: its median frame, what a frame allocates, its troops, the reaches into its counts a
    /// frame, all the counts' work, and that work seen wide.
    /// </summary>
    private readonly record struct Sample(
        double Seconds, double Bytes, double Units, double Looks, Counted Work, Counted? Wide);

    /// <summary>The counts' work a frame, and the troops on the screen.</summary>
    private readonly record struct Counted(double Work, double Shown)
    {
        public double PerShown => Work / Shown;
    }
}
