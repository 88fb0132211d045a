using System.Runtime.InteropServices;

namespace Whiteline.Desktop.Launch;

/// <summary>Turns Ctrl+C, a closed terminal and the system's request to end into a wish, so that the game saves first.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public StopSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Receive));
    }

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    private void Receive(PosixSignalContext context)
    {
        // A second signal is let through, so that a game that hangs can still be ended.
        context.Cancel = !received;
        received = true;
    }
}
