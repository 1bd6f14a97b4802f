using System.Collections;
using System.Globalization;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Routines;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>
/// The finish screen's descending offer: a video multiplies the run's money by ×5, falling to ×4, ×3 and ×2 a
/// second apart (game time); then the no-thanks button appears and the offer stays at ×2.
/// </summary>
public sealed class DescendingRV : Behaviour
{
    private const float StepSeconds = 1f;
    private const float PulseGrowth = 0.25f;
    private const float PulseHalfSeconds = 0.25f;

    private Button _takeRewardButton = null!;
    private Button _noThanks = null!;
    private Text _text = null!;
    private Image _multiplyer = null!;
    private Sprite? _x5;
    private Sprite? _x4;
    private Sprite? _x3;
    private Sprite? _x2;
    private Routine? _countdown;

    /// <summary>Watch the video and take the multiplier shown.</summary>
    public Button TakeRewardButton => _takeRewardButton;

    /// <summary>Take the run's money unmultiplied; shown once the countdown has ended.</summary>
    public Button NoThanks => _noThanks;

    /// <summary>
    /// Scene wiring: the two buttons, the digits label, the picture and its four multiplier pictures.
    /// </summary>
    internal void Configure(Button takeRewardButton, Button noThanks, Text text, Image multiplyer,
        IReadOnlyList<Sprite?> x5ToX2)
    {
        _takeRewardButton = takeRewardButton;
        _noThanks = noThanks;
        _text = text;
        _multiplyer = multiplyer;
        _x5 = x5ToX2[0];
        _x4 = x5ToX2[1];
        _x3 = x5ToX2[2];
        _x2 = x5ToX2[3];
    }

    /// <summary>Shows the offer and starts its countdown from ×5.</summary>
    public void Run()
    {
        _noThanks.GameObject.SetActive(false);
        GameObject.SetActive(true);
        StartRv();
    }

    /// <summary>Starts the countdown from ×5.</summary>
    public void StartRv()
    {
        StopCoroutine(_countdown);
        _countdown = StartCoroutine(Countdown());
    }

    /// <summary>The multiplier on offer now: 5, 4, 3 or 2.</summary>
    public int GetMultiplier() => int.Parse(_text.Content, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <inheritdoc />
    protected override void Awake()
    {
        var button = _takeRewardButton.Transform;
        button.TweenScale(button.LocalScale.X + PulseGrowth, PulseHalfSeconds).SetLoops(-1, LoopType.Yoyo);
    }

    private IEnumerator Countdown()
    {
        Present(_x5, 5);
        yield return new WaitForSeconds(StepSeconds);
        Present(_x4, 4);
        yield return new WaitForSeconds(StepSeconds);
        Present(_x3, 3);
        yield return new WaitForSeconds(StepSeconds);
        Present(_x2, 2);
        yield return new WaitForSeconds(StepSeconds);
        _noThanks.GameObject.SetActive(true);
    }

    private void Present(Sprite? picture, int multiplier)
    {
        _multiplyer.Sprite = picture;
        _text.Content = multiplier.ToString(CultureInfo.InvariantCulture);
    }
}
