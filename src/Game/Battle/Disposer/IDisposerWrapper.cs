namespace Wayhold.Game.Battle;

/// <summary>Holds something to release, or nothing.</summary>
public interface IDisposerWrapper : IDisposable;
