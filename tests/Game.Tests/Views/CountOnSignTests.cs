using Wayhold.Engine.Entities;
using Wayhold.Engine.Rendering;
using Wayhold.Game.Battle;
using Wayhold.Playtest;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

public class CountOnSignTests
{
    /// <summary>
    /// Four squads of both sides standing still in front of a building, so that their counts, over their heads, would
    /// stand on its sign, as those of troops that arrive at or fight over a building do; "dx dz" from the sign's
    /// middle, in the field.
    /// </summary>
    [Theory]
    [InlineData("over its middle", 0f, -1.5f)]
    [InlineData("over its number", 0.4f, -1.5f)]
    [InlineData("over its level", -0.5f, -1.5f)]
    [InlineData("over its top", 0f, -1f)]
    [InlineData("over its foot", 0.2f, -2f)]
    public void Counts_that_stand_over_a_buildings_sign_are_moved_off_it_and_off_each_other(
        string why, float dx, float dz)
    {
        using var battle = new TestBattle();
        var home = battle.Building(PlayerBlue, at: (0, 0));
        var far = battle.Building(PlayerRed, at: (0, 40));
        battle.Step(2);
        var sign = home.Part("Sign").Position;

        // Of kinds and sides that do not merge, however near they stand.
        (AffiliationConstantID Side, string Kind)[] squads =
            [(PlayerBlue, "Soldier"), (PlayerBlue, "Archer"), (PlayerRed, "Soldier"), (PlayerRed, "Rider")];
        foreach (var (i, (side, kind)) in squads.Index())
        {
            var at = sign + new Vector3(dx + (i - 1.5f) * 0.15f, 0, dz + i * 0.05f);
            battle.Unit(side, 10 + i, at, far, kind: kind)
                .Get<MoveOnLineComponent>().isCanMove = false;
        }

        battle.Step(3);

        var marks = Drawable.All.OfType<FieldMark>().Where(mark => mark.IsRunning).ToList();
        var parts = marks.Where(mark => mark.Group?.Node.Name == "Sign").Select(Outlines.Of).ToList();
        var counts = marks.OfType<FieldPlate>().Where(plate => plate.Node.Name == "Count").Select(Outlines.Of).ToList();
        Assert.True(counts.Count == squads.Length, $"{why}: {counts.Count} counts");
        Assert.Empty(from count in counts
                     from part in parts
                     where part.Overlaps(count)
                     select $"{why}: a count at {count.Center} on the sign's part at {part.Center}");
        Assert.Empty(from a in counts
                     from b in counts
                     where a.X < b.X && a.Overlaps(b)
                     select $"{why}: counts at {a.Center} and {b.Center} touch");
    }

    /// <summary>
    /// Two signs that stand close, one higher beside the other, leave no room between them for a count; one that is
    /// moved off either must not land on the other. "dx dz" of the second building from the first, in the field.
    /// </summary>
    [Theory]
    [InlineData("higher on the left", -2.6f, 1.4f)]
    [InlineData("nearer", -2.4f, 1.4f)]
    public void A_count_between_two_signs_that_stand_close_is_moved_off_both(string why, float dx, float dz)
    {
        using var battle = new TestBattle();
        var home = battle.Building(PlayerBlue, at: (0, 0));
        var beside = battle.Building(PlayerBlue, at: (dx, dz));
        var far = battle.Building(PlayerRed, at: (0, 40));
        battle.Step(2);
        var sign = home.Part("Sign").Position;
        var squad = battle.Unit(PlayerRed, 12, sign, far);
        squad.Get<MoveOnLineComponent>().isCanMove = false;

        // The squad is set down at each place of a grid between the signs in turn, as troops that walk there.
        var covered = new List<string>();
        for (var x = 0.1f; x < 1; x += 0.15f)
        {
            for (var z = -1.6f; z < 0; z += 0.2f)
            {
                squad.Get<EntityTransform>().Position = sign + new Vector3(-x, 0, z);
                battle.Step(2);
                var count = Outlines.Of(squad.Shown<FieldPlate>("Count").Single());
                covered.AddRange(
                    from part in Outlines.MarksBelow(home.Part("Sign")).Concat(Outlines.MarksBelow(beside.Part("Sign")))
                    where part.Overlaps(count)
                    select $"{why}: the count of troops at ({x:0.00}, {z:0.00}) on the sign's part at {part.Center}");
            }
        }

        Assert.Empty(covered);
    }
}
