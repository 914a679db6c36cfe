using System.Runtime.InteropServices;

namespace Escape.Desktop;

/// <summary>Lets Ctrl-C, a closed terminal or a shutdown end the game in good order. A second signal ends it at once.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals() =>
        registrations = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, Receive)
        );

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void Receive(PosixSignalContext signal)
    {
        signal.Cancel = !received;
        received = true;
    }
}
