/*
 * Checks in the real game that a press on the Claim label, off the reward card itself, claims the
 * reward. Rehearse first runs the same save without a window to find the point to press; the
 * windowed game is then clicked there until its save file records the claim. The point fits only
 * while both runs start from the same level and rating and lay the home screen out alike.
 */
using Newtonsoft.Json.Linq;
using Wayhold.Engine.UI;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;

namespace Wayhold.Window.Tests;

public class RewardTrackTests
{
    /// <summary>
    /// These must leave the first reward ready to claim, which Rehearse asserts before anything is
    /// clicked.
    /// </summary>
    private const int Level = 7;
    private const int Rating = 620;

    private static readonly TimeSpan PauseBetweenTries = TimeSpan.FromSeconds(1);

    [WindowFact]
    public void The_claim_label_below_a_ready_reward_claims_it()
    {
        var label = Rehearse();
        using var desk = new Desk();
        File.WriteAllText(
            Path.Combine(desk.DataFolder, Preferences.FileName),
            RunningGame.SavedAt(Level, Rating).ReadText(Preferences.FileName));
        var (game, window) = desk.Open(Launch.Game);

        // The home screen may still be fading in, so the label is pressed until the claim is saved.
        var nextTry = DateTime.MinValue;
        // The file is looked at before each press, and TryAgain only returns false, so nothing but
        // the saved claim of index 0 alone ends the wait.
        game.WaitUntil(() => Claimed() is [0] || TryAgain(), "the first reward claimed");
        window.Close();
        game.WaitForExit();

        bool TryAgain()
        {
            // The wait may ask many times a second; this keeps presses a second apart, and the
            // first goes out at once because nextTry starts at the minimum.
            if (DateTime.UtcNow < nextTry)
                return false;

            window.Click(label);
            nextTry = DateTime.UtcNow + PauseBetweenTries;
            return false;
        }

        // The record is JSON stored as a string, hence the second parse. A missing file, record or
        // list gives an empty array, which reads as "not claimed yet".
        int[] Claimed()
        {
            var path = Path.Combine(desk.DataFolder, Preferences.FileName);
            var records = JObject.Parse(File.Exists(path) ? File.ReadAllText(path) : "{}");
            var track = JObject.Parse((string?)records["tal.storage.rating_progression_rewards"] ?? "{}");
            return track["claimedIndexesRange"]?.ToObject<int[]>() ?? [];
        }
    }

    /// <summary>Finds, without a window, a point of the first step's Claim label that lies off its card.</summary>
    private static Vector2 Rehearse()
    {
        using var game = RunningGame.Start(new HostSetup { Files = RunningGame.SavedAt(Level, Rating) });
        var home = game.WaitFor<HomeScreen>();
        var first = home.Node.FindAllBelow<GroupRatingRewardView>().Single(group => group.GlobalIndex == 0);
        Assert.Equal(RatingRewardProgressionState.ToClaim, first.ProgressionState);

        var card = first.RectNode.ScreenRect;
        var label = first.Invitation!.FindAllBelow<Label>().Single().RectNode.ScreenRect;
        // Y grows upwards here, so a smaller Min.Y means that the label reaches below the card.
        Assert.True(label.Min.Y < card.Min.Y, "The label no longer hangs below its card.");
        // Halfway between the two lower edges: with the card's at 100 and the label's at 60, the
        // press lands at 80, below the card.
        return new Vector2(label.Center.X, (label.Min.Y + card.Min.Y) / 2);
    }
}
