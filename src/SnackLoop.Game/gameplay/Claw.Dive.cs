using System.Collections;
using Marlin;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Routines;
using SnackLoop.Engine.Tweening;
using Tumble.Screens;

namespace Tumble;

public sealed partial class Claw
{
    /// <summary>The slow rise's speed, in world units per second.</summary>
    public const float SlowRiseSpeed = 3.5f;

    private const float HideDelayShare = 0.35f;
    private const float DescentSeconds = 1.5f;
    private const float FastRiseSeconds = 1.5f;
    private const float FastRiseWait = 0.5f;
    private const float SlowReturnSeconds = 0.2f;

    // The waits at the bottom, made once: a wait holds no state, and the dive makes nothing as it goes.
    private static readonly WaitForSeconds SettleWait = new(0.2f);
    private static readonly WaitForSeconds RestWait = new(2f);

    /// <summary>Starts the dive.</summary>
    public void GoDown() => StartCoroutine(GoDownRoutine());

    /// <summary>Starts the rise: slow with the catch zone on, or fast when <paramref name="fast"/>.</summary>
    public void GoUp(bool fast)
    {
        if (fast)
        {
            StartCoroutine(FastRise());
            return;
        }

        EnableCollider(true);
        _rollingUp = Tween.To(() => _newClawPosY, CalculateClawPos, _clawStartPosY, SlowRiseSpeed)
            .SetSpeedBased()
            .SetEase(Ease.Linear)
            .SetUpdateOnPhysicsSteps()
            .OnComplete(() =>
            {
                Core.Toys?.CollectToys();
                EnableCollider(false);
                ReturnToCentre(SlowReturnSeconds);
            });
    }

    /// <summary>The revive offer opened: the slow rise waits and catches nothing.</summary>
    public void PauseClawUp(UIGoup? group)
    {
        EnableCollider(false);
        _rollingUp?.Pause();
    }

    /// <summary>A paid revive or the closed tutorial: the slow rise goes on catching.</summary>
    public void ResumeClawUp()
    {
        EnableCollider(true);
        _rollingUp?.Play();
    }

    /// <summary>No revive after a bad food: the claw shakes, loses some of its catch and rises fast.</summary>
    public void OnReviveFail()
    {
        GameHaptics.Failure();
        Punch();
        if (Core.Toys is { } toys)
        {
            var caught = toys.CaughtToys;
            var n = toys.DropToysCount();
            for (var i = 0; i < n && caught.Count > 0; i++)
            {
                var last = caught[^1];
                last.DropToy();
                caught.RemoveAt(caught.Count - 1);
            }
        }

        GameSounds.PlaySound(GameSounds.ToyFall);
        GoUp(true);
    }

    /// <summary>The first dive's tutorial: once ever, the slow rise waits while the tutorial is open.</summary>
    public void ShowTutorial()
    {
        if (!StorageModule.GetValue(Toy.TutorialTimeKey, true))
        {
            return;
        }

        StorageModule.SetValue(Toy.TutorialTimeKey, false);
        StorageModule.SavePoint();
        Debug.Log("Claw: the first dive's tutorial shows.");

        // Without a tutorial panel nothing would resume the rise, so it is only paused when one exists.
        if (Core.UI?.TutorialUi is { } tutorial)
        {
            PauseClawUp(null);
            tutorial.Show();
        }
    }

    private IEnumerator GoDownRoutine()
    {
        if (SessionController.Instance is { } session)
        {
            session.StartSession();
            session.SessionCounter++;
        }

        var hideDelay = Core.UI?.MainScreen is IMainScreen main ? main.HideDelay : _defaultHideDelay;
        yield return new WaitForSeconds(hideDelay * HideDelayShare);
        GameSounds.PlaySound(GameSounds.GoDown);
        _state = ClawState.rolling;
        var target = TargetY();
        Core.Toys?.InitNeedToCaught();
        Tween.Float(0f, target, DescentSeconds, CalculateClawPos).SetEase(Ease.InOutCirc).SetUpdateOnPhysicsSteps();
        yield return SettleWait;
        yield return RestWait;
        _state = ClawState.catching;
        GoUp(false);
        ShowTutorial();
    }

    private IEnumerator FastRise()
    {
        _state = ClawState.rollingUpFast;
        EnableCollider(false);
        _rollingUp?.Kill(complete: false);
        _rollingUp = null;
        yield return new WaitForSeconds(FastRiseWait);
        ReturnToCentre(FastRiseSeconds);
        Tween.To(() => _newClawPosY, CalculateClawPos, _clawStartPosY, FastRiseSeconds)
            .SetEase(Ease.InOutSine)
            .SetUpdateOnPhysicsSteps()
            .OnComplete(() => Core.Toys?.CollectToys());
    }

    private float TargetY()
    {
        var blocks = Core.Blocks?.Blocks;
        var depth = Core.Upgrades?.DepthUpgrade.Value ?? 0;
        if (blocks is null || blocks.Count == 0)
        {
            return 0f;
        }

        if (depth >= blocks.Count)
        {
            Debug.LogWarning("Claw: no block at depth " + depth + "; diving to the deepest one, " + (blocks.Count - 1));
            depth = blocks.Count - 1;
        }

        return blocks[depth].Transform.Position.Y;
    }
}
