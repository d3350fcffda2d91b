namespace Wayhold.Game.Battle;

/// <summary>The base of every work.</summary>
public abstract class BehaviorWork(string key) : IBehaviorWork
{
    public string Key => key;

    public virtual void OnStartRunning() { }

    public virtual void OnStopRunning() { }
}
