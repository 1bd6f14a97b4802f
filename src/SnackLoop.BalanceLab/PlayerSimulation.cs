using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace SnackLoop.BalanceLab;

/// <summary>
/// Plays one simulated player: a headless, bot-driven launch of the game per session in the player's own data
/// folder, the clock moved on by the gap between launches, so offline earnings, the daily bonus, the gift and the
/// interstitial pacing all take part as they would for a person coming back.
/// </summary>
public sealed class PlayerSimulation
{
    /// <summary>How far apart the seeds of one player's launches are.</summary>
    public const int LaunchSeedStride = 100_000;

    private readonly LabOptions _options;
    private readonly int _player;

    /// <summary>Prepares player <paramref name="player"/> of a lab run.</summary>
    public PlayerSimulation(LabOptions options, int player)
    {
        _options = options;
        _player = player;
    }

    /// <summary>The player's seed: the first launch plays with it.</summary>
    public int Seed => _options.Seed + _player;

    /// <summary>The player's data folder inside the lab folder.</summary>
    public string DataFolder => Path.Combine(Path.GetFullPath(_options.Out), "players",
        "p" + _player.ToString("000", CultureInfo.InvariantCulture));

    /// <summary>The seed of launch <paramref name="session"/>.</summary>
    public int LaunchSeed(int session) => Seed + session * LaunchSeedStride;

    /// <summary>The arguments of launch <paramref name="session"/> of the game.</summary>
    public IReadOnlyList<string> LaunchArguments(int session)
    {
        var arguments = new List<string>
        {
            // Nobody sees a player's frames: they are not composed (the run plays the same either way).
            "--headless", "--no-draw", "--autoplay",
            "--data-dir", DataFolder,
            "--seed", LaunchSeed(session).ToString(CultureInfo.InvariantCulture),
            "--clock", _options.SessionStart(session).ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture),
            "--seconds", _options.SessionSeconds()[session].ToString("0.###", CultureInfo.InvariantCulture),
            "--run-log", RunLogPath(session),
        };
        if (_options.Settings is { } settings)
        {
            arguments.AddRange(["--settings", settings]);
        }

        return arguments;
    }

    /// <summary>Plays every session in turn; <paramref name="launchDone"/> hears of each finished launch.</summary>
    /// <returns>The player's rows, oldest first.</returns>
    /// <exception cref="LabException">A launch failed or did not finish in time.</exception>
    public async Task<List<PlayerRow>> PlayAsync(Action<double> launchDone, CancellationToken cancel)
    {
        Directory.CreateDirectory(DataFolder);
        WriteLocalSettings();
        var rows = new List<PlayerRow>();
        var played = 0d;
        var lengths = _options.SessionSeconds();
        for (var session = 0; session < lengths.Count; session++)
        {
            await LaunchAsync(session, lengths[session], cancel).ConfigureAwait(false);
            rows.AddRange(RunLogFormat.Read(RunLogPath(session), _player, LaunchSeed(session), session,
                rows.Count > 0 ? rows[^1] : null, played));
            played += lengths[session];
            launchDone(lengths[session]);
        }

        return rows;
    }

    private string RunLogPath(int session) =>
        Path.Combine(DataFolder, "runs-" + session.ToString("00", CultureInfo.InvariantCulture) + ".csv");

    // The remote configuration under test is named by the player's own settings, which the game lays over the
    // shipped ones; everything else stays as shipped.
    private void WriteLocalSettings()
    {
        var local = Path.Combine(DataFolder, "settings.json");
        if (_options.RemoteConfig is { } remote)
        {
            File.WriteAllText(local, JsonSerializer.Serialize(new Dictionary<string, string>
            {
                ["remote_config_address"] = remote,
            }));
        }
        else
        {
            File.Delete(local);
        }
    }

    private async Task LaunchAsync(int session, double seconds, CancellationToken cancel)
    {
        using var process = Process.Start(GameExecutable.StartInfo(LaunchArguments(session)))
            ?? throw new LabException("the game could not be started");
        var output = process.StandardOutput.ReadToEndAsync(cancel);
        var errors = process.StandardError.ReadToEndAsync(cancel);
        // Generous: even a slow machine plays many times faster than real time.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(TimeSpan.FromSeconds(Math.Max(120, seconds)));
        try
        {
            await process.WaitForExitAsync(limit.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            throw new LabException("player " + _player + ", launch " + session + " did not finish in time");
        }

        await output.ConfigureAwait(false);
        var errorText = await errors.ConfigureAwait(false);
        // Exit code 1 is a launch that logged errors: its runs still count, and its log keeps the errors.
        if (process.ExitCode is not (0 or 1))
        {
            throw new LabException("player " + _player + ", launch " + session + " ended with exit code "
                + process.ExitCode + ": " + errorText.Trim());
        }
    }
}
