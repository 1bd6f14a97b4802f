using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;
using Tumble.Screens;

namespace Tumble.Bot;

/// <summary>
/// After a bad food, the revive offer: having read it, the bot takes the revive video about half the time (its own
/// seeded choice) by tapping the revive button, and otherwise keeps its finger off until the countdown declines.
/// </summary>
internal sealed class ReviveChore : IBotChore
{
    private const double ReadSeconds = 0.6;
    private const double ReviveChance = 0.5;

    private readonly Random _random;
    private double _upSince = -1;
    private bool _takes;

    /// <summary>A chore with its own seeded choices of when to revive.</summary>
    public ReviveChore(int seed) => _random = new Random(seed);

    /// <inheritdoc />
    public bool HoldsFinger => Offer() is not null;

    /// <inheritdoc />
    public Button? NextTap()
    {
        if (Offer() is not { } revive)
        {
            _upSince = -1;
            return null;
        }

        if (_upSince < 0)
        {
            _upSince = Time.UnscaledTime;
            _takes = _random.NextDouble() < ReviveChance;
        }

        // Named until its video has started (the loaded video is then used up and game time stops).
        var videoReady = ServiceProvider.Ads is { RVAvailable: true } && Time.TimeScale > 0f;
        return _takes && videoReady && Time.UnscaledTime - _upSince >= ReadSeconds
            && revive.ReviveButton.IsInteractable()
            ? revive.ReviveButton
            : null;
    }

    private static ReviveUI? Offer() =>
        Core.UI?.ReviveScreen is ReviveUI { IsOfferOpen: true, CanContinue: true } revive ? revive : null;
}
