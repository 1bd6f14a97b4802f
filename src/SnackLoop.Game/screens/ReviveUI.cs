using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>
/// The second chance after a bad food: a rewarded video revives the run. The offer opens only when the run may
/// still revive, the internet is up and a video is ready; a countdown ring runs out into a decline, and the
/// decline label fades in after 2 s. Whatever the outcome, the score screen returns once the offer has faded.
/// Its object stays on; only its panel comes and goes.
/// </summary>
public sealed class ReviveUI : UIGoup, IReviveOffer
{
    private const float FadeSeconds = 0.15f;
    private const float NoThanksDelaySeconds = 2f;

    private Action<UIGoup>? _showGroup;
    private float _timerDuration;
    private Text _noThanks = null!;
    private Transform _adIcon = null!;
    private CanvasGroup _reviveGroup = null!;
    private Image _circleProgress = null!;
    private Button _reviveButton = null!;
    private Button _background = null!;
    private bool _canContinue;
    private Tween? _reviveProgress;
    private Tween? _hide;
    private Tween? _noThanksDelay;

    /// <inheritdoc />
    public override Action<UIGoup>? ShowGroup
    {
        get => _showGroup;
        set => _showGroup = value;
    }

    /// <summary>Whether the current offer is allowed.</summary>
    public bool CanContinue => _canContinue;

    /// <summary>Whether the offer's panel is up (or fading out).</summary>
    public bool IsOfferOpen => _reviveGroup.GameObject.ActiveSelf;

    /// <summary>The countdown's length in seconds.</summary>
    public float TimerDuration => _timerDuration;

    /// <summary>The button that plays the revive video.</summary>
    public Button ReviveButton => _reviveButton;

    /// <summary>Scene wiring of the offer's pieces.</summary>
    internal void Configure(ReviveUIParts parts)
    {
        _timerDuration = parts.TimerDuration;
        _noThanks = parts.NoThanks;
        _adIcon = parts.AdIcon;
        _reviveGroup = parts.ReviveGroup;
        _circleProgress = parts.CircleProgress;
        _reviveButton = parts.ReviveButton;
        _background = parts.Background;
    }

    /// <summary>Wires the decline area and the revive button.</summary>
    public override void Initialize()
    {
        _background.OnClick.AddListener(HideFail);
        _reviveButton.OnClick.AddListener(ShowRV);
        IsInitialized = true;
    }

    /// <summary>The offer opens only through <see cref="TryShow"/>.</summary>
    public override void Show()
    {
    }

    /// <summary>Another screen showed: the panel fades out.</summary>
    public override void Hide() => _hide = _reviveGroup.TweenAlpha(0f, FadeSeconds);

    /// <summary>Stops every timer of the offer and puts the panel away, ring full and decline label clear.</summary>
    public override void Reset()
    {
        _hide?.Kill();
        _reviveProgress?.Kill();
        _noThanksDelay?.Kill();
        _canContinue = false;
        _reviveGroup.GameObject.SetActive(false);
        _circleProgress.FillAmount = 1f;
        _noThanks.Color = _noThanks.Color.WithAlpha(0f);
    }

    /// <summary>
    /// Opens the offer if the run may revive and a video can play; otherwise counts a decline at once.
    /// </summary>
    public void TryShow()
    {
        Reset();
        _canContinue = InternetChecker.InternetAvailable && ServiceProvider.Ads is { RVAvailable: true }
            && SessionController.Instance is { CanContinueSession: true };
        if (!_canContinue)
        {
            HideFail();
            return;
        }

        _showGroup?.Invoke(this);
        _reviveGroup.GameObject.SetActive(true);
        _reviveGroup.TweenAlpha(1f, FadeSeconds);
        _reviveProgress = Tween.Float(1f, 0f, _timerDuration, fill => _circleProgress.FillAmount = fill)
            .OnComplete(HideFail);
        _noThanksDelay = Tween.DelayedCall(NoThanksDelaySeconds, ShowNoThanks, ignoreTimeScale: true);
    }

    /// <inheritdoc />
    protected override void Start() =>
        _adIcon.ShakeRotation(2f, new System.Numerics.Vector3(0f, 0f, 10f), 10, 90f, fadeOut: true).SetLoops(-1);

    private void ShowNoThanks() => _noThanks.TweenFade(1f, _timerDuration);

    private void HideFail()
    {
        _noThanksDelay?.Kill();
        _reviveProgress?.Kill();
        SessionController.Instance?.ReviveFailed();
        HideReviveUI();
    }

    private void HideReviveUI()
    {
        // Unscaled, so the score screen is back before a video that stops game time has ended.
        _reviveGroup.TweenAlpha(0f, FadeSeconds).SetUpdate(unscaled: true).OnComplete(() =>
        {
            _reviveGroup.GameObject.SetActive(false);
            Core.UI?.ScoreScreen.Show();
        });
    }

    private void ShowRV()
    {
        if (!InternetChecker.InternetAvailable || ServiceProvider.Ads is not { RVAvailable: true } ads)
        {
            return;
        }

        _reviveProgress?.Kill();
        HideReviveUI();
        ads.ShowRV(GlobalConstants.RVRevive, OnRVRevive);
        ServiceProvider.Analytics?.SendEvent("RV_Revive", null);
    }

    private void OnRVRevive(bool rewardReceived)
    {
        if (rewardReceived)
        {
            SessionController.Instance?.ReviveSession();
            ServiceProvider.Analytics?.SendEvent("RV_Offline_Earnings ", null);
            return;
        }

        HideFail();
        Debug.LogWarning("OnRVRevive: Reward was not received!");
    }
}
