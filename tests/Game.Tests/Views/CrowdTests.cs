/*
 * Replays the busiest stretch of a bot battle and looks at where the troop counts stand on the
 * screen. BusiestBattle finds the match and the stretch once; each test then plays that match
 * anew, hooks FramePlayed before it starts and gathers faults as text while it runs. The faults go
 * into sets, so one that stays for many frames is reported once. Each test also demands a least
 * number of sightings, so that a battle which ends early cannot pass for a clean one.
 */
using Wayhold.Engine.Rendering;
using Wayhold.Game.App;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

public class CrowdTests
{
    /// <summary>
    /// Looking at every fifth frame keeps down the work of comparing all marks with each other.
    /// </summary>
    private const int FramesBetweenLooks = 5;

    // Finding it plays every level, once for all the tests here.
    private static readonly Lazy<BusiestBattle> Busiest = new(BusiestBattle.Find);

    [Fact]
    public void In_the_busiest_battle_no_troop_count_and_no_sign_of_a_building_hide_each_other()
    {
        var busiest = Busiest.Value;
        using var battle = new BotBattle(busiest.Match);
        var (covered, looks, frames) = (new HashSet<string>(), 0, 0);
        battle.FramePlayed += _ =>
        {
            // The frame counter only moves once the stretch has begun, because the first condition
            // cuts off the second. The first look comes at its fifth frame.
            if (battle.Seconds < busiest.StartSeconds || ++frames % FramesBetweenLooks != 0)
                return;

            looks++;
            covered.UnionWith(CountsOnSigns());
        };

        battle.Start();
        battle.PlayUntil(busiest.EndSeconds);

        // More than 100 looks at one in five frames means that over 500 frames of the stretch were
        // played.
        Assert.True(looks > 100, $"The battle was over after {battle.Seconds} s.");
        Assert.True(covered.Count == 0, string.Join('\n', covered));
    }

    [Fact]
    public void A_troop_count_stands_aside_only_while_it_would_cover_a_sign_or_meet_another_count()
    {
        var busiest = Busiest.Value;
        using var battle = new BotBattle(busiest.Match);
        var (astray, aside, frames) = (new HashSet<string>(), 0, 0);
        battle.FramePlayed += _ =>
        {
            if (battle.Seconds < busiest.StartSeconds || ++frames % FramesBetweenLooks != 0)
                return;

            var counts = CountsAside().ToList();
            // All counts set aside are tallied, with or without cause, so the check at the end
            // shows that there was something to judge.
            aside += counts.Count;
            astray.UnionWith(counts.Where(count => count.ForNothing).Select(count => count.Where));
        };

        battle.Start();
        battle.PlayUntil(busiest.EndSeconds);

        Assert.True(aside > 100, $"Only {aside} counts were seen aside.");
        Assert.True(astray.Count == 0, string.Join('\n', astray));
    }

    [Fact]
    public void In_the_busiest_battle_no_two_troop_counts_touch_and_no_squad_of_none_shows_a_count()
    {
        var busiest = Busiest.Value;
        using var battle = new BotBattle(busiest.Match);
        var (faults, looks, met, frames) = (new HashSet<string>(), 0, 0, 0);
        battle.FramePlayed += _ =>
        {
            if (battle.Seconds < busiest.StartSeconds || ++frames % FramesBetweenLooks != 0)
                return;

            looks++;
            // The lift is the upward offset from the place over the troops; it is zero for a count
            // that has not been moved.
            var counts = Shown<FieldPlate>().Select(plate => (Rect: Outlines.Of(plate), Lift: plate.Offset.Y)).ToList();
            met += counts.Count(count => count.Lift != 0);
            // Asking for the smaller x first keeps a count from being compared with itself and a
            // pair from being reported twice.
            faults.UnionWith(from a in counts
                             from b in counts
                             where a.Rect.X < b.Rect.X && a.Rect.Overlaps(b.Rect)
                             select $"Counts at {a.Rect.Center} and {b.Rect.Center} touch");
            faults.UnionWith(Shown<FieldLabel>().Where(label => label.Text == "0").Select(_ => "A count reads 0"));
        };

        battle.Start();
        battle.PlayUntil(busiest.EndSeconds);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // Some counts must have been moved as well, or the test would say nothing about counts
        // that meet.
        Assert.True(looks > 100 && met > 10, $"{met} counts met in {looks} looks.");

        static IEnumerable<TMark> Shown<TMark>()
            where TMark : FieldMark =>
            Drawable.All.OfType<TMark>().Where(mark => mark is { IsRunning: true, Node.Name: "Count" });
    }

    /// <summary>Each troop count that lies over a part of a building's sign, or under it.</summary>
    private static IEnumerable<string> CountsOnSigns()
    {
        var marks = Drawable.All.OfType<FieldMark>().Where(mark => mark.IsRunning).ToList();
        var signs = marks.Where(mark => mark.Group?.Node.Name == "Sign")
            .Select(mark => (Sign: mark.Group!.Node, Rect: Outlines.Of(mark))).ToList();
        foreach (var count in marks.OfType<FieldPlate>().Where(plate => plate.Node.Name == "Count"))
        {
            var rect = Outlines.Of(count);
            // The building is two nodes above its sign, and its name tells which one is covered.
            foreach (var (sign, part) in signs.Where(sign => sign.Rect.Overlaps(rect)))
                yield return $"A count at {rect.Center} and the sign at {part.Center} of {sign.Parent!.Parent!.Name}";
        }
    }

    /// <summary>
    /// Each troop count that has been moved aside, and whether it was for nothing: where its troops stand, it would
    /// cover no sign, the little room kept around a sign included, and meet no other count.
    /// </summary>
    private static IEnumerable<(string Where, bool ForNothing)> CountsAside()
    {
        const float Room = 5;
        var marks = Drawable.All.OfType<FieldMark>().Where(mark => mark.IsRunning).ToList();
        // The marks of one sign are joined into the single rectangle around them all, then widened
        // by the room, so a gap between two parts counts as covered too.
        var signs = marks.Where(mark => mark.Group?.Node.Name == "Sign")
            .GroupBy(mark => mark.Group!.Node, mark => Outlines.Of(mark))
            .Select(sign => Rect.Between(sign.Select(rect => rect.Min).Aggregate(Vector2.Min),
                sign.Select(rect => rect.Max).Aggregate(Vector2.Max)).Grown(Room))
            .ToList();
        // Beside the outline as shown, this works out where the count would stand without its
        // offset: the same size around the screen point of its node.
        var counts = marks.OfType<FieldPlate>().Where(plate => plate.Node.Name == "Count")
            .Select(plate => (Plate: plate, Shown: Outlines.Of(plate),
                Unmoved: Rect.Around(Camera.Main!.WorldToScreen(plate.Node.Position), Outlines.Of(plate).Size)))
            .ToList();
        foreach (var (count, _, unmoved) in counts.Where(count => count.Plate.Offset.Y != 0))
        {
            // A count has cause to move if another, as shown now, comes within the gap of its
            // unmoved place, or if the unmoved places of both overlap. The second part matters
            // when both have moved and no longer show the clash.
            var meets = counts.Any(other => other.Plate != count
                && (other.Shown.Overlaps(unmoved.Grown(MeetingCounts.Gap)) || other.Unmoved.Overlaps(unmoved)));
            yield return (
                $"A count at {unmoved.Center}, moved by {count.Offset.Y}", !signs.Any(unmoved.Overlaps) && !meets);
        }
    }
}
