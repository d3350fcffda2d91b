namespace Wayhold.Playtest;

/// <summary>Judges ways as a practised player does. Worth runs from 0, pointless, to about 100, urgent.</summary>
internal sealed class WayPlanner(Situation situation)
{
    /// <summary>How much better a new way must be to give up an old one for it.</summary>
    private const float WorthTheTrouble = 15;

    /// <summary>The changes that are worth making, the best first.</summary>
    public IEnumerable<WayChange> Changes() => situation.Own
        .SelectMany(ChangesAt)
        .Where(change => change.Gain > 0)
        .OrderByDescending(change => change.Gain);

    private IEnumerable<WayChange> ChangesAt(Site from)
    {
        foreach (var to in situation.InReachOf(from).Except(from.Targets))
        {
            if (from.HasFreeWay)
            {
                yield return new WayChange(from, to, GivenUp: null, Worth(from, to));
                continue;
            }

            foreach (var old in from.Targets)
                yield return new WayChange(from, to, old, Worth(from, to) - Worth(from, old) - WorthTheTrouble);
        }
    }

    private float Worth(Site from, Site to) =>
        to.IsOwn ? WorthOfHelping(from, to)
        : to.Targets.Contains(from) ? WorthOfAnswering(from, to)
        : WorthOfAttacking(from, to);

    // Even a duel that is lost keeps most of the blows off the building.
    private float WorthOfAnswering(Site from, Site attacker) =>
        situation.Punch(from, attacker) >= situation.Punch(attacker, from) ? 100 : 80;

    private float WorthOfAttacking(Site from, Site to)
    {
        var wear = from.Output + situation.PressureOn(to, without: from) - Situation.HelpFor(to);
        if (!to.IsEnemy)
            wear = from.Output + to.Sources.Where(other => other.IsOwn && other != from).Sum(other => other.Output);

        var seconds = from.DistanceTo(to) / from.Speed + to.Health.value / MathF.Max(wear, from.Output / 3);
        var worth = 30 + 55 * 12 / (12 + seconds);
        if (!to.IsEnemy)
            return worth + (to.IsFighter ? 10 : 6);

        // An enemy with a way to spare will meet the attack, and then it matters who wins the duel.
        var edge = MathF.Sign(situation.Punch(from, to) - situation.Punch(to, from));
        var isRelief = to.Targets.Exists(victim => victim.IsOwn);
        return worth + edge * (to.HasFreeWay ? 10 : 4) + (isRelief ? 8 : 0);
    }

    private float WorthOfHelping(Site from, Site to)
    {
        var isForward = situation.StepsToFront(to) < situation.StepsToFront(from);
        if (to.Targets.Contains(from) && !isForward)
            return 0;

        var walk = from.DistanceTo(to) / from.Speed;
        var loss = situation.PressureOn(to, without: from) - Situation.HelpFor(to, without: from);
        if (loss > 0)
            return (to.Health.value / loss < 20 ? 80 : 55) - 2 * walk;
        if (to.Health.value < 15)
            return 48 - 2 * walk;
        return isForward ? (to.Targets.Exists(target => target.IsEnemy) ? 45 : 28) - walk : 0;
    }
}
