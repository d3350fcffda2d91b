using Wayhold.Game.Battle;
using Wayhold.Game.Screens;

namespace Wayhold.Playtest;

/// <summary>A monkey at a running game, under watch. Each level gets a length, and perhaps a winner, by lot.</summary>
internal sealed class Sitting(RunningGame game, Random random, string? expectedError = null)
{
    private double _levelSeconds;
    private AffiliationConstantID _fatedWinner;
    private bool _wasLevelRunning;

    public GameMonkey Monkey { get; } = new(game, random);

    public FlowWatch Watch { get; } = new(game, expectedError);

    public double LongestLevelSeconds { get; init; } = 120;

    /// <summary>Runs one frame, and returns the faults so far with the place at which they showed.</summary>
    public List<string> Step()
    {
        if (Watch.IsLevelRunning && !_wasLevelRunning)
            DrawLots();
        _wasLevelRunning = Watch.IsLevelRunning;

        var isTimeUp = Watch.IsLevelRunning && Watch.Seconds > _levelSeconds;
        Monkey.WantsToLeave = isTimeUp;
        // A winner is announced a second after it is found: about when a pop-up that has just opened closes again.
        var isAwkward = game.Screen is ScreenPopUp && random.OneIn(100);
        if ((isTimeUp || isAwkward) && _fatedWinner != AffiliationConstantID.None)
        {
            Fate.HandEverythingTo(_fatedWinner, game);
            _fatedWinner = AffiliationConstantID.None;
        }

        Monkey.Step();
        return [.. Watch.Check().Select(WithPlace)];
    }

    private string WithPlace(string fault) => $"level {Progress.Of(game).Level}, {game.Screen?.Id} screen: {fault}";

    private void DrawLots()
    {
        _levelSeconds = LongestLevelSeconds * Math.Pow(random.NextDouble(), 2);
        _fatedWinner = random.Pick(
            AffiliationConstantID.PlayerBlue,
            AffiliationConstantID.PlayerBlue,
            AffiliationConstantID.PlayerRed,
            AffiliationConstantID.None,
            AffiliationConstantID.None);
    }
}
