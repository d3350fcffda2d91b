namespace Wayhold.Game.App;

/// <summary>One of the game's pages in the developer console.</summary>
public interface IDevConsoleGroup
{
    /// <summary>Adds the page's elements to the console, which must have started.</summary>
    void Join();
}
