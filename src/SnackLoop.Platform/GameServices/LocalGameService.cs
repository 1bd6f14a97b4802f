using SnackLoop.Engine.Hosting;

namespace SnackLoop.Platform.GameServices;

/// <summary>
/// Stand-in for the platform's game service: it signs in the local player (the desktop user) and keeps
/// leaderboard scores in <see cref="LeaderboardStore"/>. Like the platform's SDK it answers a sign-in later, on
/// the main thread; <see cref="RefuseSignIn"/> makes it refuse every sign-in, for tests. Scores of a player who is
/// not signed in are refused.
/// </summary>
public sealed class LocalGameService : IGameService, IDisposable
{
    private readonly string _folder;
    private readonly string? _userName;
    private readonly IClock _clock;

    /// <summary>A service over the data folder <paramref name="folder"/>, the user <paramref name="userName"/>.</summary>
    public LocalGameService(string folder, string? userName, IClock clock, bool refuseSignIn = false)
    {
        _folder = folder;
        _userName = userName;
        _clock = clock;
        RefuseSignIn = refuseSignIn;
        Leaderboards = LeaderboardStore.Open(Path.Combine(folder, LeaderboardStore.FileName));
    }

    /// <summary>Whether every sign-in is refused.</summary>
    public bool RefuseSignIn { get; set; }

    /// <summary>The signed-in player, or null while signed out.</summary>
    public LocalPlayerProfile? Player { get; private set; }

    /// <summary>True once a sign-in succeeded.</summary>
    public bool IsAuthenticated => Player is not null;

    /// <summary>Sign-ins asked for, answered or not.</summary>
    public int SignInRequests { get; private set; }

    /// <summary>The leaderboards.</summary>
    public LeaderboardStore Leaderboards { get; }

    /// <summary>Signs the local player in; <paramref name="done"/> gets the outcome at the end of the frame.</summary>
    public void Authenticate(Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        SignInRequests++;
        MainThreadDispatcher.Post(() =>
        {
            if (!RefuseSignIn)
            {
                Player ??= LocalPlayerProfile.LoadOrCreate(_folder, _userName);
            }

            done(IsAuthenticated);
        });
    }

    /// <summary>Reports the signed-in player's score; false when signed out or the score could not be kept.</summary>
    public bool ReportScore(long score, string leaderboardId) =>
        Player is { } player && Leaderboards.ReportScore(leaderboardId, player.Name, score, _clock.UtcNow);

    /// <inheritdoc />
    public void Dispose() => Leaderboards.Dispose();
}
