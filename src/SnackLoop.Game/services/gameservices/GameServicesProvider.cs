using SnackLoop.Engine.Diagnostics;
using SnackLoop.Platform.GameServices;

namespace Marlin;

/// <summary>
/// The working game service: signs the player in (at start when the settings say so, else once on behalf of the
/// first score report) and reports leaderboard scores. Offline it skips both silently. No save leaves the
/// device: the cloud-sync hooks run on reconnect and resume but have nothing to send.
/// </summary>
public sealed class GameServicesProvider : BaseGameServicesProvider
{
    private GameServicesSettings _settings = new();
    private int _authenticateAttempts;
    private IGameService? _service;

    /// <summary>The settings in use.</summary>
    public GameServicesSettings Settings => _settings;

    /// <inheritdoc />
    public override bool CloudSaveEnabled => _settings.CloudSaveEnabled;

    /// <inheritdoc />
    public override void Init()
    {
        InternetChecker.InternetAvailabilityChanged += OnInternetAvailabilityChanged;
        if (_settings.AuthenticateOnStart)
        {
            Authenticate(OnAuthenticateFinished);
        }
    }

    /// <inheritdoc />
    public override void ReportScore(long score, string? leaderboardID)
    {
        if (!InternetChecker.InternetAvailable || _service is null)
        {
            return;
        }

        if (!_service.IsAuthenticated)
        {
            PoliteAuthenticate(success =>
            {
                if (success)
                {
                    ReportScore(score, leaderboardID);
                }
            });
            return;
        }

        _service.ReportScore(score, leaderboardID ?? _settings.DefaultLeaderboardsId);
    }

    /// <summary>Wires the settings and the platform service; done when the scene is built.</summary>
    internal void Configure(GameServicesSettings settings, IGameService service)
    {
        _settings = settings;
        _service = service;
    }

    /// <inheritdoc />
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            SyncToCloud(false);
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() =>
        InternetChecker.InternetAvailabilityChanged -= OnInternetAvailabilityChanged;

    private void Authenticate(Action<bool> onAuth)
    {
        if (InternetChecker.InternetAvailable)
        {
            _service?.Authenticate(onAuth);
        }
    }

    // At most one sign-in per run is attempted on behalf of score reports.
    private void PoliteAuthenticate(Action<bool> onAuth)
    {
        if (!InternetChecker.InternetAvailable || _authenticateAttempts > 0)
        {
            return;
        }

        _authenticateAttempts++;
        Authenticate(onAuth);
    }

    private void OnAuthenticateFinished(bool success)
    {
        if (success)
        {
            SyncToCloud(false);
        }
        else
        {
            Debug.LogError("Authentication fail");
        }
    }

    private void OnInternetAvailabilityChanged(bool available)
    {
        if (available)
        {
            SyncToCloud(false);
        }
    }
}
