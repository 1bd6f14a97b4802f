using System.Numerics;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Input;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Tuning;

namespace Tumble.Bot;

/// <summary>
/// A player made of code, acting through the finger like a person would: at idle it buys the upgrades it can
/// afford and taps to dive; while the claw works it holds the finger down and steers towards the next food above
/// the claw, dodging bad ones most of the time; on the finish screen it claims the run's money. It reads the game
/// once per frame, as the input stage asks it where the finger is. Panels that want a button pressed are its
/// chores (<see cref="IBotChore"/>), asked in order before anything else.
/// </summary>
public sealed class AutoplayBot : IPointerSource
{
    private const float DodgeChance = 0.85f;
    private const float LookAhead = 4.5f;
    private const float ClaimDelaySeconds = 0.8f;
    private const float TapSeconds = 0.05f;

    private readonly Random _random;
    private readonly IBotChore[] _chores;
    private readonly Func<int, bool> _stop;
    private bool _down;
    private float _fingerStart;
    private float _clawStart;
    private double _finishedAt = -1;
    private double _tapUntil;
    private bool _dodging;
    private bool _tookFreeLevel;
    private bool _freeLevelSettled;
    private Toy? _dodged;

    /// <summary>A bot with its own seeded choices; it stops playing once <paramref name="stop"/> says so.</summary>
    /// <param name="seed">Seed of the bot's own choices.</param>
    /// <param name="stop">Asked with the number of claimed runs; true ends the bot's play.</param>
    public AutoplayBot(int seed, Func<int, bool> stop)
    {
        _random = new Random(seed);
        _stop = stop;
        _chores =
        [
            new ConsentChore(), new HintChore(), new GiftChore(seed), new OfflineChore(), new DailyBonusChore(),
            new RateOfferChore(), new TrophyRoomChore(),
        ];
    }

    /// <summary>Runs claimed so far.</summary>
    public int ClaimedRuns { get; private set; }

    /// <inheritdoc />
    public PointerSample Read()
    {
        if (!Core.HasInstance || !Core.Instance!.IsStarted || Camera.Main is not { } camera
            || SessionController.Instance is not { } session || Core.Calw is not { } claw || _stop(ClaimedRuns))
        {
            return Lift(Vector2.Zero);
        }

        foreach (var chore in _chores)
        {
            if (chore.NextTap() is { } button)
            {
                return TapAway(button);
            }
        }

        foreach (var chore in _chores)
        {
            if (chore.HoldsFinger)
            {
                return Lift(Centre(camera));
            }
        }

        return session.CurrentSessionState switch
        {
            SessionState.Idle => AtIdle(camera, claw),
            SessionState.Running => WhileRunning(camera, claw),
            SessionState.Finished => AtFinish(camera, session),
            SessionState.NotStarted or SessionState.Paused => Lift(Centre(camera)),
        };
    }

    private PointerSample AtIdle(Camera camera, Claw claw)
    {
        if (claw.State != Claw.ClawState.idle || Core.UI?.CurrentGroup != Core.UI?.MainScreen)
        {
            return Lift(Centre(camera));
        }

        if (_down || Time.TimeScale == 0f || Array.Exists(_chores, c => c.HoldsIdle))
        {
            return Lift(Centre(camera));
        }

        BuyUpgrades();
        if (Time.TimeScale == 0f || _tookFreeLevel && !_freeLevelSettled)
        {
            _freeLevelSettled = true;
            return Lift(Centre(camera));
        }

        _tapUntil = Time.UnscaledTime + TapSeconds;
        return Press(Centre(camera));
    }

    private PointerSample WhileRunning(Camera camera, Claw claw)
    {
        var steering = claw.State is Claw.ClawState.rolling or Claw.ClawState.catching;
        var riseOver = claw.State == Claw.ClawState.catching && !claw.CatchZoneOn && !_down;
        if (!steering || riseOver)
        {
            return Lift(Centre(camera));
        }

        if (!_down)
        {
            if (Time.UnscaledTime < _tapUntil)
            {
                return Lift(Centre(camera));
            }

            _fingerStart = 0f;
            _clawStart = claw.Transform.Position.X;
            return Press(ToScreen(camera, _fingerStart));
        }

        var target = Target(claw);
        var finger = _fingerStart + ((target - _clawStart) * 0.5f);
        return Press(ToScreen(camera, finger));
    }

    private PointerSample AtFinish(Camera camera, SessionController session)
    {
        if (_finishedAt < 0)
        {
            _finishedAt = Time.UnscaledTime;
        }

        if (Time.UnscaledTime - _finishedAt >= ClaimDelaySeconds)
        {
            _finishedAt = -1;
            _tookFreeLevel = false;
            _freeLevelSettled = false;
            MoneyController.AddMoney(MoneyController.SessionMoney);
            ClaimedRuns++;
            session.IdleSession();
            ServiceProvider.Ads?.ShowInter();
        }

        return Lift(Centre(camera));
    }

    private float Target(Claw claw)
    {
        var clawY = claw.Transform.Position.Y;
        var clawX = claw.Transform.Position.X;
        Toy? best = null;
        var bestScore = float.MaxValue;
        Toy? danger = null;
        var blocks = Core.Blocks!.EnabledBlocks;
        for (var b = 0; b < blocks.Count; b++)
        {
            var toys = blocks[b].SpawnedToys;
            for (var t = 0; t < toys.Count; t++)
            {
                var toy = toys[t];
                if (toy.Status != ToyStatus.moving || !toy.GameObject.ActiveSelf)
                {
                    continue;
                }

                var above = toy.Transform.Position.Y - clawY;
                if (above < -0.5f || above > LookAhead)
                {
                    continue;
                }

                var dx = MathF.Abs(toy.Transform.Position.X - clawX);
                if (toy.Type == ToyType.bad)
                {
                    if (dx < 1.2f && (danger is null || above < danger.Transform.Position.Y - clawY))
                    {
                        danger = toy;
                    }

                    continue;
                }

                var score = above + (dx * 0.5f);
                if (score < bestScore)
                {
                    bestScore = score;
                    best = toy;
                }
            }
        }

        if (danger is not null && danger != _dodged)
        {
            _dodged = danger;
            _dodging = _random.NextDouble() < DodgeChance;
        }

        var border = claw.BorderPoint;
        if (danger is not null && _dodging)
        {
            var away = danger.Transform.Position.X > clawX ? -1f : 1f;
            return Math.Clamp(danger.Transform.Position.X + (away * 2f), -border, border);
        }

        return best is null ? clawX : Math.Clamp(best.Transform.Position.X, -border, border);
    }

    // Takes an offered free level once per idle (its video plays first), then buys the cheapest levels it can.
    private void BuyUpgrades()
    {
        if (Core.Upgrades is not { IsInitialized: true } upgrades)
        {
            return;
        }

        foreach (var button in upgrades.Buttons)
        {
            if (button.FreeUpgrade && !_tookFreeLevel && ServiceProvider.Ads is { RVAvailable: true })
            {
                _tookFreeLevel = true;
                upgrades.IncreaseUpgrade(button.Type);
                return;
            }
        }

        while (Cheapest(upgrades) is { } cheapest && MoneyController.IsEnoughMoney(cheapest.Price))
        {
            var level = cheapest.Level;
            upgrades.IncreaseUpgrade(cheapest.Type);
            if (cheapest.Level == level)
            {
                return;
            }
        }
    }

    private static Upgrade? Cheapest(UpgradeController upgrades)
    {
        Upgrade? cheapest = null;
        foreach (var type in UpgradeTable.All.Select(spec => spec.Type))
        {
            var upgrade = upgrades.GetUpgradeByType(type);
            var offered = upgrades.Buttons[UpgradeTable.IndexOf(type)].FreeUpgrade;
            if (!offered && upgrade.Level < upgrades.LevelCount - 1
                && (cheapest is null || upgrade.Price < cheapest.Price))
            {
                cheapest = upgrade;
            }
        }

        return cheapest;
    }

    // A chore's panel stands in the way until its button is pressed: lift the finger, then tap the button.
    private PointerSample TapAway(Button button)
    {
        var bounds = RectTransformUtility.ScreenBounds(UIObject.RectOf(button.GameObject));
        var centre = new Vector2(bounds.X + (bounds.Width / 2f), bounds.Y + (bounds.Height / 2f));
        return _down ? Lift(centre) : Press(centre);
    }

    private PointerSample Press(Vector2 screen)
    {
        _down = true;
        return new PointerSample(true, screen);
    }

    private PointerSample Lift(Vector2 screen)
    {
        _down = false;
        return new PointerSample(false, screen);
    }

    private static Vector2 Centre(Camera camera) => ToScreen(camera, 0f);

    private static Vector2 ToScreen(Camera camera, float worldX)
    {
        var eye = camera.Transform.Position;
        return camera.WorldToScreen(new Vector3(worldX, eye.Y + GameplayTuning.ClawHeight, 0f));
    }
}
