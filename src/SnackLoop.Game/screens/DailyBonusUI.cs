using System.Globalization;
using System.Numerics;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;
using Tumble.Content.Audio;

namespace Tumble.Screens;

/// <summary>
/// The daily bonus: once per value of the play-day streak it shows the days with today's grown and lit; collecting
/// pays today's reward and opens the claim panel, whose continue button leaves for the main screen. A streak past
/// the last day keeps paying the last day's reward, so a long streak still gets a bonus every day.
/// </summary>
public sealed class DailyBonusUI : UIGoup
{
    private const float ShowSeconds = 1f;
    private const float HideSeconds = 0.15f;
    private const float IconLoopSeconds = 0.5f;
    private const float IconLoopScale = 1.25f;
    private const float IconLoopDegrees = 20f;

    private readonly List<string> _winTexts = ["SWEET!", "OH MY", "OOH YEAH!", "YAY!"];

    private Action<UIGoup>? _showGroup;
    private CanvasGroup _dailyBonusGroup = null!;
    private DailyBonusButton[] _dailyBonusButton = [];
    private GameObject _claimScreen = null!;
    private Image _claimIcon = null!;
    private Text _claimValue = null!;
    private Button _continueButton = null!;
    private Button _collectButton = null!;
    private Text _winText = null!;
    private Tween? _hide;
    private int _dayCount = -1;
    private DailyBonusButton? _currentBonus;

    /// <inheritdoc />
    public override Action<UIGoup>? ShowGroup
    {
        get => _showGroup;
        set => _showGroup = value;
    }

    /// <summary>The titles the claim panel picks from.</summary>
    public IReadOnlyList<string> WinTexts => _winTexts;

    /// <summary>The day buttons, in day order.</summary>
    public IReadOnlyList<DailyBonusButton> DayButtons => _dailyBonusButton;

    /// <summary>Today's day button, once the screen has shown.</summary>
    public DailyBonusButton? CurrentBonus => _currentBonus;

    /// <summary>The claim panel.</summary>
    public GameObject ClaimScreen => _claimScreen;

    /// <summary>The claim panel's icon.</summary>
    public Image ClaimIcon => _claimIcon;

    /// <summary>The claim panel's value.</summary>
    public Text ClaimValue => _claimValue;

    /// <summary>The claim panel's title.</summary>
    public Text WinText => _winText;

    /// <summary>Collects today's bonus.</summary>
    public Button CollectButton => _collectButton;

    /// <summary>Leaves the claim panel for the main screen.</summary>
    public Button ContinueButton => _continueButton;

    /// <summary>Scene wiring of the screen's pieces.</summary>
    internal void Configure(DailyBonusUIParts parts)
    {
        _dailyBonusGroup = parts.DailyBonusGroup;
        _dailyBonusButton = [.. parts.DailyBonusButtons];
        _claimScreen = parts.ClaimScreen;
        _claimIcon = parts.ClaimIcon;
        _claimValue = parts.ClaimValue;
        _continueButton = parts.ContinueButton;
        _collectButton = parts.CollectButton;
        _winText = parts.WinText;
    }

    /// <summary>
    /// Reads the streak the bonus last showed for, wires the collect and continue buttons and starts the claim
    /// icon's endless swing and pulse.
    /// </summary>
    public override void Initialize()
    {
        _dayCount = StorageModule.GetValue(GlobalConstants.ExConsecutiveDays, -1);
        _continueButton.OnClick.AddListener(() => Core.UI?.MainScreen.Show());
        _collectButton.OnClick.AddListener(ShowClaimScreen);
        var icon = _claimIcon.Transform;
        icon.TweenScale(IconLoopScale, IconLoopSeconds).SetLoops(-1, LoopType.Yoyo);
        icon.TweenLocalRotation(new Vector3(0f, 0f, IconLoopDegrees), IconLoopSeconds).SetLoops(-1, LoopType.Yoyo);
        IsInitialized = true;
    }

    /// <summary>Shows today's bonus, unless it has been shown for the current streak already.</summary>
    public override void Show()
    {
        var days = Core.Bonus?.GetDaysCount() ?? StorageModule.GetValue(GlobalConstants.ConsecutiveDays, -1);
        if (days == _dayCount)
        {
            return;
        }

        Reset();
        _showGroup?.Invoke(this);
        _dayCount = days;
        FindCurrentBonus();
        GameObject.SetActive(true);
        GameSounds.PlaySound(GameSounds.Welcome);
        _dailyBonusGroup.TweenAlpha(1f, ShowSeconds);
    }

    /// <summary>Switches the claim panel and the screen off at once, and fades the panel out.</summary>
    public override void Hide()
    {
        _claimScreen.SetActive(false);
        GameObject.SetActive(false);
        _hide = _dailyBonusGroup.TweenAlpha(0f, HideSeconds).OnComplete(() =>
        {
            _claimScreen.SetActive(false);
            GameObject.SetActive(false);
        });
    }

    /// <summary>Stops a fade-out and switches the screen off.</summary>
    public override void Reset()
    {
        _hide?.Kill();
        GameObject.SetActive(false);
    }

    /// <summary>
    /// Selects the day button of the streak ("ConsecutiveDays", −1 counting as 1); a streak past the last day
    /// selects the last day's. With several buttons for one day, the last is today's.
    /// </summary>
    public void FindCurrentBonus()
    {
        if (_dailyBonusButton.Length == 0)
        {
            return;
        }

        var days = StorageModule.GetValue(GlobalConstants.ConsecutiveDays, 1);
        var first = _dailyBonusButton.Min(b => b.Day);
        var last = _dailyBonusButton.Max(b => b.Day);
        days = Math.Clamp(days == -1 ? 1 : days, first, last);
        foreach (var button in _dailyBonusButton)
        {
            if (button.Day == days)
            {
                _currentBonus = button;
                button.SelectBonus();
            }
        }
    }

    /// <summary>
    /// Collects today's bonus: the bonus sound, the claim panel with a cheer, today's icon and value, and the
    /// payment.
    /// </summary>
    public void ShowClaimScreen()
    {
        GameSounds.PlaySound(SoundNames.Bonus);
        _winText.Content = _winTexts.RandomElement();
        if (_currentBonus is { } today)
        {
            _claimValue.Content = today.TextValue.Content;
            _claimIcon.Sprite = today.ImageIcon.Sprite;
        }

        _claimScreen.SetActive(true);

        // The mark that today's bonus was shown is saved with what it paid, in one save point: a game stopped
        // between showing and collecting offers the bonus again, and one stopped after never pays it twice.
        StorageModule.SetValue(GlobalConstants.ExConsecutiveDays,
            StorageModule.GetValue(GlobalConstants.ConsecutiveDays, 1));
        _currentBonus?.GetReward();
        StorageModule.SavePoint();
        Debug.Log("DailyBonusUI: the bonus of streak day " + _dayCount.ToString(CultureInfo.InvariantCulture)
            + " is paid.");
    }
}
