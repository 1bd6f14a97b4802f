namespace SnackLoop.Platform.GameServices;

/// <summary>The platform's game service as the game uses it: sign the local player in and report scores.</summary>
public interface IGameService
{
    /// <summary>True once a sign-in succeeded.</summary>
    bool IsAuthenticated { get; }

    /// <summary>Signs the local player in; <paramref name="done"/> gets the outcome later, on the main thread.</summary>
    void Authenticate(Action<bool> done);

    /// <summary>Reports the signed-in player's score; false when signed out or it could not be kept.</summary>
    bool ReportScore(long score, string leaderboardId);
}
