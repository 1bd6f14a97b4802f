using System.Globalization;
using Marlin;
using SnackLoop.Engine.Storage;

namespace Tumble;

public sealed partial class UpgradeController
{
    /// <summary>Player-settings key of the ticks at which the offline amount was last brought up to date.</summary>
    public const string LastSessionTimeKey = "last_session_time";

    /// <summary>Player-settings key of the accrued, unclaimed offline money, as float text.</summary>
    public const string OfflineAmountKey = "offline_amount";

    /// <summary>The accrued amount must be above this for the offline offer.</summary>
    public const float OfflineOfferThreshold = 500f;

    /// <summary>The least offline reward offered.</summary>
    public const int MinOfflineReward = 100;

    /// <summary>The most offline reward offered, whatever has accrued.</summary>
    public const int MaxOfflineReward = 3000;

    /// <summary>
    /// Adds the money earned at <see cref="OfflineEarningsPerSecond"/> since the last accrual to the stored offline
    /// amount; above <see cref="OfflineOfferThreshold"/> it becomes the offer (100…3000) and, while idle and not
    /// over the daily bonus, the offline screen shows. A clock set back since then adds nothing rather than taking
    /// money away.
    /// </summary>
    public void InvalidateOfflineEarnings()
    {
        var now = Times.Current.Ticks;
        var elapsed = Math.Max(0.0, Times.TimeSince(StoredTicks(LastSessionTimeKey, now)).TotalSeconds);
        var amount = StoredAmount() + (_offlineEarningsPerSecond * (float)elapsed);
        PlayerPrefs.SetString(OfflineAmountKey, amount.ToString(CultureInfo.InvariantCulture));
        amount = StoredAmount();
        PlayerPrefs.SetString(LastSessionTimeKey, now.ToString(CultureInfo.InvariantCulture));
        StorageModule.SavePoint();
        if (amount <= OfflineOfferThreshold)
        {
            return;
        }

        MoneyController.OfflineMoney = Math.Clamp((long)amount, MinOfflineReward, MaxOfflineReward);
        // One reward screen at a time: over today's bonus the offer waits, kept, for the next accrual.
        if (SessionController.Instance?.CurrentSessionState == SessionState.Idle && Core.UI is { } ui
            && ui.CurrentGroup != ui.DailyBonusUI)
        {
            ui.OfflineScreen.Show();
        }
    }

    /// <inheritdoc />
    protected override void OnApplicationPause(bool paused)
    {
        if (paused && _isInitialized)
        {
            InvalidateOfflineEarnings();
        }
    }

    private static long StoredTicks(string key, long fallback) =>
        long.TryParse(PlayerPrefs.GetString(key, ""), NumberStyles.Integer, CultureInfo.InvariantCulture,
            out var ticks) ? ticks : fallback;

    private static float StoredAmount() =>
        float.TryParse(PlayerPrefs.GetString(OfflineAmountKey, "0"), NumberStyles.Float, CultureInfo.InvariantCulture,
            out var amount) && float.IsFinite(amount) && amount >= 0f ? amount : 0f;
}
