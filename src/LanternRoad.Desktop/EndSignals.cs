using System.Runtime.InteropServices;

namespace LanternRoad.Desktop;

/// <summary>While it lasts, a signal that would kill the process asks it to end in order instead.</summary>
internal sealed class EndSignals : IDisposable
{
    private readonly ManualResetEventSlim received = new();
    private readonly PosixSignalRegistration[] registrations;

    public EndSignals() => registrations =
    [
        .. from signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }
           select PosixSignalRegistration.Create(signal, Receive),
    ];

    public bool IsReceived => received.IsSet;

    public void Wait() => received.Wait();

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext signal)
    {
        signal.Cancel = true;
        received.Set();
    }
}
