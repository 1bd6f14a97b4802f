using SnackLoop.Engine.Core;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

public sealed partial class TrophyUI
{
    private const int LiftOrder = 5;
    private const float ArrowBounce = 100f;
    private const float ArrowBounceSeconds = 1f;
    private const string TakeBonusHint = "Tap a new food to take its bonus!";
    private const string GoBackHint = "Now head back and dive for more!";

    private GameObject _tutorialBackground = null!;
    private RectTransform _tutorialArrow = null!;
    private Text _tutorialText = null!;
    private float _arrowRestY;
    private Tween? _arrowTween;
    private Canvas? _backButtonCanvas;
    private GraphicRaycaster? _backButtonRaycaster;
    private int _tutorialCoinsCount;

    /// <summary>Raised by the boxes, through <see cref="ChangeTutorialCoinsCount"/>, when a bonus is taken.</summary>
    public event Action? TutorialCoinsCountChanged;

    /// <summary>The tutorial's count of bonuses still to take before the back button is shown.</summary>
    public int TutorialCoinsCount
    {
        get => _tutorialCoinsCount;
        set => _tutorialCoinsCount = value;
    }

    /// <summary>The tutorial's dark background.</summary>
    public GameObject TutorialBackground => _tutorialBackground;

    /// <summary>The tutorial's arrow over the back button.</summary>
    public RectTransform TutorialArrow => _tutorialArrow;

    /// <summary>Whether the back button is lifted above the tutorial's background.</summary>
    public bool IsBackButtonLifted => _backButtonCanvas is not null;

    /// <summary>
    /// While the trophy tutorial runs (the main screen's tutorial led here): the room dims, the new boxes in
    /// view are lifted above the dimming to be tapped, and scrolling stops until their bonuses are taken; then
    /// the back button is pointed out (see <see cref="ChangeBackButtonOrder"/>).
    /// </summary>
    public void TryEnableTutorial()
    {
        if (SessionController.Instance is not { TrophyTutorial: true })
        {
            return;
        }

        _tutorialBackground.SetActive(true);
        _tutorialArrow.GameObject.SetActive(false);
        _tutorialText.Content = TakeBonusHint;
        TutorialCoinsCountChanged -= ChangeBackButtonOrder;
        TutorialCoinsCountChanged += ChangeBackButtonOrder;
        _scrollRect.StopMovement();
        _scrollRect.Vertical = false;
        _tutorialCoinsCount = 0;
        foreach (var box in _boxes)
        {
            if (box.Status == ToyBox.ToyBoxStatus.newOne && IsInView(box))
            {
                box.TryEnableTutorial();
                _tutorialCoinsCount++;
            }
        }

        ChangeBackButtonOrder();
    }

    /// <inheritdoc />
    public void ChangeTutorialCoinsCount(int count)
    {
        _tutorialCoinsCount += count;
        TutorialCoinsCountChanged?.Invoke();
    }

    /// <summary>
    /// Once no tutorial bonus is left: the arrow bounces over the back button, which is lifted above the
    /// dimming, and scrolling is back on.
    /// </summary>
    public void ChangeBackButtonOrder()
    {
        if (_tutorialCoinsCount > 0)
        {
            return;
        }

        _tutorialText.Content = GoBackHint;
        _tutorialArrow.GameObject.SetActive(true);
        _arrowTween?.Kill();
        _tutorialArrow.AnchoredPosition = _tutorialArrow.AnchoredPosition with { Y = _arrowRestY };
        _arrowTween = _tutorialArrow.TweenAnchorPosY(_arrowRestY + ArrowBounce, ArrowBounceSeconds)
            .SetLoops(-1, LoopType.Yoyo);
        if (_backButtonCanvas is null)
        {
            _backButtonCanvas = _backButton.GameObject.AddComponent<Canvas>();
            _backButtonCanvas.OverrideSorting = true;
            _backButtonCanvas.SortingLayerName = MainUI.LiftLayer;
            _backButtonCanvas.SortingOrder = LiftOrder;
            _backButtonRaycaster = _backButton.GameObject.AddComponent<GraphicRaycaster>();
        }

        _scrollRect.Vertical = true;
    }

    /// <summary>Ends the trophy tutorial if it runs: the flag clears, the dimming and the lift go.</summary>
    public void DisableBackButtonPriority()
    {
        if (SessionController.Instance is not { TrophyTutorial: true } session)
        {
            return;
        }

        session.TrophyTutorial = false;
        TutorialCoinsCountChanged -= ChangeBackButtonOrder;
        _arrowTween?.Kill();
        _arrowTween = null;
        _tutorialArrow.GameObject.SetActive(false);
        _tutorialBackground.SetActive(false);
        _scrollRect.Vertical = true;
        if (_backButtonCanvas is not null)
        {
            Destroy(_backButtonRaycaster);
            Destroy(_backButtonCanvas);
            _backButtonCanvas = null;
            _backButtonRaycaster = null;
        }
    }
}
