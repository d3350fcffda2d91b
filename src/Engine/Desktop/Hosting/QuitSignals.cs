using System.Runtime.InteropServices;

namespace Wayhold.Engine.Desktop;

/// <summary>Turns the system's requests to stop into a flag, so that the game can save before it ends.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wasRaised;

    public QuitSignals() => _registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, OnSignal));

    public bool WasRaised => _wasRaised;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _wasRaised = true;
    }
}
