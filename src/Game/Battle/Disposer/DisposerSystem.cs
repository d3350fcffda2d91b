/*
 * Keeps a DisposerManager on a singleton entity and disposes its contents on a manual stop or when
 * the system itself stops.
 */
namespace Wayhold.Game.Battle;

/// <summary>Releases what was registered with the <see cref="DisposerManager"/> during a level.</summary>
[UpdateIn<InitializationPhase>]
public sealed class DisposerSystem : EntitySystem, IManualStopHandler
{
    private Entity _container;

    public void OnManualStop() => Entities.Read<DisposerManager>(_container).DisposeValues();

    protected override void OnCreate() =>
        _container = Entities.CreateSingleton(new DisposerManager(), "Singleton[DisposerManager)]");

    protected override void OnUpdate() { }

    /// <summary>
    /// After a manual stop this finds the list already cleared, so nothing is disposed twice.
    /// </summary>
    protected override void OnStop() => OnManualStop();
}
