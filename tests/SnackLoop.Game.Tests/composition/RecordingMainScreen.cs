/*
 * Stands in for the main screen in a running game, so that a test can read how often it was shown
 * and which rate offers it was given. Install builds it, hands the coordinator a full set of
 * groups with this one in the main slot, and shows it, so Shows is already at least 1 when the
 * caller gets the screen.
 */
using Tumble.Screens;

namespace Tumble.Tests.Composition;

/// <summary>A main screen that only remembers what the run asked of it.</summary>
public sealed class RecordingMainScreen : UIGoup, IMainScreen
{
    public override Action<UIGoup>? ShowGroup { get; set; }

    public float HideDelay { get; set; } = 0.4f;

    public int Shows { get; private set; }

    public List<bool> RateOffers { get; } = [];

    public override void Show()
    {
        Shows++;
        ShowGroup?.Invoke(this);
        GameObject.SetActive(true);
    }

    public override void Hide() => GameObject.SetActive(false);

    public override void Reset() => GameObject.SetActive(false);

    public override void Initialize() => IsInitialized = true;

    public void ShowRate(bool show) => RateOffers.Add(show);

    /// <summary>Puts a new recording screen into the main slot of the running game's coordinator.</summary>
    public static RecordingMainScreen Install()
    {
        var ui = Core.UI!;
        var holder = new SnackLoop.Engine.Core.GameObject("Recording main screen");
        var screen = holder.AddComponent<RecordingMainScreen>();
        // The other slots keep the screens the coordinator already holds; only Main is swapped.
        var groups = Enum.GetValues<UIScreenSlot>()
            .Select(slot => slot == UIScreenSlot.Main ? screen : SlotOf(ui, slot)).ToArray();
        // Callbacks left from the earlier setup are dropped before Configure and Init run again.
        // The new screen has none yet, so it is passed over.
        foreach (var group in groups.Where(g => g != screen))
        {
            group.ShowGroup = null;
        }

        ui.Configure(groups, null);
        ui.Init();
        screen.Show();
        return screen;
    }

    /// <summary>
    /// Main never reaches this switch from Install. Any slot without its own arm gets the daily
    /// bonus screen, so a new slot needs an arm here.
    /// </summary>
    private static UIGoup SlotOf(UIController ui, UIScreenSlot slot) => slot switch
    {
        UIScreenSlot.Finish => ui.FinishScreen,
        UIScreenSlot.Score => ui.ScoreScreen,
        UIScreenSlot.Offline => ui.OfflineScreen,
        UIScreenSlot.Trophy => ui.TrophyScreen,
        UIScreenSlot.Revive => ui.ReviveScreen,
        _ => ui.DailyBonusUI,
    };
}
