namespace Marlin;

/// <summary>The game service's deployment settings: sign-in at start, the leaderboard ids and cloud save.</summary>
public sealed class GameServicesSettings
{
    /// <summary>What <see cref="DefaultLeaderboardsId"/> reads on a platform without its own leaderboard id.</summary>
    public const string DesktopLeaderboardId = "Editor";

    private readonly bool _authenticateOnStart;
    private readonly string _leaderboardIDAndroid;
    private readonly string _leaderboardIDIOS;
    private readonly bool _showLeaderboardUI;
    private readonly bool _enableCloudSave;

    public GameServicesSettings(bool authenticateOnStart = true, string leaderboardIDAndroid = "",
        string leaderboardIDIOS = "", bool showLeaderboardUI = false, bool enableCloudSave = false)
    {
        _authenticateOnStart = authenticateOnStart;
        _leaderboardIDAndroid = leaderboardIDAndroid;
        _leaderboardIDIOS = leaderboardIDIOS;
        _showLeaderboardUI = showLeaderboardUI;
        _enableCloudSave = enableCloudSave;
    }

    /// <summary>Sign in when the service starts.</summary>
    public bool AuthenticateOnStart => _authenticateOnStart;

    /// <summary>Whether the platform's leaderboard screen would be shown (no screen of the game opens it).</summary>
    public bool ShowLeaderboardUI => _showLeaderboardUI;

    /// <summary>Whether a cloud save is kept.</summary>
    public bool CloudSaveEnabled => _enableCloudSave;

    /// <summary>
    /// The leaderboard scores go to when none is named: the Android id on Android, the other mobile platform's
    /// on that platform, and "Editor" anywhere else, the desktop included.
    /// </summary>
    public string DefaultLeaderboardsId =>
        OperatingSystem.IsAndroid() ? _leaderboardIDAndroid
        : OperatingSystem.IsIOS() ? _leaderboardIDIOS
        : DesktopLeaderboardId;
}
