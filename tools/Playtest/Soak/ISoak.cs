namespace Wayhold.Playtest;

/// <summary>One form of the soak. Every class that implements this is run.</summary>
internal interface ISoak
{
    /// <summary>What the form counts. It also names the form, and the option that sets the count.</summary>
    string Name { get; }

    int FullCount { get; }

    int ShortCount { get; }

    /// <summary>Prints the form's figures, and yields each fault with the seed that repeats it.</summary>
    IEnumerable<string> Run(int count, int firstSeed, Report report);
}
