using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>
/// The rate-the-game offer: a panel that slides up from below the screen over a dark blocker. It comes at most
/// three times: every close counts towards "rate_later", and choosing to rate stops it for good ("was_rated").
/// </summary>
public sealed class RateMe : Behaviour
{
    /// <summary>Save-store integer: 1 once the player chose to rate.</summary>
    public const string WasRatedKey = "was_rated";

    /// <summary>Save-store integer: how many times the offer was closed.</summary>
    public const string RateLaterKey = "rate_later";

    private const int MostCloses = 2;
    private const float BlockerAlpha = 0.8f;

    private float _showDelay = 1f;
    private GameObject _blocker = null!;
    private Image _blockerImg = null!;
    private RectTransform _ratePanel = null!;
    private float _startYpos;
    private Action _openStorePage = () => { };

    /// <summary>The dark full-screen blocker behind the panel.</summary>
    public GameObject Blocker => _blocker;

    /// <summary>Whether the offer is up and has come to rest, ready for a choice.</summary>
    public bool IsShown => _blocker.ActiveSelf && MathF.Abs(_ratePanel.AnchoredPosition.Y) < 1f;

    /// <summary>The button that closes the offer for later.</summary>
    public Button? LaterButton { get; private set; }

    /// <summary>
    /// Scene wiring: the blocker, the slide time, what opens the game's store page, and the two buttons, which
    /// rate (true) and put off (false).
    /// </summary>
    internal void Configure(GameObject blocker, float showDelay, Action openStorePage, Button rate, Button later)
    {
        rate.OnClick.AddListener(() => RateGame(true));
        later.OnClick.AddListener(() => RateGame(false));
        LaterButton = later;
        _blocker = blocker;
        _blockerImg = blocker.GetComponent<Image>()!;
        _ratePanel = UIObject.RectOf(GameObject);
        _startYpos = _ratePanel.AnchoredPosition.Y;
        _showDelay = showDelay;
        _openStorePage = openStorePage;
    }

    /// <summary>
    /// Slides the offer in (<paramref name="show"/>) or out; nothing once rated or closed three times.
    /// </summary>
    public void ShowOffer(bool show)
    {
        if (StorageModule.GetValue(WasRatedKey, 0) == 1 || StorageModule.GetValue(RateLaterKey, 0) > MostCloses)
        {
            return;
        }

        if (show)
        {
            _blocker.SetActive(true);
            _ratePanel.TweenAnchorPosY(0f, _showDelay);
            _blockerImg.TweenFade(BlockerAlpha, _showDelay);
            return;
        }

        StorageModule.SetValue(RateLaterKey, StorageModule.GetValue(RateLaterKey, 0) + 1);
        _ratePanel.TweenAnchorPosY(_startYpos, _showDelay);
        _blockerImg.TweenFade(0f, _showDelay).OnComplete(() => _blocker.SetActive(false));
    }

    /// <summary>The rate button (true: opens the store page and stops the offer) or the later button.</summary>
    public void RateGame(bool rate)
    {
        if (!rate)
        {
            ShowOffer(false);
            return;
        }

        _openStorePage();
        ShowOffer(false);
        StorageModule.SetValue(WasRatedKey, 1);
    }
}
