using SnackLoop.Engine.UI;
using Tumble.Screens;

namespace Tumble.Bot;

/// <summary>Today's bonus is collected, then the claim panel's continue button leads back to the main screen.</summary>
internal sealed class DailyBonusChore : IBotChore
{
    /// <inheritdoc />
    public Button? NextTap()
    {
        if (Core.UI?.DailyBonusUI is not DailyBonusUI { GameObject.ActiveSelf: true } daily)
        {
            return null;
        }

        return daily.ClaimScreen.ActiveSelf ? daily.ContinueButton : daily.CollectButton;
    }
}
