using System.Collections;
using System.Globalization;
using System.Numerics;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Routines;
using SnackLoop.Engine.UI;

namespace Tumble;

/// <summary>
/// The gift button: it runs the reward wheel, and a rewarded video after it turns golden mode on for the wheel's
/// seconds while a mm:ss countdown runs; then the timer is ready again and reads "GO!".
/// </summary>
public sealed class GiftTimer : Behaviour
{
    /// <summary>The timer's text while the gift can be taken.</summary>
    public const string ReadyText = "GO!";

    private Claw? _claww;
    private IRewardWheel? _wheel;
    private Button? _giftButton;
    private Text? _timerText;
    private float _secondsLeft = 2f;
    private Transform? _light;
    private bool _isReady;
    private int _shownFace = -1;

    /// <summary>The remaining seconds of the countdown; negative while idle.</summary>
    public float SecondsLeft => _secondsLeft;

    /// <summary>Whether the gift can be taken.</summary>
    public bool IsReady => _isReady;

    /// <summary>The gift button, which opens the wheel.</summary>
    public Button? GiftButton => _giftButton;

    /// <summary>Scene wiring: the claw, the wheel, the button, its label and the glow of golden mode.</summary>
    internal void Configure(Claw? claw, IRewardWheel? wheel, Button? giftButton, Text? timerText, Transform? light)
    {
        _claww = claw;
        _wheel = wheel;
        _giftButton = giftButton;
        _timerText = timerText;
        _light = light;
    }

    /// <summary>The countdown text of <paramref name="seconds"/>: whole minutes, rounded seconds, no hours.</summary>
    public static string Format(float seconds)
    {
        var hours = (int)(seconds / 3600f);
        var minutes = (int)((seconds - (hours * 3600f)) / 60f);
        var rest = seconds % 60f;
        return minutes.ToString("00", CultureInfo.InvariantCulture) + ":"
            + rest.ToString("00", CultureInfo.InvariantCulture);
    }

    /// <summary>The gift button's handler: the wheel picks the seconds, then the golden-claw video plays.</summary>
    public void OpenGift() => _wheel?.Run(ShowVideo);

    /// <summary>A rewarded video switches golden mode on and schedules its end after the wheel's seconds.</summary>
    public void OnRVGoldenClaw(bool rewardReceived)
    {
        if (!rewardReceived)
        {
            Debug.LogWarning("OnRVGoldenClaw: Reward was not received!");
            return;
        }

        _isReady = false;
        SetButton(false);
        _claww?.EnableGoldenMode(true);
        GameSounds.PlaySound(GameSounds.GoldenOn);
        SetLight(1f);
        StartCoroutine(SetFalseTimerAfter(_secondsLeft));
    }

    /// <summary>Switches golden mode off on the claw, with a soft falling shimmer.</summary>
    public void SetFalseTimer()
    {
        _claww?.EnableGoldenMode(false);
        GameSounds.PlaySound(GameSounds.GoldenOff);
    }

    /// <summary>Sets the countdown's remaining seconds; the wheel does this before it calls back.</summary>
    public void SetSeconds(float val) => _secondsLeft = val;

    /// <summary>Makes the gift ready: "GO!", the button enabled, the claw's golden flag cleared.</summary>
    public void ResetTimer()
    {
        _isReady = true;
        _secondsLeft = -1f;
        SetButton(true);
        if (_timerText is { } text)
        {
            text.Content = ReadyText;
            _shownFace = -1;
        }

        if (_claww is { } claw)
        {
            claw.IsGolden = false;
        }
    }

    /// <inheritdoc />
    protected override void Awake() => _secondsLeft = 0f;

    /// <inheritdoc />
    protected override void Start() => _giftButton?.OnClick.AddListener(OpenGift);

    /// <summary>Counts down and shows the time left; once it has run out, the timer becomes ready again.</summary>
    protected override void Update()
    {
        if (_secondsLeft >= 0f)
        {
            _secondsLeft -= Time.DeltaTime;
            if (_timerText is { } text)
            {
                // The last frame may overshoot below zero; it reads 00:00 rather than a signed zero. The text is
                // made again only when what it reads changes, not on every frame of the countdown.
                var left = MathF.Max(0f, _secondsLeft);
                var face = Face(left);
                if (face != _shownFace)
                {
                    _shownFace = face;
                    text.Content = Format(left);
                }
            }
        }
        else if (!_isReady)
        {
            ResetTimer();
            SetLight(0f);
        }
    }

    // What the countdown reads, as one number: the whole minutes and the rounded seconds that Format shows.
    private static int Face(float seconds)
    {
        var minutes = (int)((seconds - ((int)(seconds / 3600f) * 3600f)) / 60f);
        return (minutes * 1000) + (int)MathF.Round(seconds % 60f, MidpointRounding.AwayFromZero);
    }

    private void ShowVideo()
    {
        if (ServiceProvider.Ads is { } ads)
        {
            ads.ShowRV(GlobalConstants.RVGoldenClaw, OnRVGoldenClaw);
        }
    }

    private IEnumerator SetFalseTimerAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        SetFalseTimer();
    }

    private void SetButton(bool interactable)
    {
        if (_giftButton is { } button)
        {
            button.Interactable = interactable;
        }
    }

    private void SetLight(float scale)
    {
        if (_light is { } light)
        {
            light.LocalScale = new Vector3(scale);
        }
    }
}
