using System.Globalization;
using Marlin;
using SnackLoop.Engine.Diagnostics;
using Tumble.Screens;

namespace Tumble;

/// <summary>
/// The state machine of a run: Idle → Running (the dive starts it) → Finished (the collected catch ends it) →
/// NotStarted → Idle (a claim returns to it). It raises an event at each transition, counts the dives since
/// launch, and allows at most one revive per run.
/// </summary>
public sealed class SessionController : MonoSingleton<SessionController>
{
    /// <summary>Save-store key of the first-launch gift.</summary>
    public const string FirstSessionKey = "first_session";

    /// <summary>Save-store key of the number of runs whose money was claimed, over every launch.</summary>
    public const string ClaimedRunsKey = "claimed_runs";

    /// <summary>The balance the first launch starts with.</summary>
    public const long FirstLaunchGift = 80;

    private const float MusicVolume = 0.6f;
    private const int RatePromptEvery = 10;

    private SessionState _currentSessionState = SessionState.Idle;

    /// <summary>A dive started.</summary>
    public event Action? SessionStarted;

    /// <summary>The game returned to idle.</summary>
    public event Action? SessionIdle;

    /// <summary>The catch was counted.</summary>
    public event Action? SessionFinished;

    /// <summary>The run was reset on the way to idle.</summary>
    public event Action? SessionReseted;

    /// <summary>A revive did not happen: declined, timed out, unrewarded or not offered.</summary>
    public event Action? SessionReviveFail;

    /// <summary>A revive paid out.</summary>
    public event Action? SessionRevived;

    /// <summary>Raised with the new state on every write of <see cref="CurrentSessionState"/>.</summary>
    public event Action<SessionState>? SessionStateChanged;

    /// <summary>The state of the run; every write raises <see cref="SessionStateChanged"/>.</summary>
    public SessionState CurrentSessionState
    {
        get => _currentSessionState;
        set
        {
            _currentSessionState = value;
            SessionStateChanged?.Invoke(value);
        }
    }

    /// <summary>Whether the current run may still offer a revive.</summary>
    public bool CanContinueSession { get; set; } = true;

    /// <summary>Set by the screens while the trophy-room tutorial runs; never saved.</summary>
    public bool TrophyTutorial { get; set; }

    /// <summary>Dives started since launch, plus one; never saved.</summary>
    public int SessionCounter { get; set; } = 1;

    /// <summary>Runs whose money was claimed, over every launch.</summary>
    public static int ClaimedRuns => Math.Max(0, StorageModule.GetValue(ClaimedRunsKey, 0));

    /// <summary>Gives the first-launch gift once, goes idle and starts the music.</summary>
    public void Initialize()
    {
        if (!StorageModule.HasKey(FirstSessionKey))
        {
            StorageModule.SetValue(FirstSessionKey, 1);
            MoneyController.AddMoney(FirstLaunchGift);
            Debug.Log("SessionController: the first-launch gift is paid.");
        }

        Debug.Log("SessionController: " + ClaimedRuns.ToString(CultureInfo.InvariantCulture)
            + " runs claimed before this launch.");

        IdleSession();
        GameSounds.PlayMusic(GameSounds.Music, MusicVolume, loop: true);
    }

    /// <summary>Returns to idle: resets the run, shows the main screen and puts the claw back to rest.</summary>
    public void IdleSession()
    {
        // A run's catch (its boxes, its foods) is kept together with the money its claim paid.
        if (CurrentSessionState == SessionState.Finished)
        {
            var claimed = ClaimedRuns + 1;
            StorageModule.SetValue(ClaimedRunsKey, claimed);
            Debug.Log("SessionController: run " + claimed.ToString(CultureInfo.InvariantCulture) + " claimed.");
        }

        StorageModule.SavePoint();
        ResetSession();
        CurrentSessionState = SessionState.Idle;
        SessionIdle?.Invoke();
        Core.UI?.MainScreen.Show();
        if (SessionCounter == 1)
        {
            Core.Upgrades?.InvalidateOfflineEarnings();
            // Today's bonus waits behind an offline offer; claiming the offer brings it up.
            if (Core.UI is { } ui && ui.CurrentGroup != ui.OfflineScreen)
            {
                ui.DailyBonusUI.Show();
            }
        }

        if (Core.Calw is { } claw)
        {
            claw.State = Claw.ClawState.idle;
        }

        if (Core.Toys is { } toys)
        {
            toys.HaveGoodCaughtToy = false;
        }

        MoneyController.ResetSessionMoney();
        if (SessionCounter % RatePromptEvery == 0 && Core.UI?.MainScreen is IMainScreen main)
        {
            main.ShowRate(true);
        }
    }

    /// <summary>Starts a run: the score screen shows and every block places its foods.</summary>
    public void StartSession()
    {
        CurrentSessionState = SessionState.Running;
        SessionStarted?.Invoke();
        Core.UI?.ScoreScreen.Show();
        Core.Toys?.ActivateRandomToys();
    }

    /// <summary>Ends a run once its catch has been counted: re-arms the revive and shows the finish screen.</summary>
    public void FinishSession()
    {
        CurrentSessionState = SessionState.Finished;
        CanContinueSession = true;
        SessionFinished?.Invoke();
        Core.Toys?.CaughtToys.Clear();
        Core.UI?.FinishScreen.Show();
    }

    /// <summary>Clears the run: every placed food goes back to waiting, and the blocks left far behind are given back.</summary>
    public void ResetSession()
    {
        CurrentSessionState = SessionState.NotStarted;
        SessionReseted?.Invoke();
        Core.Toys?.ResetAllAssignendToys();
        Core.Blocks?.ReleaseFarBlocks();
    }

    /// <summary>A paid revive: the run goes on, and no second revive is offered in it.</summary>
    public void ReviveSession()
    {
        CanContinueSession = false;
        CurrentSessionState = SessionState.Running;
        SessionRevived?.Invoke();
    }

    /// <summary>A revive that did not happen: the run goes on without one.</summary>
    public void ReviveFailed()
    {
        CanContinueSession = false;
        CurrentSessionState = SessionState.Running;
        SessionReviveFail?.Invoke();
    }
}
