using SnackLoop.Engine.UI;
using Tumble.Screens;

namespace Tumble.Bot;

/// <summary>The rate offer is put off for later, once it has come to rest (so one tap closes it once).</summary>
internal sealed class RateOfferChore : IBotChore
{
    /// <summary>Whether the offer stands in the way of everything else (also while it still slides in).</summary>
    public static bool IsUp => Core.UI?.MainScreen is MainUI { RateOffer.Blocker.ActiveSelf: true };

    /// <inheritdoc />
    public bool HoldsFinger => IsUp;

    /// <inheritdoc />
    public Button? NextTap() =>
        Core.UI?.MainScreen is MainUI { RateOffer: { Blocker.ActiveSelf: true, IsShown: true, LaterButton: { } later } }
            ? later
            : null;
}
