using System.Runtime.InteropServices;

namespace Zumbloos.Desktop.Launch;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into an ordinary request to quit.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations =
        [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    private static PosixSignalRegistration Catch(PosixSignal _signal) => PosixSignalRegistration.Create(_signal, _context =>
    {
        _context.Cancel = true;
        App.RequestQuit();
    });
}
