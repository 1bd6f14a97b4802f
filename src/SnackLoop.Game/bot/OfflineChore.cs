using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;
using Tumble.Screens;

namespace Tumble.Bot;

/// <summary>
/// The offline money is claimed through the video offer when a video is ready, else plainly. Like a player who
/// reads the screen first, the bot gives a video a moment to load before it decides.
/// </summary>
internal sealed class OfflineChore : IBotChore
{
    private const double ReadSeconds = 1.5;

    private double _upSince = -1;

    /// <inheritdoc />
    public Button? NextTap()
    {
        if (Core.UI?.OfflineScreen is not OfflineUI { GameObject.ActiveSelf: true } offline
            || Core.UI.CurrentGroup != offline)
        {
            _upSince = -1;
            return null;
        }

        if (_upSince < 0)
        {
            _upSince = Time.UnscaledTime;
        }

        var video = ServiceProvider.Ads is { RVAvailable: true };
        if (!video && Time.UnscaledTime - _upSince < ReadSeconds)
        {
            return null;
        }

        if (!video)
        {
            return offline.ClaimCoins;
        }

        return offline.DoubleCoins.GameObject.ActiveSelf ? offline.DoubleCoins : offline.TripleCoins;
    }
}
