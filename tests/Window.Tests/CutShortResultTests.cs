/*
 * Checks that a game ended on the result screen, by a kill signal or by its window being killed,
 * still gives the player the whole result, and gives it once. The first start plays a duel from
 * known saved values until the saved rating moves, and is then ended. The second start loads and
 * is closed normally. A third, without a window, reads the same data folder, and its level, rating
 * and coins are compared with what one result should give.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Wayhold.Engine.UI;
using Wayhold.Framework.Offers;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;

namespace Wayhold.Window.Tests;

public sealed class CutShortResultTests
{
    private const int StartRating = 500;
    private const int StartLevel = 10;

    [WindowTheory]
    [InlineData(true, "KILL")]
    [InlineData(true, "windowkill")]
    [InlineData(false, "KILL")]
    [InlineData(false, "windowkill")]
    public void A_game_ended_from_outside_on_a_result_screen_grants_the_rest_of_the_result_once_at_its_next_start(
        bool wins, string ending)
    {
        var places = Duel.Rehearse();
        using var desk = new Desk();
        Duel.Write(desk.DataFolder, StartLevel, StartRating);

        var (game, window) = desk.Open(Launch.Game);
        game.WaitForNote(LoadingView.LoadedNote);
        window.Click(places.Play);
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        var moves = wins
            ? [() => window.Flick(places.Blue, places.Red)]
            : new Action[] { () => window.Click(places.Surrender), () => window.Click(places.ApplySurrender) };
        // A record or member not yet saved fails the pattern and counts as not there yet, so the
        // moves are repeated until a rating other than 500 is saved.
        Duel.RepeatUntil(
            game, () => Saved(desk, "rating")?["current"]?.Value<float>() is { } rating && rating != StartRating,
            moves, "the result screen");

        if (ending == "KILL")
            game.Signal("KILL");
        else
            desk.Display.Do("windowkill", window.Id);
        game.WaitForExit();
        // Read only after the process has exited, so the first game can no longer change it.
        var ratingAtTheEnd = (int)MathF.Round(Saved(desk, "rating")!["current"]!.Value<float>());

        // With the old log gone, a loaded note found in the folder's log can only come from the
        // second start.
        File.Delete(Path.Combine(desk.DataFolder, "log.txt"));
        var (again, againWindow) = desk.Open(Launch.Game);
        again.WaitForNote(LoadingView.LoadedNote);
        againWindow.Close();
        Assert.Equal(0, again.WaitForExit().ExitCode);

        // A third start, headless, finds the same: nothing was granted twice.
        using var found = RunningGame.Start(new HostSetup { Files = new DiskFileStore(desk.DataFolder) });
        var promised = new List<IReward>();
        if (wins)
            found.Get<LevelRewardsConfigs>().Win.GetGuaranteedRewards(ratingAtTheEnd, promised);
        // A win expects level 11 and the guaranteed coins for the final rating. A loss expects
        // level 10 and, as the list stays empty, a sum of 0.
        Assert.Equal(
            (StartLevel + (wins ? 1 : 0), ratingAtTheEnd, promised.OfType<CurrencyReward>().Sum(coins => coins.Amount)),
            (found.Get<LevelsService>().LevelNumber, found.Get<RatingService>().CurrentPlayerRating,
                found.Get<ICurrenciesService>().Get("soft")));
        Assert.InRange(ratingAtTheEnd, wins ? StartRating + 1 : 0, wins ? int.MaxValue : StartRating - 1);
        Assert.Empty(found.Host.Errors);
    }

    private static JObject? Saved(Desk desk, string record) =>
        Duel.Saved(Path.Combine(desk.DataFolder, Preferences.FileName), record);
}
