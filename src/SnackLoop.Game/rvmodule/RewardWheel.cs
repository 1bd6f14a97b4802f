using System.Collections;
using System.Globalization;
using System.Numerics;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Routines;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;
using Tumble;

namespace Scripts.RVModule;

/// <summary>
/// The golden-claw wheel: a bar of reward points with a moving arrow. The player stops it with the take-reward
/// button and wins the point nearest the arrow, which becomes the gift timer's seconds before the callback (the
/// golden-claw video) runs; "No thanks" shows after <see cref="NoThanksDelaySeconds"/> and closes it empty-handed.
/// </summary>
public sealed class RewardWheel : Behaviour, IRewardWheel, IPointerClickHandler
{
    /// <summary>Seconds of game time after opening before "No thanks" shows.</summary>
    public const float NoThanksDelaySeconds = 2f;

    /// <summary>The analytics event of a reward taken.</summary>
    public const string TakeRewardEvent = "bar_tap_rv";

    private const float PulseGrowth = 0.25f;
    private const float PulseHalfSeconds = 0.25f;

    private Button _takeRewardButton = null!;
    private Button _noThanks = null!;
    private ArrowMovement _arrowController = null!;
    private Transform _arrow = null!;
    private IReadOnlyList<RewardPoint> _points = [];
    private Routine? _noThanksDelay;
    private Action? _callback;

    /// <summary>Takes the reward under the arrow.</summary>
    public Button TakeRewardButton => _takeRewardButton;

    /// <summary>Closes the wheel without a reward.</summary>
    public Button NoThanks => _noThanks;

    /// <summary>The arrow's driver.</summary>
    public ArrowMovement ArrowController => _arrowController;

    /// <summary>The points on the bar, in order.</summary>
    public IReadOnlyList<RewardPoint> Points => _points;

    /// <summary>Whether the wheel is open.</summary>
    public bool IsOpen => GameObject.ActiveSelf;

    /// <summary>The gift timer that receives the won seconds; set when the scene is built.</summary>
    internal GiftTimer? Timer { get; set; }

    /// <summary>Scene wiring; a wheel without points is a scene error.</summary>
    internal void Configure(RewardWheelParts parts)
    {
        if (parts.Points.Count == 0)
        {
            throw new ArgumentException("A reward wheel needs at least one point.", nameof(parts));
        }

        _takeRewardButton = parts.TakeRewardButton;
        _noThanks = parts.NoThanks;
        _arrowController = parts.ArrowController;
        _arrow = parts.Arrow;
        _points = parts.Points;
    }

    /// <summary>Opens the wheel, its arrow moving; <paramref name="callback"/> runs once a reward is taken.</summary>
    public void Run(Action callback)
    {
        GameObject.SetActive(true);
        _noThanks.GameObject.SetActive(false);
        _callback = callback;
        _arrowController.Play();
        StopCoroutine(_noThanksDelay);
        _noThanksDelay = StartCoroutine(ShowNoThanksLater());
    }

    /// <summary>
    /// Stops the arrow, hands the nearest point's score to the gift timer, runs the callback and closes.
    /// </summary>
    public void TakeReward()
    {
        StopCoroutine(_noThanksDelay);
        _noThanksDelay = null;
        _noThanks.GameObject.SetActive(false);
        var point = PickClosest();
        _arrowController.Pause();
        GameSounds.PlaySound(GameSounds.WheelStop);
        Timer?.SetSeconds(point.Score);
        _callback?.Invoke();
        ServiceProvider.Analytics?.SendEvent(TakeRewardEvent, null);
        GameObject.SetActive(false);
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "TakeReward {0} name: {1}", point.Score, point.Name));
    }

    /// <summary>The point nearest the arrow in world space; of equally near points, the later one.</summary>
    public RewardPoint PickClosest()
    {
        var tip = _arrow.Position;
        var best = _points[0];
        var bestDistance = Vector3.Distance(tip, best.Transform.Position);
        foreach (var point in _points)
        {
            var distance = Vector3.Distance(tip, point.Transform.Position);
            if (distance <= bestDistance)
            {
                best = point;
                bestDistance = distance;
            }
        }

        return best;
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData eventData) => Debug.Log("OnPointerClick");

    /// <inheritdoc />
    protected override void Awake()
    {
        _noThanks.OnClick.AddListener(() => GameObject.SetActive(false));
        _takeRewardButton.OnClick.AddListener(TakeReward);
        var button = _takeRewardButton.Transform;
        button.TweenScale(button.LocalScale.X + PulseGrowth, PulseHalfSeconds).SetLoops(-1, LoopType.Yoyo);
    }

    private IEnumerator ShowNoThanksLater()
    {
        yield return new WaitForSeconds(NoThanksDelaySeconds);
        _noThanks.GameObject.SetActive(true);
    }
}
