/*
 * Drives clip players through a stepped host and checks which clip is chosen, which phases it
 * shows and when its end is reported. Clips here pose nothing: their callbacks store the phase in
 * a dictionary or the page in a list, which the tests read afterwards. Soldier builds the player
 * with four clips that the flag and end tests share, while the flip-book tests build their own
 * with paged clips.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Engine.Tests;

public sealed class ClipPlayerTests
{
    /// <summary>
    /// Holds the last phase shown under each clip's name, written by the callbacks from Clip. xUnit
    /// creates a new instance for each test, so it starts out empty.
    /// </summary>
    private readonly Dictionary<string, float> _phases = [];

    [Fact]
    public void Flags_choose_the_first_looping_clip_and_the_clip_left_behind_returns_to_rest()
    {
        using var host = new HeadlessHost();
        var player = Soldier();

        player.SetFlag("IsMove", true);
        host.StepSeconds(1.25f);
        Assert.Equal(0.25f, _phases["Walk"], 0.001f);

        player.SetFlag("IsAttack", true);
        // IsMove is still set, but Strike stands before Walk in the list and wins. Walk, left at
        // 0.25, has to be shown 0 again.
        host.Step();
        Assert.Equal(("Strike", 0), (player.Current?.Name, _phases["Walk"]));

        // Switching the node off and on drops both flags, which is why Idle plays afterwards and
        // not Strike.
        player.Node.IsActive = false;
        player.Node.IsActive = true;
        host.Step();
        Assert.Equal(("Idle", 0), (player.Current?.Name, _phases["Strike"]));
    }

    [Fact]
    public void A_flip_book_shows_each_page_once_and_keeps_its_pace()
    {
        using var host = new HeadlessHost();
        var pages = new List<int>();
        var book = new MotionClip("Walk", 0.73f, phase => pages.Add((int)(phase * 4))) { Loops = true, Pages = 4 };
        Node.Create("Walker").Add(new ClipPlayer(book));

        host.StepSeconds(1.5f);

        // Two rounds take 1.46 s, so 1.5 s shows four pages twice and the first page of a third
        // round.
        Assert.Equal([0, 1, 2, 3, 0, 1, 2, 3, 0], pages);
    }

    [Fact]
    public void Flip_books_that_come_and_go_mid_frame_leave_the_others_their_pace()
    {
        using var host = new HeadlessHost();
        var pages = new List<int>[12];
        var players = new ClipPlayer[pages.Length];
        ClipPlayer? latecomer = null;
        for (var i = 0; i < players.Length; i++)
        {
            // A for loop has one variable for all rounds, so the callback captures a copy of the
            // index. It also keeps its own list, which lets pages[1] be replaced later.
            var (own, index) = (pages[i] = [], i);
            players[i] = Node.Create($"Walker {i}").Add(new ClipPlayer(new MotionClip("Walk", 0.73f, phase =>
            {
                own.Add((int)(phase * 4));
                // The first walker's second page sends off every other walker and brings a new one.
                if (index == 0 && own.Count == 2)
                {
                    // This runs inside a pose callback, so players are removed and added while the
                    // frame is still going through them.
                    for (var doomed = 1; doomed < players.Length; doomed += 2)
                        players[doomed].Node.DestroyNow();
                    latecomer = Node.Create("Latecomer").Add(new ClipPlayer(Book(pages[1] = [])));
                }
            })
            { Loops = true, Pages = 4 }));
        }

        host.StepSeconds(1.5f);

        // A walker sent off comes to rest, and is never posed again.
        List<int> steady = [0, 1, 2, 3, 0, 1, 2, 3, 0];
        Assert.All(pages.Where((_, i) => i % 2 == 0), shown => Assert.Equal(steady, shown));
        // The two zeros are the first page and the return to rest on destruction. Walker 1 is left
        // out because its place now holds the latecomer's list.
        Assert.All(pages.Where((_, i) => i % 2 == 1 && i > 1), shown => Assert.Equal([0, 0], shown));
        // The latecomer starts one page late, after about 0.18 s, so only seven of the nine pages
        // are compared.
        Assert.Equal(steady[..7], pages[1][..7]);
        Assert.True(latecomer!.Node.IsLive);

        static MotionClip Book(List<int> shown) =>
            new("Walk", 0.73f, phase => shown.Add((int)(phase * 4))) { Loops = true, Pages = 4 };
    }

    [Fact]
    public void A_played_clip_freezes_at_speed_zero_and_reports_its_end_once_in_its_last_pose()
    {
        using var host = new HeadlessHost();
        var player = Soldier();
        var finished = new List<(string, float)>();
        // The phase is read while the event is raised, so 1 proves that the last pose was shown
        // before the notice.
        player.Finished += clip => finished.Add((clip.Name, _phases[clip.Name]));

        player.Play("Cheer");
        host.StepSeconds(0.5f);
        player.Speed = 0;
        host.StepSeconds(3);
        Assert.Equal(0.5f, _phases["Cheer"], 0.001f);

        player.Speed = 2;
        // At double speed 0.3 s counts as 0.6, more than the half that was left.
        host.StepSeconds(0.3f);
        Assert.Equal([("Cheer", 1f)], finished);
        Assert.Equal("Idle", player.Current?.Name);
    }

    /// <summary>
    /// The order is the priority among looping clips: Idle has no condition and must stay last, or
    /// it would hide those after it. Cheer does not loop and plays only when asked for.
    /// </summary>
    private ClipPlayer Soldier() => Node.Create("Soldier").Add(new ClipPlayer(
        Clip("Cheer"),
        Clip("Strike") with { Loops = true, While = "IsAttack" },
        Clip("Walk") with { Loops = true, While = "IsMove" },
        Clip("Idle") with { Loops = true }));

    private MotionClip Clip(string name) => new(name, Duration: 1, phase => _phases[name] = phase);
}
