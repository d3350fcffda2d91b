using Wayhold.Engine.Rendering;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

public class CrowdTests
{
    private const int FramesBetweenLooks = 5;

    [Fact]
    public void In_the_busiest_battle_no_troop_count_and_no_sign_of_a_building_hide_each_other()
    {
        var busiest = BusiestBattle.Find();
        using var battle = new BotBattle(busiest.Match);
        var (covered, looks, frames) = (new HashSet<string>(), 0, 0);
        battle.FramePlayed += _ =>
        {
            if (battle.Seconds < busiest.StartSeconds || ++frames % FramesBetweenLooks != 0)
                return;

            looks++;
            covered.UnionWith(CountsOnSigns());
        };

        battle.Start();
        battle.PlayUntil(busiest.EndSeconds);

        Assert.True(looks > 100, $"The battle was over after {battle.Seconds} s.");
        Assert.True(covered.Count == 0, string.Join('\n', covered));
    }

    [Fact]
    public void A_troop_count_stands_aside_only_while_it_would_cover_a_sign_where_its_troops_are()
    {
        var busiest = BusiestBattle.Find();
        using var battle = new BotBattle(busiest.Match);
        var (astray, aside, frames) = (new HashSet<string>(), 0, 0);
        battle.FramePlayed += _ =>
        {
            if (battle.Seconds < busiest.StartSeconds || ++frames % FramesBetweenLooks != 0)
                return;

            var counts = CountsAside().ToList();
            aside += counts.Count;
            astray.UnionWith(counts.Where(count => count.ForNothing).Select(count => count.Where));
        };

        battle.Start();
        battle.PlayUntil(busiest.EndSeconds);

        Assert.True(aside > 100, $"Only {aside} counts were seen aside.");
        Assert.True(astray.Count == 0, string.Join('\n', astray));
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
            foreach (var (sign, part) in signs.Where(sign => sign.Rect.Overlaps(rect)))
                yield return $"A count at {rect.Center} and the sign at {part.Center} of {sign.Parent!.Parent!.Name}";
        }
    }

    /// <summary>
    /// Each troop count that has been moved aside, and whether it was for nothing: where its troops stand, it would
    /// cover no sign, the little room kept around a sign included.
    /// </summary>
    private static IEnumerable<(string Where, bool ForNothing)> CountsAside()
    {
        const float Room = 5;
        var marks = Drawable.All.OfType<FieldMark>().Where(mark => mark.IsRunning).ToList();
        var signs = marks.Where(mark => mark.Group?.Node.Name == "Sign")
            .GroupBy(mark => mark.Group!.Node, mark => Outlines.Of(mark))
            .Select(sign => Rect.Between(sign.Select(rect => rect.Min).Aggregate(Vector2.Min),
                sign.Select(rect => rect.Max).Aggregate(Vector2.Max)).Grown(Room))
            .ToList();
        var moved = marks.OfType<FieldPlate>().Where(plate => plate is { Node.Name: "Count", Offset.Y: not 0 });
        foreach (var count in moved)
        {
            var unmoved = Rect.Around(Camera.Main!.WorldToScreen(count.Node.Position), Outlines.Of(count).Size);
            yield return ($"A count at {unmoved.Center}, moved by {count.Offset.Y}", !signs.Any(unmoved.Overlaps));
        }
    }
}
