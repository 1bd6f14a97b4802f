using System.Globalization;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>
/// The screen of a run in progress: how many foods the claw may still catch, and while the catch is collected a
/// tap-to-speed-up prompt with confetti. Every showing counts one game ("gameCount") and one step of the
/// interstitial pacing, so a run with a revive offer counts twice.
/// </summary>
public sealed class ScoreUI : UIGoup, ICollectingStage
{
    /// <summary>Save-store integer: showings of the score screen (runs started plus revive offers closed).</summary>
    public const string GameCountKey = "gameCount";

    private const float FadeSeconds = 0.15f;
    private const float SpeedUpFactor = 4f;

    private CanvasGroup _scoreGroup = null!;
    private Text _toysLeftCount = null!;
    private GameObject _tapToSpeedUp = null!;
    private ParticleEffect? _confetty;
    private Tween? _hide;
    private Action<UIGoup>? _showGroup;

    /// <inheritdoc />
    public override Action<UIGoup>? ShowGroup
    {
        get => _showGroup;
        set => _showGroup = value;
    }

    /// <summary>The speed-up prompt shown while the catch is collected.</summary>
    public GameObject TapToSpeedUp
    {
        get => _tapToSpeedUp;
        set => _tapToSpeedUp = value;
    }

    /// <summary>The confetti played while the catch is collected.</summary>
    public ParticleEffect? Confetty
    {
        get => _confetty;
        set => _confetty = value;
    }

    /// <summary>The label of the foods still to catch.</summary>
    public Text ToysLeftCount => _toysLeftCount;

    /// <summary>Scene wiring: the panel, the counter, the prompt (with a button) and the confetti.</summary>
    internal void Configure(CanvasGroup scoreGroup, Text toysLeftCount, GameObject tapToSpeedUp,
        ParticleEffect? confetty)
    {
        _scoreGroup = scoreGroup;
        _toysLeftCount = toysLeftCount;
        _tapToSpeedUp = tapToSpeedUp;
        _confetty = confetty;
    }

    /// <summary>Binds the counter to the quota and the prompt's button to the speed-up.</summary>
    public override void Initialize()
    {
        if (Core.Toys is { } toys)
        {
            toys.NeedToCaught.ValueChanged += OnToysUpdate;
        }

        _tapToSpeedUp.GetComponent<Button>()?.OnClick.AddListener(SpeedUpAnim);
        IsInitialized = true;
    }

    /// <summary>Fades the screen in and counts one game towards the pacing of interstitials.</summary>
    public override void Show()
    {
        Reset();
        _showGroup?.Invoke(this);
        GameObject.SetActive(true);
        _scoreGroup.TweenAlpha(1f, FadeSeconds);
        var count = StorageModule.GetValue(GameCountKey, 0) + 1;
        StorageModule.SetValue(GameCountKey, count);
        ServiceProvider.Ads?.IncreaseInterstitalPattern();
        Debug.Log("<color=yellow>session count " + count.ToString(CultureInfo.InvariantCulture) + "</color>");
    }

    /// <summary>Fades the screen out, then switches it off.</summary>
    public override void Hide() =>
        _hide = _scoreGroup.TweenAlpha(0f, FadeSeconds).OnComplete(() => GameObject.SetActive(false));

    /// <summary>Stops a fade-out and switches the screen off at once.</summary>
    public override void Reset()
    {
        _hide?.Kill();
        GameObject.SetActive(false);
    }

    /// <summary>Shows the speed-up prompt and plays the confetti.</summary>
    public void EnableCollectingStage()
    {
        _tapToSpeedUp.SetActive(true);
        _confetty?.Play();
    }

    /// <summary>Hides the speed-up prompt and stops the confetti.</summary>
    public void DisableCollectingStage()
    {
        _tapToSpeedUp.SetActive(false);
        _confetty?.Stop();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (Core.Toys is { } toys)
        {
            toys.NeedToCaught.ValueChanged -= OnToysUpdate;
        }
    }

    private void OnToysUpdate(int value) => _toysLeftCount.Content = value.ToString(CultureInfo.InvariantCulture);

    private void SpeedUpAnim()
    {
        if (Core.Toys is { } toys)
        {
            toys.CollectingSpeedUp *= SpeedUpFactor;
        }

        _tapToSpeedUp.SetActive(false);
    }
}
