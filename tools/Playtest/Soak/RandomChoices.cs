namespace Wayhold.Playtest;

/// <summary>The two questions that a soak keeps asking of its dice.</summary>
internal static class RandomChoices
{
    public static bool OneIn(this Random random, int cases) => random.Next(cases) == 0;

    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
