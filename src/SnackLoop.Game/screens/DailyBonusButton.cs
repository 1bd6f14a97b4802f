using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>
/// One streak day of the daily-bonus screen: what the day pays (money or free upgrade levels), shown by an icon
/// and a value. Today's grows and lights up; every day is back to its plain, smaller look whenever the screen is
/// off.
/// </summary>
public sealed class DailyBonusButton : Behaviour
{
    /// <summary>The scale of a day that is not today's.</summary>
    public const float CommonScale = 0.5f;

    /// <summary>The scale today's day grows to.</summary>
    public const float SelectedScale = 0.55f;

    /// <summary>No daily bonus lifts an upgrade above this level.</summary>
    public const int MaxBonusLevel = 100;

    private const float GrowSeconds = 0.35f;

    // As a bought depth level does: from the third level on, each new level adds ten blocks to dive through.
    private const int BlocksFromLevel = 2;
    private const int BlocksPerLevel = 10;

    private int _day;
    private DailyBonusType _bonusType;
    private int _moneyBonus;
    private int _upgradeBonus;
    private Image _imageIcon = null!;
    private Text _text = null!;
    private Image _image = null!;
    private Sprite _commonSprite = null!;
    private Sprite _selectedSprite = null!;
    private Tween? _scale;
    private RectTransform? _rectTransform;

    /// <summary>The streak day this button pays, counted from 1.</summary>
    public int Day
    {
        get => _day;
        set => _day = value;
    }

    /// <summary>What the day pays.</summary>
    public DailyBonusType BonusType => _bonusType;

    /// <summary>The money paid when the type is money.</summary>
    public int MoneyBonus => _moneyBonus;

    /// <summary>The number of free levels when the type is an upgrade.</summary>
    public int UpgradeBonus => _upgradeBonus;

    /// <summary>The reward's icon.</summary>
    public Image ImageIcon
    {
        get => _imageIcon;
        set => _imageIcon = value;
    }

    /// <summary>The reward's value as shown.</summary>
    public Text TextValue
    {
        get => _text;
        set => _text = value;
    }

    /// <summary>The button's background.</summary>
    public Image Background => _image;

    /// <summary>Whether the background shows the selected picture.</summary>
    public bool IsSelected => _image.Sprite == _selectedSprite;

    /// <summary>Scene wiring of the day, its reward and its pictures.</summary>
    internal void Configure(DailyBonusButtonParts parts)
    {
        _day = parts.Day;
        _bonusType = parts.BonusType;
        _moneyBonus = parts.MoneyBonus;
        _upgradeBonus = parts.UpgradeBonus;
        _imageIcon = parts.ImageIcon;
        _text = parts.Text;
        _image = parts.Image;
        _commonSprite = parts.CommonSprite;
        _selectedSprite = parts.SelectedSprite;
        _image.Sprite = _commonSprite;
        Rect.LocalScale = new Vector3(CommonScale);
    }

    /// <summary>Pays the day: money to the balance, or the free levels of its upgrade.</summary>
    public void GetReward()
    {
        if (_bonusType == DailyBonusType.money)
        {
            MoneyController.AddMoney(_moneyBonus);
            return;
        }

        BonusUpgrade(_bonusType);
    }

    /// <summary>
    /// Raises the upgrade of <paramref name="type"/> by the day's number of levels, one at a time and none past
    /// level <see cref="MaxBonusLevel"/>, then stores the levels and refreshes the upgrade buttons.
    /// </summary>
    public void BonusUpgrade(DailyBonusType type)
    {
        if (Core.Upgrades is not { IsInitialized: true } upgrades)
        {
            return;
        }

        Upgrade? upgrade = type switch
        {
            DailyBonusType.depth => upgrades.DepthUpgrade,
            DailyBonusType.toys => upgrades.ToyCountUpgrade,
            DailyBonusType.offline => upgrades.OfflineEarningUpgrade,
            DailyBonusType.money => null,
        };
        if (upgrade is null)
        {
            Debug.LogWarning("DailyBonusButton->BonusUpgrade: the money bonus raises no upgrade");
            return;
        }

        for (var i = 0; i < _upgradeBonus; i++)
        {
            if (upgrade.Level >= MaxBonusLevel)
            {
                continue;
            }

            if (type == DailyBonusType.depth && upgrade.Level >= BlocksFromLevel)
            {
                Core.Blocks?.InstantiateAdditionalBlocks(BlocksPerLevel);
            }

            upgrade.Level++;
        }

        upgrades.UpdateCoinsPerSec();
        upgrades.UpdateStorage();
        upgrades.UpdateView(MoneyController.Money.Value);
    }

    /// <summary>Makes this today's day: it grows to <see cref="SelectedScale"/> and lights up.</summary>
    public void SelectBonus()
    {
        _scale?.Kill();
        _scale = Rect.TweenScale(SelectedScale, GrowSeconds);
        _image.Sprite = _selectedSprite;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        _scale?.Kill();
        Rect.LocalScale = new Vector3(CommonScale);
        _image.Sprite = _commonSprite;
    }

    // The button's own rectangle, found on first use: the scene may configure it before it wakes.
    private RectTransform Rect => _rectTransform ??= UIObject.RectOf(GameObject);
}
