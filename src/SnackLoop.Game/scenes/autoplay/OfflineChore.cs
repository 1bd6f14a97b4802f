using Marlin;
using SnackLoop.Engine.UI;
using Tumble.Screens;

namespace Tumble.Scenes.Autoplay;

/// <summary>The offline money is claimed through the video offer when a video is ready, else plainly.</summary>
internal sealed class OfflineChore : IBotChore
{
    /// <inheritdoc />
    public Button? NextTap()
    {
        if (Core.UI?.OfflineScreen is not OfflineUI { GameObject.ActiveSelf: true } offline)
        {
            return null;
        }

        if (ServiceProvider.Ads is not { RVAvailable: true })
        {
            return offline.ClaimCoins;
        }

        return offline.DoubleCoins.GameObject.ActiveSelf ? offline.DoubleCoins : offline.TripleCoins;
    }
}
