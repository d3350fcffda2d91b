namespace Wayhold.Playtest;

/// <summary>One battle for a bot to play.</summary>
/// <param name="Level">The level's place in the levels configuration, counted from 1 as the player sees it.</param>
/// <param name="Bot"><see cref="Idle"/>, <see cref="Sensible"/>, or the only kind that the bot builds.</param>
/// <param name="SecondsPerGesture">The pace of the bot's hand.</param>
public sealed record Match(int Level, int Rating, string Bot, int Seed, float SecondsPerGesture = Hand.Brisk)
{
    public const string Idle = "idle";
    public const string Sensible = "sensible";
}
