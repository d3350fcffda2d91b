using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Rendering;

/// <summary>The graphics quality in force. A game starts at the highest level.</summary>
public static class Quality
{
    private static readonly QualityLevel[] Levels =
    [
        new("Low", HasShadows: false, Samples: 1),
        new("Medium", HasShadows: true, Samples: 1),
        new("High", HasShadows: true, Samples: 4),
    ];

    private static readonly HostLocal<StrongBox<int>> Chosen = new(() => new StrongBox<int>(Levels.Length - 1));

    public static IReadOnlyList<string> Names { get; } = [.. Levels.Select(level => level.Name)];

    /// <summary>An index into <see cref="Names"/>. A number outside the list takes the nearest level.</summary>
    public static int Level
    {
        get => Chosen.Value.Value;
        set => Chosen.Value.Value = Math.Clamp(value, 0, Levels.Length - 1);
    }

    public static QualityLevel Current => Levels[Level];
}
