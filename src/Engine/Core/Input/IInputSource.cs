namespace Wayhold.Engine;

/// <summary>Where input comes from.</summary>
public interface IInputSource
{
    /// <summary>Appends everything that has happened since the last call, oldest first.</summary>
    void Drain(List<InputEvent> events);
}
