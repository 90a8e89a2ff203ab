using System.Runtime.InteropServices;

namespace Mosslight.Desktop;

/// <summary>
/// Makes SIGINT, SIGTERM, SIGHUP and SIGQUIT ask the game to close, as the window's close button does, so that it saves
/// first. A closed terminal or a logout hangs up.
/// </summary>
internal static class CloseSignals
{
    // Held for the life of the process and never let go: a registration that was let go would hand the next signal back
    // to the system, which ends the process at once, and a further Ctrl+C while the game saves on its way out would then
    // cost that save.
    private static readonly List<PosixSignalRegistration> Registrations = [];
    private static int _received;

    /// <summary>Whether a signal has come. One that comes before the window is open is told only here.</summary>
    public static bool Received => Volatile.Read(ref _received) != 0;

    public static void Catch()
    {
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGQUIT])
            Registrations.Add(PosixSignalRegistration.Create(signal, Close));
    }

    private static void Close(PosixSignalContext signal)
    {
        signal.Cancel = true;

        // Every further signal is the same request, and the window may be gone by then.
        if (Interlocked.Exchange(ref _received, 1) == 0)
            DesktopHost.RequestClose();
    }
}
