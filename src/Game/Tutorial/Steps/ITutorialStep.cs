namespace Wayhold.Game.Tutorial;

/// <summary>One line of a lesson's script. It is data alone; its processor carries it out.</summary>
public interface ITutorialStep : IJsonConvertable
{
    Type ProcessorType { get; }

    /// <summary>The author's label.</summary>
    string Id { get; }
}
