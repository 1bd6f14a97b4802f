using System.Runtime.InteropServices;

namespace SnackLoop.Launch;

/// <summary>
/// SIGTERM (a log-out, a service manager), SIGINT (Ctrl+C) and SIGHUP (the terminal closed) end the game the way
/// closing its window does: the frame loop stops, the quit notifications run, the progress and the run summary
/// are written, and the exit code is the usual one. A second signal while that quit is under way ends the
/// process at once.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    /// <summary>The exit code of a process ended at once by a second signal.</summary>
    public const int ForcedExitCode = 130;

    private readonly PosixSignalRegistration[] _registrations;
    private int _received;

    private QuitSignals()
    {
        _registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal),
        ];
    }

    /// <summary>True once a quit signal arrived.</summary>
    public bool QuitRequested => Volatile.Read(ref _received) > 0;

    /// <summary>Starts taking the quit signals.</summary>
    public static QuitSignals Listen() => new();

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }
    }

    // Runs on a thread of the runtime's, not the main thread: it only sets the flag the frame loop reads.
    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        if (Interlocked.Increment(ref _received) > 1)
        {
            Console.Error.WriteLine("SnackLoop: a second " + context.Signal + " while quitting; ending now.");
            Environment.Exit(ForcedExitCode);
        }
    }
}
