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
    private static XvfbServer? _server;

    [ModuleInitializer]
    internal static void EnsureDisplay()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return;
        }

        // Without -noreset the server resets whenever its last client leaves and drops the connections that
        // come in meanwhile; between tests and game processes that happens all the time.
        var server = XvfbServer.Start(ScreenGeometry, "-noreset");
        if (server is null)
        {
            return;
        }

        SetDisplay(server.Display);
        if (DisplayProbe.CanOpenWindow())
        {
            _server = server;
            AppDomain.CurrentDomain.ProcessExit += (_, _) => _server.Dispose();
            return;
        }

        SetDisplay(null);
        server.Dispose();
    }

    // The window library reads the C runtime's environment, which .NET's own copy does not update.
    internal static void SetDisplay(string? display)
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
}
