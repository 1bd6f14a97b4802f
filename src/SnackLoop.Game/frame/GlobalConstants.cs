/*
 * Holds the strings by which the framework looks up saved values, remote settings, placements and
 * events, so that callers share one spelling. PlayDayStreak and PlayedDaysCounter use the first
 * few to keep the play-day streak in the save store. The text is what gets matched, not the
 * member's name: renaming a member is harmless, but changing a save key's text leaves values
 * stored under the old text unread.
 */
namespace Marlin;

/// <summary>The framework's table of save keys, remote-configuration keys, placements and event names.</summary>
public static class GlobalConstants
{
    /// <summary>
    /// Its presence matters, not its value: PlayedDaysCounter writes 1 when it is absent, and while
    /// it is missing PlayDayStreak.Advance sets the streak back to 1.
    /// </summary>
    public const string FirstLaunch = "FirstLaunch";
    /// <summary>
    /// Holds the ticks of a UTC midnight as a long; -1 is read when nothing is stored. Stored
    /// Monday and read Tuesday at 09:00, 33 hours truncate to 1 day and extend the streak;
    /// Wednesday at 09:00 gives 2 and restarts it.
    /// </summary>
    public const string LastDailyTime = "LastDailyTime";
    /// <summary>
    /// The count also ends the key that marks it as reported, so 3 gives "event_sended3", and
    /// reaching 3 again after a broken streak sends nothing.
    /// </summary>
    public const string ConsecutiveDays = "ConsecutiveDays";
    /// <summary>
    /// Set to -1 when a gap breaks the streak, a value no running streak has, so a new streak of 1
    /// still differs from it.
    /// </summary>
    public const string ExConsecutiveDays = "ExConsecutiveDays";
    public const string DepthUpgrade = "DepthUpgrade";
    public const string FishCountUpgrade = "FishCountUpgrade";
    public const string OfflineEarningUpgrade = "OfflineEarningUpgrade";
    public const string Money = "Money";

    /// <summary>How long the game's own panels fade, in seconds.</summary>
    public const float UIFadeTime = 0.15f;

    public const string RVDoubleSessionCoins = "RV_Double_Session_Coins";
    public const string RVDoubleOfflineCoins = "RV_Double_Offline_Coins";
    /// <summary>
    /// The text spells "Tripple" with two p's, unlike the member; keep it, since lookups match the
    /// text.
    /// </summary>
    public const string RVTripleSessionCoins = "RV_Tripple_Session_Coins";
    public const string RVTripleOfflineCoins = "RV_Tripple_Offline_Coins";
    public const string RVFreeDepth = "RV_Free_Depth";
    public const string RVFreeToy = "RV_Free_Toy";
    public const string RVFreeOffline = "RV_Free_Offline";
    public const string RVRevive = "RV_Revive";
    public const string RVGoldenClaw = "RV_Golden_Claw";
    public const string RemoteSpecialToySpawnChance = "SpecialToySpawnChance";
    public const string RemoteBadToySpawnChance = "BadToySpawnChance";
    public const string desc_RV = "desc_rv";
    public const string Bar_Tap_RV = "bar_tap_rv";
    public const string allow_bannerinter = "allow_bannerinter";
    public const string interAndroidMax = "interAndroidMax";
    public const string bannerAndroidMax = "bannerAndroidMax";
    /// <summary>
    /// The text begins with "rv", unlike the member's name, so search for both when tracing this
    /// key.
    /// </summary>
    public const string rewardedAndroidMax = "rvAndroidMax";
    public const string adsProvider = "adsProvider";
    public const string interAndroid = "interAndroid";
    public const string rvAndroid = "rvAndroid";
    public const string bannerAndroid = "bannerAndroid";
    public const string activate_cheat_zone = "activate_cheat_zone";
    public const string TotalMonsters = "TotalMonsters";
    public const string NotificationAt = "sendNotificationAt";
    public const string BarTapHomeScreenButton = "bar_tap_home_screen_button";
    public const string RemoteConfigInterstitialPattern = "InterstitialPattern";
    public const string RemoteConfigMinInterDelay = "_minInterDelay";
    public const string RemoteConfigPromoPattern = "PromoPattern";
    public const string RemoteConfigPromoURL = "ConfigPromoURL";
    public const string RemoteConfigPromoChangeTimer = "PromoChangeTimer";
    public const string RemoteConfigPromoEnabled = "PromoEnabled";
    public const string RateUsReward = "Rateus_bonus";
    public const string CloudSaveFileName = "CloudSaveDefaultSlot";
    public const string LocalSaveFilePath = "LocalSave.es3";
    public const string CloudSaveModificationDate = "CloudSaveModificationDate";
    public const string DebugMax = "debug_max";
    public const string RVButtonClick = "rv_button_click";
    public const string RewardedVideoShown = "rewarded_video_shown";
    public const string RewardedVideoClosedReward = "rewarded_video_closed_reward";
    public const string RewardedVideoClosedNoReward = "rewarded_video_closed_no_reward";
    public const string RewardedVideoClicked = "rewarded_video_clicked";
    public const string InterRequestedToBeShown = "interstitial_requested_to_be_shown";
    public const string InterstitialShown = "interstitial_shown";
    public const string InterstitialClicked = "interstitial_clicked";
    public const string InterstitialDismissed = "interstitial_dismissed";
    public const string RemoteConfigFetchComplete = "remote_config_fetch_complete";
    public const string RemoteConfigSuccessfulFetch = "remote_config_successful_fetch";
    public const string FirstOpenForAB = "first_open_for_ab";
    public const string CustomFirstOpenTime = "custom_first_open_time";

    /// <summary>Prefix of the seasonal-item keys; the item's name follows.</summary>
    public const string CollectChristmas = "collect_christmas_";

    public const string encrypted_events = "encrypted_events";
    public const string activate_event_zone = "activate_event_zone";
}
