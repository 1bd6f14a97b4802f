using System.Globalization;
using Marlin;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>
/// The end of a run: the run's money, taken plain or multiplied after a rewarded video, either ×2 or ×3 or,
/// every few runs, by the descending ×5…×2 offer. A claim that pays adds to the balance and returns to idle.
/// </summary>
public sealed partial class FinishUI : UIGoup
{
    /// <summary>Save-store integer: the "gameCount" from which the next descending offer may appear.</summary>
    public const string NextKey = "next";

    private const float FadeSeconds = 0.15f;

    private DescendingRV _descRv = null!;
    private CanvasGroup _finishGroup = null!;
    private MultipliedOffer _offer = null!;
    private Button _rvExtension = null!;
    private Button _noThanks = null!;
    private ParticleEffect? _particleLeft;
    private ParticleEffect? _particleRight;
    private Text _moneyText = null!;
    private int _multiplier = 1;
    private Tween? _hide;
    private Action<UIGoup>? _showGroup;

    /// <inheritdoc />
    public override Action<UIGoup>? ShowGroup
    {
        get => _showGroup;
        set => _showGroup = value;
    }

    /// <summary>The multiplier on offer; 1 after <see cref="Reset"/>.</summary>
    public int Multiplier => _multiplier;

    /// <summary>The descending offer.</summary>
    public DescendingRV DescRv => _descRv;

    /// <summary>The run's money label.</summary>
    public Text MoneyText => _moneyText;

    /// <summary>The plain claim button.</summary>
    public Button ClaimCoins => _offer.Claim;

    /// <summary>The ×2 video button.</summary>
    public Button DoubleCoins => _offer.DoubleCoins;

    /// <summary>The plain claim that the descending offer brings up after a while.</summary>
    public Button NoThanks => _noThanks;

    /// <summary>The ×3 video button.</summary>
    public Button TripleCoins => _offer.TripleCoins;

    /// <summary>Scene wiring of the screen's pieces.</summary>
    internal void Configure(FinishUIParts parts)
    {
        _descRv = parts.DescRv;
        _finishGroup = parts.FinishGroup;
        _offer = new MultipliedOffer(parts.ClaimCoins, parts.DoubleCoins, parts.TripleCoins, parts.TripleShowChance);
        _rvExtension = parts.RvExtension;
        _noThanks = parts.NoThanks;
        _particleLeft = parts.ParticleLeft;
        _particleRight = parts.ParticleRight;
        _moneyText = parts.MoneyText;
    }

    /// <summary>Wires the five claim buttons.</summary>
    public override void Initialize()
    {
        _noThanks.OnClick.AddListener(() => ClaimMoney(1));
        _offer.Wire(ClaimMoney);
        _rvExtension.OnClick.AddListener(() =>
        {
            var multiplier = _descRv.GetMultiplier();
            Debug.Log("CURRENT NULTIPLIER " + multiplier.ToString(CultureInfo.InvariantCulture));
            _multiplier = multiplier;
            ClaimMoney(5);
        });
        IsInitialized = true;
    }

    /// <summary>
    /// Shows the run's money with either the descending offer or the plain claim beside a ×2 or ×3 video offer,
    /// and celebrates.
    /// </summary>
    public override void Show()
    {
        Reset();
        _showGroup?.Invoke(this);
        GameObject.SetActive(true);
        _noThanks.GameObject.SetActive(false);
        if (CanShowRvExtension())
        {
            _offer.Claim.GameObject.SetActive(false);
            _descRv.Run();
        }
        else
        {
            _multiplier = _offer.ShowOne();
            _rvExtension.GameObject.SetActive(false);
            _offer.Claim.GameObject.SetActive(true);
        }

        _moneyText.Content = "$" + MoneyController.SessionMoney.ToString(CultureInfo.InvariantCulture);
        _finishGroup.TweenAlpha(1f, FadeSeconds);
        _particleLeft?.Play();
        _particleRight?.Play();
        GameSounds.PlaySound(GameSounds.EndGame);
    }

    /// <summary>
    /// Fades out; then the plain claim is back in place of the descending offer and the screen is off.
    /// </summary>
    public override void Hide() => _hide = _finishGroup.TweenAlpha(0f, FadeSeconds).OnComplete(() =>
    {
        _rvExtension.GameObject.SetActive(false);
        _offer.Claim.GameObject.SetActive(true);
        GameObject.SetActive(false);
    });

    /// <summary>Stops a fade-out, takes the video offers away and switches the screen off.</summary>
    public override void Reset()
    {
        _hide?.Kill();
        _offer.Withdraw();
        _multiplier = 1;
        GameObject.SetActive(false);
    }

    /// <summary>Sets the multiplier on offer.</summary>
    public void SetMultiplier(int val) => _multiplier = val;

    /// <summary>
    /// Whether this finish gets the descending offer: once "gameCount" has passed "next". Granting it moves
    /// "next" on by the remote step "desc_rv".
    /// </summary>
    public bool CanShowRvExtension()
    {
        var g = StorageModule.GetValue(ScoreUI.GameCountKey, 0);
        var n = StorageModule.GetValue(NextKey, 0);
        if (n >= g)
        {
            return false;
        }

        var step = DescendingStep();
        StorageModule.SetValue(NextKey, n + step);
        Debug.Log("next " + (n + step).ToString(CultureInfo.InvariantCulture));
        Debug.Log("remoter " + step.ToString(CultureInfo.InvariantCulture));
        return true;
    }
}
