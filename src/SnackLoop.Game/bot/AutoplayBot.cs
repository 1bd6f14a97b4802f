using System.Numerics;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Input;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Tuning;

namespace Tumble.Bot;

/// <summary>
/// A player made of code, acting through the finger like a person would: at idle it taps the upgrade buttons it
/// can afford and taps to dive; while the claw works it holds the finger down and steers towards the next food
/// above the claw, dodging bad ones most of the time; on the finish screen it taps the claim. It reads the game
/// once per frame, as the input stage asks it where the finger is, and it only ever acts by pressing where things
/// are drawn. Panels that want a button pressed are its chores (<see cref="IBotChore"/>), asked in order before
/// anything else; a button it should press but cannot find on screen is logged as an error.
/// </summary>
public sealed class AutoplayBot : IPointerSource
{
    private const float DodgeChance = 0.85f;
    private const float LookAhead = 4.5f;
    private const float TapSeconds = 0.05f;

    private readonly Random _random;
    private readonly IBotChore[] _chores;
    private readonly Func<int, bool> _stop;
    private bool _down;
    private float _fingerStart;
    private float _clawStart;
    private double _tapUntil;
    private bool _dodging;
    private bool _tookFreeLevel;
    private bool _freeLevelSettled;
    private Toy? _dodged;
    private UpgradeButton? _upgradeTapped;
    private int _levelBeforeTap;
    private bool _buyingOver;
    private int _tapLiftedAt = -10;
    private SessionState _lastState = SessionState.Idle;
    private readonly HashSet<Button> _missing = [];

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
            new RateOfferChore(), new TrophyRoomChore(), new ReviveChore(seed), new FinishChore(),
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

        NoteClaims(session.CurrentSessionState);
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
            SessionState.Finished or SessionState.NotStarted or SessionState.Paused => Lift(Centre(camera)),
        };
    }

    // A run counts as claimed once the finish screen's claim has taken the game out of the finished state.
    private void NoteClaims(SessionState state)
    {
        if (_lastState == SessionState.Finished && state != SessionState.Finished)
        {
            ClaimedRuns++;
            _tookFreeLevel = false;
            _freeLevelSettled = false;
            _buyingOver = false;
        }

        _lastState = state;
    }

    private PointerSample AtIdle(Camera camera, Claw claw)
    {
        // Like a player, it waits until the screens of the last run have faded: a tap on a fading finish screen
        // would land on its claim button again.
        if (claw.State != Claw.ClawState.idle || Core.UI is not { } ui || ui.CurrentGroup != ui.MainScreen
            || ui.FinishScreen.GameObject.ActiveSelf || ui.ScoreScreen.GameObject.ActiveSelf)
        {
            return Lift(Centre(camera));
        }

        if (_upgradeTapped is { } tapped && _down)
        {
            return TapAway(tapped.Button);
        }

        if (_down || Time.TimeScale == 0f || Array.Exists(_chores, c => c.HoldsIdle))
        {
            return Lift(Centre(camera));
        }

        if (NextUpgradeTap() is { } upgrade)
        {
            return TapAway(upgrade);
        }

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
        var finger = _fingerStart + ((target - _clawStart) / Claw.DragFactor);
        return Press(ToScreen(camera, finger));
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

    // The upgrade button to tap next: an offered free level once per idle (its video plays first), then the
    // cheapest level the balance pays for. A button is named until its click has happened; a tap that bought
    // nothing ends the buying until the next run.
    private Button? NextUpgradeTap()
    {
        if (Core.Upgrades is not { IsInitialized: true } upgrades)
        {
            return null;
        }

        if (_upgradeTapped is { } tapped)
        {
            _upgradeTapped = null;
            _buyingOver |= !tapped.FreeUpgrade && upgrades.GetUpgradeByType(tapped.Type).Level == _levelBeforeTap;
        }

        if (_buyingOver)
        {
            return null;
        }

        foreach (var button in upgrades.Buttons)
        {
            if (button.FreeUpgrade && !_tookFreeLevel && ServiceProvider.Ads is { RVAvailable: true })
            {
                _tookFreeLevel = true;
                return TapUpgrade(upgrades, button);
            }
        }

        return Cheapest(upgrades) is { } cheapest && MoneyController.IsEnoughMoney(cheapest.Price)
            ? TapUpgrade(upgrades, upgrades.Buttons[UpgradeTable.IndexOf(cheapest.Type)])
            : null;
    }

    private Button TapUpgrade(UpgradeController upgrades, UpgradeButton button)
    {
        _upgradeTapped = button;
        _levelBeforeTap = upgrades.GetUpgradeByType(button.Type).Level;
        return button.Button;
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


    // A chore's panel stands in the way until its button is pressed: lift the finger, then tap the button. A
    // button that is not on screen cannot be pressed; that is the game's fault, logged once per button.
    private PointerSample TapAway(Button button)
    {
        if (!button.IsActiveAndEnabled)
        {
            if (_missing.Add(button))
            {
                Debug.LogError("AutoplayBot: the button " + button.Name + " is not on screen to tap");
            }

            return Lift(Vector2.Zero);
        }

        var bounds = RectTransformUtility.ScreenBounds(UIObject.RectOf(button.GameObject));
        var centre = new Vector2(bounds.X + (bounds.Width / 2f), bounds.Y + (bounds.Height / 2f));
        if (_down)
        {
            _tapLiftedAt = Time.FrameCount;
            return Lift(centre);
        }

        // The click of the last tap lands a frame after the lift; pressing again before it would tap twice.
        return Time.FrameCount - _tapLiftedAt <= 1 ? Lift(centre) : Press(centre);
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
