namespace Wayhold.Game.Entities;

/// <summary>A system that wants to know when a level stops.</summary>
public interface IManualStopHandler
{
    void OnManualStop();
}
