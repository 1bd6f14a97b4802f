using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SnackLoop.EndToEnd.Tests.Audio;

/// <summary>
/// A private PulseAudio server for one test: started without any configuration (-n) on a socket in a
/// temporary folder, with a clocked pipe sink as its only and default sink, and this process pointed at it.
/// Everything the sink plays (s16le, 2 channels, 48 kHz, paced by the system clock as a sound card would be)
/// is read from its pipe into <see cref="CapturePath"/>. Runs as root without a user session: the runtime folder
/// and home are the temporary folder, and clients connect anonymously.
/// </summary>
internal sealed partial class PulseServer : IDisposable
{
    public const int Rate = 48_000;
    public const int Channels = 2;
    private const string SinkName = "capture";

    // Long enough for any test to connect; short enough that a server left behind by a test process that died
    // goes away by itself.
    private const int IdleExitSeconds = 60;

    private readonly Process _server;
    private readonly Thread _reader;
    private readonly string _folder;
    private long _bytesCaptured;

    private PulseServer(string folder, Process server)
    {
        _folder = folder;
        _server = server;
        _reader = new Thread(ReadPipe) { IsBackground = true, Name = "pulse capture" };
    }

    /// <summary>The raw capture: s16le stereo frames at 48 kHz.</summary>
    public string CapturePath => Path.Combine(_folder, "capture.raw");

    /// <summary>Frames read from the sink so far.</summary>
    public long FramesCaptured => Interlocked.Read(ref _bytesCaptured) / (2 * Channels);

    private string Socket => Path.Combine(_folder, "runtime", "native");

    private string PipePath => Path.Combine(_folder, "sink.fifo");

    private string LogPath => Path.Combine(_folder, "pulseaudio.log");

    /// <summary>Starts a server in <paramref name="folder"/> and waits until it answers with its sink.</summary>
    public static PulseServer Start(string folder)
    {
        if (!OperatingSystem.IsLinux())
        {
            throw new PlatformNotSupportedException("The sound capture runs a PulseAudio server: Linux only.");
        }

        var runtime = Path.Combine(folder, "runtime");
        Directory.CreateDirectory(runtime, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var start = new ProcessStartInfo(ToolPath.Find("pulseaudio")!) { UseShellExecute = false };
        string[] arguments =
        [
            "-n", "--daemonize=no", "--exit-idle-time=" + IdleExitSeconds, "--use-pid-file=no", "--system=false",
            "--log-level=warning", "--log-target=file:" + Path.Combine(folder, "pulseaudio.log"),
            "-L", "module-native-protocol-unix auth-anonymous=1 socket=" + Path.Combine(runtime, "native"),
        ];
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment["XDG_RUNTIME_DIR"] = runtime;
        start.Environment["HOME"] = folder;
        var server = new PulseServer(folder, Process.Start(start)!);
        try
        {
            server.WaitUntilAnswering();
            server.Pactl("load-module", "module-pipe-sink", "sink_name=" + SinkName, "file=" + server.PipePath,
                "format=s16le", "rate=" + Rate, "channels=" + Channels, "use_system_clock_for_timing=yes");
            server.Pactl("set-default-sink", SinkName);
            server._reader.Start();
            PointAt("unix:" + server.Socket);
            return server;
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    /// <summary>Runs pactl against this server; returns its output, or throws when it fails.</summary>
    public string Pactl(params string[] arguments)
    {
        var start = new ProcessStartInfo(ToolPath.Find("pactl")!)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment["PULSE_SERVER"] = "unix:" + Socket;
        using var pactl = Process.Start(start)!;
        var output = pactl.StandardOutput.ReadToEndAsync();
        var error = pactl.StandardError.ReadToEnd();
        if (!pactl.WaitForExit(10_000) || pactl.ExitCode != 0)
        {
            throw new InvalidOperationException("pactl " + string.Join(' ', arguments) + " failed: " + error);
        }

        return output.GetAwaiter().GetResult();
    }

    /// <summary>Makes the sound device of this process connect to <paramref name="server"/>.</summary>
    public static void PointAt(string server) => _ = SetEnv("PULSE_SERVER", server, 1);

    /// <summary>Lets the sound device of this process find its server the usual way again.</summary>
    public static void Forget() => _ = UnsetEnv("PULSE_SERVER");

    /// <summary>Stops the server (ending the capture) and points this process back at no server.</summary>
    public void Dispose()
    {
        Forget();
        if (!_server.HasExited)
        {
            _server.Kill();
            _server.WaitForExit(5000);
        }

        if (_reader.IsAlive)
        {
            _reader.Join(5000);
        }

        _server.Dispose();
    }

    private void WaitUntilAnswering()
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                Pactl("info");
                return;
            }
            catch (InvalidOperationException) when (clock.Elapsed < TimeSpan.FromSeconds(10) && !_server.HasExited)
            {
                Thread.Sleep(50);
            }
            catch (InvalidOperationException ex)
            {
                var log = File.Exists(LogPath) ? File.ReadAllText(LogPath) : "(no log)";
                throw new InvalidOperationException("PulseAudio did not start: " + log, ex);
            }
        }
    }

    // The sink keeps its pipe open itself; the read ends when the server goes away.
    private void ReadPipe()
    {
        using var pipe = new FileStream(PipePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1);
        using var capture = File.Create(CapturePath);
        var buffer = new byte[16 * 1024];
        int read;
        while ((read = pipe.Read(buffer)) > 0)
        {
            capture.Write(buffer, 0, read);
            Interlocked.Add(ref _bytesCaptured, read);
        }
    }

    // libpulse reads the C runtime's environment, which .NET's own copy does not update.
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetEnv(string name);
}
