namespace SnackLoop.BalanceLab;

/// <summary>One claimed run of one simulated player: a row of players.csv.</summary>
/// <param name="Player">The player's number, from 0.</param>
/// <param name="Seed">The seed of the launch that played the run.</param>
/// <param name="Session">The launch, from 0.</param>
/// <param name="PlaySeconds">Seconds of play before the claim, over all of the player's launches.</param>
/// <param name="Run">The player's run, from 1, over all launches.</param>
/// <param name="DepthMetres">The deepest block the claw reached.</param>
/// <param name="Foods">Foods the claw brought up.</param>
/// <param name="RunMoney">Money the claim paid.</param>
/// <param name="Balance">The balance after the claim.</param>
/// <param name="ToysLevel">The foods-per-run upgrade's level.</param>
/// <param name="DepthLevel">The depth upgrade's level.</param>
/// <param name="OfflineLevel">The offline-earnings upgrade's level.</param>
/// <param name="RewardedVideos">Rewarded videos seen so far, over all launches.</param>
/// <param name="Interstitials">Interstitials seen so far, over all launches.</param>
/// <param name="Outcome">How the run ended.</param>
public sealed record PlayerRow(
    int Player,
    int Seed,
    int Session,
    double PlaySeconds,
    int Run,
    int DepthMetres,
    int Foods,
    long RunMoney,
    long Balance,
    int ToysLevel,
    int DepthLevel,
    int OfflineLevel,
    int RewardedVideos,
    int Interstitials,
    RunOutcome Outcome)
{
    /// <summary>Minutes of play before the claim.</summary>
    public double PlayMinutes => PlaySeconds / 60;
}
