/*
 * Adds one input field to the console and passes each whole number typed there to RatingService.
 */
using System.Globalization;

namespace Wayhold.Game.App;

/// <summary>The console's page for setting the player's rating.</summary>
public sealed class DevConsoleRating(RatingService ratingService) : IDevConsoleGroup
{
    private const string Group = "Rating";

    public void Join() =>
        DebugConsole.AddInput("Set Rating", EnterRating).SetLayoutType(LayoutType.Line).SetGroup(Group);

    private void EnterRating(string text)
    {
        // Negative numbers go through, unlike in the level input; unparsable text changes nothing.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var rating))
            ratingService.SetRating(rating);
    }
}
