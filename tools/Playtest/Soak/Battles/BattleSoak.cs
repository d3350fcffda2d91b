namespace Wayhold.Playtest;

/// <summary>Plays seeded battles at random, and checks every frame of them.</summary>
public static class BattleSoak
{
    /// <summary>Battles follow each other in one world, so that what one leaves behind can harm the next.</summary>
    public const int BattlesPerWorld = 4;

    private const float LongestBattle = 120;

    /// <summary>Plays the battles of some seeds in turn, each up to its first faults, and returns those.</summary>
    public static List<string> Play(int firstSeed, int battles)
    {
        using var battle = new HeadlessBattle(firstSeed);
        var faults = new List<string>();
        var errorsSeen = 0;
        for (var seed = firstSeed; seed < firstSeed + battles; seed++)
        {
            var found = PlayOne(battle, seed);
            var logged = battle.Host.Errors.Skip(errorsSeen)
                .Select(error => $"{error.Message}\n{error.StackTrace}")
                .ToList();
            errorsSeen += logged.Count;
            faults.AddRange(logged.Concat(found).Select(fault => $"seed {seed}: {fault}"));
        }

        return faults;
    }

    private static List<string> PlayOne(HeadlessBattle battle, int seed)
    {
        var random = new Random(seed);
        var monkey = new BattleMonkey(battle, seed);
        var entitiesBefore = battle.Entities.Count;
        battle.Rating = random.Next(300, 1600);
        battle.StartLevel(seed);

        // Some battles are broken off in full swing, and some run on a machine that stutters.
        var timeLeft = LongestBattle * (random.Next(3) == 0 ? random.NextSingle() : 1);
        var longestFrame = random.Next(2) == 0 ? HeadlessHost.FrameSeconds : 0.1f;
        var faults = new List<string>();
        while (battle.IsRunning && timeLeft > 0 && faults.Count == 0)
        {
            var seconds = float.Lerp(HeadlessHost.FrameSeconds, longestFrame, random.NextSingle());
            monkey.Act(seconds);
            battle.Host.RunFrame(seconds);
            timeLeft -= seconds;
            faults.AddRange(BattleInvariants.Check(battle.Entities).Select(fault => $"frame {Time.Frame}: {fault}"));
        }

        if (battle.IsRunning)
            battle.StopLevel();
        battle.Host.Step(2);
        return [.. faults, .. BattleInvariants.CheckTeardown(battle.Entities, entitiesBefore)];
    }
}
