using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SnackLoop.Engine.Raylib;

namespace SnackLoop.EndToEnd.Tests;

/// <summary>
/// Gives the window tests a display when the test run has none: if DISPLAY is unset and Xvfb is installed, a
/// private virtual screen is started for this test process and stopped when it exits. So plain `dotnet test`
/// runs the window tests on a machine without a desktop, as CI is.
/// </summary>
internal static partial class VirtualDisplay
{
    private const string ScreenGeometry = "1080x1920x24";
    private static Process? _server;

    [ModuleInitializer]
    internal static void EnsureDisplay()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return;
        }

        var xvfb = FindOnPath("Xvfb");
        if (xvfb is null)
        {
            return;
        }

        for (var number = 90 + (Environment.ProcessId % 50); number < 200; number++)
        {
            if (TryStart(xvfb, number))
            {
                return;
            }
        }
    }

    private static bool TryStart(string xvfb, int number)
    {
        if (File.Exists($"/tmp/.X{number}-lock"))
        {
            return false;
        }

        var start = new ProcessStartInfo(xvfb)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { ":" + number, "-screen", "0", ScreenGeometry, "-nolisten", "tcp" })
        {
            start.ArgumentList.Add(argument);
        }

        var server = Process.Start(start);
        if (server is null)
        {
            return false;
        }

        // Keep draining what the server prints: a full pipe would stall it and every window with it.
        server.OutputDataReceived += (_, _) => { };
        server.ErrorDataReceived += (_, _) => { };
        server.BeginOutputReadLine();
        server.BeginErrorReadLine();

        SetDisplay(":" + number);
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < TimeSpan.FromSeconds(10) && !server.HasExited)
        {
            if (DisplayProbe.CanOpenWindow())
            {
                _server = server;
                AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
                return true;
            }

            Thread.Sleep(50);
        }

        SetDisplay(null);
        if (!server.HasExited)
        {
            server.Kill();
        }

        return false;
    }

    // The window library reads the C runtime's environment, which .NET's own copy does not update.
    private static void SetDisplay(string? display)
    {
        Environment.SetEnvironmentVariable("DISPLAY", display);
        if (display is null)
        {
            _ = UnsetEnv("DISPLAY");
        }
        else
        {
            _ = SetEnv("DISPLAY", display, 1);
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetEnv(string name);

    private static void Stop()
    {
        if (_server is { HasExited: false })
        {
            _server.Kill();
            _server.WaitForExit(2000);
        }
    }

    private static string? FindOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);
}
