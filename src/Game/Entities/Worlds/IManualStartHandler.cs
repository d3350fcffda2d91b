namespace Wayhold.Game.Entities;

/// <summary>A system that wants to know when a level starts to run.</summary>
public interface IManualStartHandler
{
    void OnManualStart();
}
