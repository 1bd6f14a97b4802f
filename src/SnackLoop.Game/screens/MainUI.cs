using System.Collections;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Routines;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>
/// The idle screen: the balance, the trophy-room button with its badge of unseen foods, the hint, the rate
/// offer, the banner of the maker's other games, and decorations that slide in when the screen shows and out when it hides.
/// </summary>
public sealed partial class MainUI : UIGoup, IMainScreen
{
    private const float HintPulseSeconds = 1.3f;
    private const float BalancePunchScale = 1.2f;
    private const float BalancePunchSeconds = 0.05f;

    private ChewingHead? _chewing;
    private CrossPromo? _crossPromo;
    private GameObject _tutorialBackround = null!;
    private RectTransform _tutorialArrow = null!;
    private GameObject _alert = null!;
    private GameObject _description = null!;
    private RateMe _rateMe = null!;
    private Button _toysButton = null!;
    private Text _moneyText = null!;
    private Text _tutorialText = null!;
    private float _hideDelay;
    private Text _newToysCount = null!;
    private RectOffsetObject[] _offsetObjects = [];
    private float _myToysScale = 1f;
    private Tween?[] _slides = [];
    private Tween? _balancePunch;
    private Action<UIGoup>? _showGroup;

    /// <inheritdoc />
    public override Action<UIGoup>? ShowGroup
    {
        get => _showGroup;
        set => _showGroup = value;
    }

    /// <summary>How long the decorations take to slide in and out, in seconds.</summary>
    public float HideDelay
    {
        get => _hideDelay;
        set => _hideDelay = value;
    }

    /// <summary>The balance label.</summary>
    public Text MoneyText => _moneyText;

    /// <summary>The rate-the-game offer.</summary>
    public RateMe RateOffer => _rateMe;

    /// <summary>The button that opens the trophy room.</summary>
    public Button TrophyButton => _toysButton;

    /// <summary>Scene wiring of the screen's pieces.</summary>
    internal void Configure(MainUIParts parts)
    {
        _chewing = parts.Chewing;
        _crossPromo = parts.CrossPromo;
        _tutorialBackround = parts.TutorialBackground;
        _tutorialArrow = parts.TutorialArrow;
        _alert = parts.Alert;
        _description = parts.Description;
        _rateMe = parts.RateMe;
        _toysButton = parts.ToysButton;
        _moneyText = parts.MoneyText;
        _tutorialText = parts.TutorialText;
        _hideDelay = parts.HideDelay;
        _newToysCount = parts.NewToysCount;
        _offsetObjects = [.. parts.OffsetObjects];
        _slides = new Tween?[_offsetObjects.Length];
        _myToysScale = parts.MyToysScale;
    }

    /// <summary>Binds the balance label, wires the trophy-room button, starts the hint pulse.</summary>
    public override void Initialize()
    {
        MoneyController.Money.ValueChanged += OnMoneyUpdate;

        // The money controller has just read the stored balance; writing it back fills the label at once.
        MoneyController.Money.Value = MoneyController.Money.Value;
        IsInitialized = true;
        _toysButton.OnClick.AddListener(ShowTrophyRoom);
        _tutorialText.TweenFade(0f, HintPulseSeconds).SetEase(Ease.InCubic).SetLoops(-1, LoopType.Yoyo);
        foreach (var decoration in _offsetObjects)
        {
            decoration.StartPos = decoration.Object.AnchoredPosition;
        }
    }

    /// <summary>Shows the screen: the others hide, the decorations slide in, the balance and badge refresh.</summary>
    public override void Show()
    {
        Reset();
        _description.SetActive(true);
        _showGroup?.Invoke(this);
        GameObject.SetActive(true);
        for (var i = 0; i < _offsetObjects.Length; i++)
        {
            Slide(i, _offsetObjects[i].StartPos);
        }

        _crossPromo?.Show();
        _moneyText.Content = "$" + AbbrevationUtility.AbbreviateNumber(MoneyController.Money.Value);
        EnableNewToyAlert();
        _chewing?.Stop();
        ServiceProvider.TimeProvider?.AfterGameInitialization();
    }

    /// <summary>Slides the decorations out, then switches the screen off.</summary>
    public override void Hide()
    {
        if (GameObject.ActiveInHierarchy)
        {
            StartCoroutine(HideRoutine());
        }
    }

    /// <summary>
    /// Puts the screen back at once: decorations displaced, hint and tutorial background off, the screen off
    /// (which also ends a slide-out still waiting).
    /// </summary>
    public override void Reset()
    {
        RemoveTrophyButtonLift();
        for (var i = 0; i < _offsetObjects.Length; i++)
        {
            _slides[i]?.Kill();
            _slides[i] = null;
            _offsetObjects[i].Object.AnchoredPosition = _offsetObjects[i].StartPos + _offsetObjects[i].Offset;
        }

        _description.SetActive(false);
        _tutorialBackround.SetActive(false);
        GameObject.SetActive(false);
    }

    /// <summary>Shows or hides the rate-the-game offer.</summary>
    public void ShowRate(bool show) => _rateMe.ShowOffer(show);

    /// <summary>A developer shortcut: a large sum onto the balance.</summary>
    public void AddALotMoney() => MoneyController.AddMoney(int.MaxValue);

    /// <inheritdoc />
    protected override void OnDestroy() => MoneyController.Money.ValueChanged -= OnMoneyUpdate;

    private void OnMoneyUpdate(long value)
    {
        _moneyText.Content = "$" + AbbrevationUtility.AbbreviateNumber(value);

        // Punches that overlap would each return to the scale the previous one had reached, so the label would
        // creep larger; each punch starts from the resting scale instead.
        _balancePunch?.Kill();
        _moneyText.Transform.LocalScale = System.Numerics.Vector3.One;
        _balancePunch = _moneyText.Transform.TweenScale(BalancePunchScale, BalancePunchSeconds)
            .SetLoops(2, LoopType.Yoyo);
    }

    private void ShowTrophyRoom()
    {
        Core.UI?.TrophyScreen.Show();
        ServiceProvider.Analytics?.SendEvent("my_shop", null);
    }

    private IEnumerator HideRoutine()
    {
        for (var i = 0; i < _offsetObjects.Length; i++)
        {
            Slide(i, _offsetObjects[i].Object.AnchoredPosition + _offsetObjects[i].Offset);
        }

        _description.SetActive(false);
        yield return new WaitForSeconds(_hideDelay);
        _crossPromo?.Hide();
        GameObject.SetActive(false);
    }

    private void Slide(int index, System.Numerics.Vector2 to)
    {
        _slides[index]?.Kill();
        _slides[index] = _offsetObjects[index].Object.TweenAnchorPos(to, _hideDelay);
    }
}
