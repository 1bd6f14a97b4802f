using Tumble;
using Tumble.Screens;

namespace SnackLoop.Launch;

/// <summary>
/// A moment of the game that --when names: the first frame on which one of the screens is the one shown, so a
/// screenshot can wait for a screen that comes at no fixed time (the revive offer, the finish card).
/// </summary>
public static class ScreenMoment
{
    /// <summary>The names --when takes: the screens, in lower case.</summary>
    public static IReadOnlyList<string> Names { get; } =
        [.. Enum.GetNames<UIScreenSlot>().Select(name => name.ToLowerInvariant())];

    /// <summary>The screen named <paramref name="name"/> (any case); false for an unknown name.</summary>
    public static bool TryParse(string name, out UIScreenSlot slot) =>
        Enum.TryParse(name, ignoreCase: true, out slot) && Enum.IsDefined(slot)
        && !int.TryParse(name, out _);

    /// <summary>Whether <paramref name="slot"/> is the screen shown now.</summary>
    public static bool IsShown(UIScreenSlot slot)
    {
        if (Core.UI is not { CurrentGroup: { } current } ui)
        {
            return false;
        }

        var screen = slot switch
        {
            UIScreenSlot.Main => ui.MainScreen,
            UIScreenSlot.Finish => ui.FinishScreen,
            UIScreenSlot.Score => ui.ScoreScreen,
            UIScreenSlot.Offline => ui.OfflineScreen,
            UIScreenSlot.Trophy => ui.TrophyScreen,
            UIScreenSlot.Revive => ui.ReviveScreen,
            UIScreenSlot.DailyBonus => ui.DailyBonusUI,
        };
        return current == screen && screen.GameObject.ActiveInHierarchy;
    }
}
