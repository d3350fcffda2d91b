namespace Wayhold.Framework.LiveOps;

/// <summary>Fills the game's string table for the player's language.</summary>
public interface ILocalizationProvider
{
    Task Initialize();
}
