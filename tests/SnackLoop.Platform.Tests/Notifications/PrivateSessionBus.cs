using System.Diagnostics;

namespace SnackLoop.Platform.Tests.Notifications;

/// <summary>
/// A D-Bus daemon of the test's own on a socket in a temporary folder: no activatable services, any client may own
/// any name, so a fake notification server can stand where a desktop's would.
/// </summary>
public sealed class PrivateSessionBus : IDisposable
{
    private const string DaemonPath = "/usr/bin/dbus-daemon";
    private readonly string _folder;
    private readonly Process _daemon;

    public PrivateSessionBus()
    {
        _folder = Path.Combine(Path.GetTempPath(), "snackloop-bus-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(_folder);
        var config = Path.Combine(_folder, "bus.conf");
        File.WriteAllText(config, $"""
            <busconfig>
              <type>session</type>
              <listen>unix:path={Path.Combine(_folder, "bus")}</listen>
              <auth>EXTERNAL</auth>
              <policy context="default">
                <allow send_destination="*" eavesdrop="true"/>
                <allow eavesdrop="true"/>
                <allow own="*"/>
              </policy>
            </busconfig>
            """);
        var start = new ProcessStartInfo(DaemonPath)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("--config-file=" + config);
        start.ArgumentList.Add("--nofork");
        start.ArgumentList.Add("--print-address");
        _daemon = Process.Start(start)!;
        var line = _daemon.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(10)) || string.IsNullOrWhiteSpace(line.Result))
        {
            Dispose();
            throw new InvalidOperationException("the private bus did not start: " + _daemon.StandardError.ReadToEnd());
        }

        Address = line.Result.Trim();
    }

    /// <summary>True when this machine has a D-Bus daemon to start.</summary>
    public static bool CanStart => File.Exists(DaemonPath);

    /// <summary>The bus's address, as a session would find it in DBUS_SESSION_BUS_ADDRESS.</summary>
    public string Address { get; } = string.Empty;

    public void Dispose()
    {
        if (!_daemon.HasExited)
        {
            _daemon.Kill();
            _daemon.WaitForExit(5000);
        }

        _daemon.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
