using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SnackLoop.EndToEnd.Tests;

/// <summary>The executable started in the background, to be stopped by a signal the way a desktop stops it.</summary>
internal sealed partial class LaunchedGame : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _output;

    private LaunchedGame(Process process)
    {
        _process = process;
        _output = Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync())
            .ContinueWith(t => string.Concat(t.Result), TaskScheduler.Default);
    }

    public bool HasExited => _process.HasExited;

    /// <summary>Starts SnackLoop with <paramref name="arguments"/>, on <paramref name="display"/> when given.</summary>
    public static LaunchedGame Start(string? display, params string[] arguments) =>
        new(Process.Start(GameProcess.StartInfo(display, arguments))!);

    /// <summary>Sends <paramref name="signal"/> (a POSIX signal number) to the game.</summary>
    public void Signal(int signal) => Assert.Equal(0, Kill(_process.Id, signal));

    /// <summary>Waits for the game to end; its exit code and everything it printed.</summary>
    public async Task<(int ExitCode, string Output)> EndAsync(TimeSpan timeout)
    {
        using var cancel = new CancellationTokenSource(timeout);
        await _process.WaitForExitAsync(cancel.Token);
        return (_process.ExitCode, await _output);
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
        }

        _process.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int pid, int signal);
}
