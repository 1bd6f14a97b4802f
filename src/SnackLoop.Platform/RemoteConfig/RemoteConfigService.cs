using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;

namespace SnackLoop.Platform.RemoteConfig;

/// <summary>
/// Stand-in for the remote configuration service: fetches a JSON object of string values from the configured
/// address (http(s) or a local file), keeps them until activated, and answers lookups from the activated
/// values, which are kept in <see cref="ActivatedFileName"/> for the next launch. Fetch outcomes are reported
/// through <see cref="LastFetchStatus"/> and <see cref="LastFetchFailureReason"/>. Main thread only; the tasks
/// complete on the main thread.
/// </summary>
public sealed partial class RemoteConfigService : IRemoteConfigService
{
    /// <summary>The activated values' file name in the data folder.</summary>
    public const string ActivatedFileName = "remote_config_activated.json";

    private const string Owner = "RemoteConfigService: ";
    private readonly RemoteConfigOptions _options;
    private readonly SaveFile _activatedFile;
    private readonly Dictionary<string, string> _activated = new(StringComparer.Ordinal);
    private Dictionary<string, string>? _fetched;
    private bool _fetching;

    /// <summary>
    /// Reads <paramref name="options"/>' address; keeps activated values in <paramref name="activatedFilePath"/>.
    /// </summary>
    public RemoteConfigService(RemoteConfigOptions options, string activatedFilePath)
    {
        _options = options;
        _activatedFile = SaveFile.Open(activatedFilePath);
        LoadActivated();
    }

    /// <summary>How the last fetch ended; <see cref="LastFetchStatus.Pending"/> before the first ends.</summary>
    public LastFetchStatus LastFetchStatus { get; private set; } = LastFetchStatus.Pending;

    /// <summary>Why the last fetch failed; meaningful only after a failure.</summary>
    public FetchFailureReason LastFetchFailureReason { get; private set; }

    /// <summary>The activated value of <paramref name="key"/>, or null when none is activated.</summary>
    public string? GetValue(string key) => _activated.GetValueOrDefault(key);

    /// <summary>
    /// Makes the values of the last successful fetch the ones <see cref="GetValue"/> answers, and keeps them for
    /// the next launch. Takes effect on a later frame, when the task completes.
    /// </summary>
    public Task FetchAndActivateAsync()
    {
        var fetched = _fetched;
        var done = new TaskCompletionSource();
        Engine.Hosting.MainThreadDispatcher.Post(() =>
        {
            if (fetched is not null)
            {
                Activate(fetched);
            }

            done.SetResult();
        });
        return done.Task;
    }

    private void Activate(Dictionary<string, string> values)
    {
        _activated.Clear();
        foreach (var key in _activatedFile.Keys.ToArray())
        {
            _activatedFile.DeleteKey(key);
        }

        foreach (var (key, value) in values)
        {
            _activated[key] = value;
            _activatedFile.Save(key, value);
        }

        if (_activatedFile.Sync() is { } fault)
        {
            Debug.LogError(Owner + "could not keep the activated values for the next launch: " + fault);
        }
    }

    private void LoadActivated()
    {
        foreach (var key in _activatedFile.Keys.ToArray())
        {
            try
            {
                _activated[key] = _activatedFile.Load<string>(key) ?? string.Empty;
            }
            catch (SaveFormatException ex)
            {
                Debug.LogWarning(Owner + "ignored an activated value that is not text: " + ex.Message);
            }
        }
    }
}
