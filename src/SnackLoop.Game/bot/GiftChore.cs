using Marlin;
using Scripts.RVModule;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;
using Tumble.Composition;

namespace Tumble.Bot;

/// <summary>
/// Now and then (every few runs) the bot opens the gift while it is ready and a video can be shown, stops the
/// wheel's arrow at a moment of its own choosing and watches the golden-claw video. Buttons are named until
/// their click has happened, so the bot's press and lift both land on them.
/// </summary>
internal sealed class GiftChore : IBotChore
{
    private const int FewestRunsBetweenGifts = 3;
    private const int MostRunsBetweenGifts = 5;
    private const double EarliestTake = 0.3;
    private const double LatestTake = 1.8;

    private readonly Random _random;
    private GiftTimer? _timer;
    private RewardWheel? _wheel;
    private int _giftAtRun;
    private double _takeAt = -1;

    /// <summary>A chore with its own seeded choices of when to open the gift and when to stop the arrow.</summary>
    public GiftChore(int seed)
    {
        _random = new Random(seed);
        _giftAtRun = _random.Next(1, FewestRunsBetweenGifts + 1);
    }

    /// <inheritdoc />
    public bool HoldsFinger => _wheel is { IsAlive: true, IsOpen: true };

    /// <inheritdoc />
    public Button? NextTap()
    {
        if (!Find(out var timer, out var wheel))
        {
            return null;
        }

        if (wheel.IsOpen)
        {
            return AtWheel(wheel);
        }

        _takeAt = -1;
        return AtMainScreen(timer);
    }

    private Button? AtWheel(RewardWheel wheel)
    {
        var now = Time.UnscaledTime;
        if (_takeAt < 0)
        {
            _takeAt = now + EarliestTake + (_random.NextDouble() * (LatestTake - EarliestTake));
            _giftAtRun = GameplayStats.Runs + _random.Next(FewestRunsBetweenGifts, MostRunsBetweenGifts + 1);
        }

        if (now < _takeAt)
        {
            return null;
        }

        if (wheel.TakeRewardButton.IsInteractable())
        {
            return wheel.TakeRewardButton;
        }

        return wheel.NoThanks.GameObject.ActiveInHierarchy ? wheel.NoThanks : null;
    }

    private Button? AtMainScreen(GiftTimer timer)
    {
        var idle = SessionController.Instance is { CurrentSessionState: SessionState.Idle }
            && Core.Calw is { State: Claw.ClawState.idle } && Time.TimeScale > 0f;
        var onMain = Core.UI is { } ui && ui.CurrentGroup == ui.MainScreen && !RateOfferChore.IsUp;
        return GameplayStats.Runs >= _giftAtRun && idle && onMain && timer.IsReady
            && ServiceProvider.Ads is { RVAvailable: true }
            && timer.GiftButton is { IsActiveAndEnabled: true } button && button.IsInteractable()
            ? button
            : null;
    }

    // The scene's timer and wheel are looked up once per scene and kept while they live.
    private bool Find(out GiftTimer timer, out RewardWheel wheel)
    {
        if (_timer is not { IsAlive: true } || _wheel is not { IsAlive: true })
        {
            _timer = EngineObject.FindObjectOfType<GiftTimer>(includeInactive: true);
            _wheel = EngineObject.FindObjectOfType<RewardWheel>(includeInactive: true);
        }

        timer = _timer!;
        wheel = _wheel!;
        return _timer is not null && _wheel is not null;
    }
}
